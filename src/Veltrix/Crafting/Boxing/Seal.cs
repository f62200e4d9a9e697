namespace Veltrix.Game;

/// <summary>The sticker drawn across a shut box. Its length is its local y scale, of which it has at most <see cref="maxScale"/>.</summary>
public sealed class Seal : Component
{
    public float maxScale;

    public float SealScale
    {
        get => Object.LocalScale.Y;
        set => Object.LocalScale = Object.LocalScale with { Y = value };
    }

    public float SealAmount
    {
        get => maxScale > 0 ? Math.Clamp(SealScale / maxScale, 0, 1) : 0;
        set => SealScale = maxScale * Math.Clamp(value, 0, 1);
    }
}
