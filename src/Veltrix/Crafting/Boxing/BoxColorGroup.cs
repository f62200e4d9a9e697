namespace Veltrix.Game;

/// <summary>One colour slot of a box.</summary>
public sealed class BoxColorGroup
{
    public string name = "";
    public List<MeshRenderer> renderers = [];
}
