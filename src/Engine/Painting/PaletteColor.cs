namespace Engine.Painting;

/// <summary>A colour that <see cref="ColorCounter"/>s sort painted texels into, for as long as it is running.</summary>
public sealed class PaletteColor(Color color) : Component
{
    public Color Color => color;

    /// <summary>Every running one. The array is replaced, never changed.</summary>
    internal static PaletteColor[] All { get; private set; } = [];

    protected override void OnEnable() => All = [.. All, this];

    protected override void OnDisable() => All = Array.FindAll(All, other => other != this);
}
