namespace Veltrix.Scene.Theme;

/// <summary>Repeats the sprite of a hidden image on the pictures of a pattern.</summary>
internal sealed class MotifLook(Image motif, List<Image> pattern) : Component
{
    private Sprite? shown;

    protected override void OnLateUpdate()
    {
        if (motif.Sprite == shown)
            return;
        shown = motif.Sprite;
        foreach (var picture in pattern)
            picture.Sprite = shown;
    }
}
