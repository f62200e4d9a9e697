/*
 * Renders a shoe model off screen into a square texture the first time Texture is read, then keeps
 * that texture for later reads; Size is known without rendering.
 */
namespace Veltrix.Scene;

/// <summary>A model in its target colours, pictured when it is first drawn.</summary>
public sealed class ReferencePicture(string modelId) : Sprite
{
    private const int Pixels = 768;

    public override Vector2 Size => new(Pixels);
    public override Texture Texture => field ??= Render();

    private Texture Render()
    {
        var shoe = BakedShoe.Full(modelId);
        var paint = ModelAssets.Target(shoe);
        var subject = shoe.Build(paint, ModelAssets.PlainLaces());
        // Removed before the capture, so the shadow is not in the picture.
        subject.Child(shoe.ContactShadow.Name)!.DestroyNow();
        var picture = Graphics.Capture(subject, Pixels, Pixels, new Framing { Fill = 0.94f });
        picture.Filter = TextureFilter.Trilinear;
        // This atlas was made for the one capture and is not needed after it.
        paint.Texture!.Destroy();
        return picture;
    }
}
