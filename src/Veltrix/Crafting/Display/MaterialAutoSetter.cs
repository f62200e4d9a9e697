namespace Veltrix.Game;

/// <summary>Keeps a material slot of one renderer the same as a slot of another.</summary>
public sealed class MaterialAutoSetter : Component
{
    public MatInfo? source;
    public MatInfo? destination;

    protected override void OnUpdate()
    {
        if (source?.renderer.OrNull() is { } from && destination?.renderer.OrNull() is { } to)
            to.Materials[destination.matIndex] = from.Materials[source.matIndex];
    }

    /// <summary>One material slot of a renderer.</summary>
    public sealed record MatInfo(MeshRenderer? renderer, int matIndex);
}
