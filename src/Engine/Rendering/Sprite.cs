namespace Engine.Rendering;

/// <summary>A flat picture with a size in screen pixels, shown by UI images and by sprites in the world.</summary>
public abstract class Sprite
{
    /// <summary>Its natural size, in pixels of the <see cref="Screen"/>.</summary>
    public abstract Vector2 Size { get; }

    /// <summary>The texture that holds it. It may be made on first use, so a headless run should not ask.</summary>
    public abstract Texture Texture { get; }

    /// <summary>The part of <see cref="Texture"/> it covers, in 0..1.</summary>
    public virtual Rect Region => Rect.Unit;

    /// <summary>The sprite that shows a whole texture.</summary>
    public static Sprite Of(Texture texture) => new WholeTexture(texture);

    private sealed class WholeTexture(Texture texture) : Sprite
    {
        public override Vector2 Size => new(texture.Width, texture.Height);
        public override Texture Texture => texture;
    }
}
