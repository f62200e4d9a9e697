namespace Veltrix.Scene.Theme;

/// <summary>Remembers which icon an image shows, so that it can be redrawn for the face that it stands on.</summary>
internal sealed class RampedIcon(Icon icon) : Component
{
    /// <summary>Letters every label and icon below an object for a face of a ramp.</summary>
    public static void Dress(SceneObject content, Ramp ramp)
    {
        foreach (var label in content.AllBelow<Label>(includeInactive: true))
            label.Style = label.Style.On(ramp);
        foreach (var picture in content.AllBelow<RampedIcon>(includeInactive: true))
            picture.Show(ramp);
    }

    private void Show(Ramp ramp) => Object.Get<Image>().Sprite = icon.On(ramp);
}
