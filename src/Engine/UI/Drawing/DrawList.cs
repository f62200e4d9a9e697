using System.Runtime.InteropServices;

namespace Engine.UI;

/// <summary>
/// A corner of a UI triangle. Its colour (see <see cref="Color.Pack"/>) multiplies the texture; both have straight
/// alpha.
/// </summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct UIVertex(Vector3 Position, Vector2 Uv, uint Color);

/// <summary>
/// One step of a <see cref="DrawList"/>: a batch of triangles, or 3D things that stand in the screen.
/// </summary>
/// <param name="Texture">The texture of the triangles; null when the step is a run of <see cref="DrawList.Inserts"/>.</param>
/// <param name="Start">Where the step starts in <see cref="DrawList.Indices"/> or <see cref="DrawList.Inserts"/>.</param>
/// <param name="Count">How many indices or inserts it takes.</param>
/// <param name="Clip">The part of the screen it may touch.</param>
/// <param name="Opacity">How far inserts are faded; triangles carry this in their colours.</param>
/// <param name="IsOpaque">Whether the triangles may be drawn without blending.</param>
/// <param name="IsPlain">Whether the triangles are of plain colour, so that their texture, all white, need not be read.</param>
public readonly record struct DrawStep(
    Texture? Texture,
    int Start,
    int Count,
    Rect Clip,
    float Opacity,
    bool IsOpaque,
    bool IsPlain = false
);

/// <summary>
/// What a <see cref="Canvas"/> shows, back to front, for the renderer. Positions are pixels of the
/// <see cref="Screen"/>, or points of the world for a world canvas. Triangles may face either way.
/// </summary>
public sealed class DrawList
{
    private readonly List<UIVertex> vertices = [];
    private readonly List<int> indices = [];
    private readonly List<Renderer> inserts = [];
    private readonly List<DrawStep> steps = [];

    public ReadOnlySpan<UIVertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);
    public ReadOnlySpan<DrawStep> Steps => CollectionsMarshal.AsSpan(steps);

    /// <summary>The renderers inside the canvas. Those of one step share a fresh depth buffer.</summary>
    public ReadOnlySpan<Renderer> Inserts => CollectionsMarshal.AsSpan(inserts);

    /// <summary>
    /// Whether it starts with an opaque picture over the whole screen, so that nothing before it shows.
    /// </summary>
    public bool CoversScreen { get; private set; }

    internal void Clear(bool coversScreen = false)
    {
        vertices.Clear();
        indices.Clear();
        inserts.Clear();
        steps.Clear();
        CoversScreen = coversScreen;
    }

    internal int Add(in UIVertex vertex)
    {
        vertices.Add(vertex);
        return vertices.Count - 1;
    }

    internal void Add(
        Texture texture,
        Rect clip,
        bool isOpaque,
        int firstVertex,
        ReadOnlySpan<int> corners,
        bool isPlain = false
    )
    {
        Append(new DrawStep(texture, indices.Count, corners.Length, clip, 1, isOpaque, isPlain));
        foreach (var corner in corners)
            indices.Add(firstVertex + corner);
    }

    internal void Add(Renderer renderer, Rect clip, float opacity)
    {
        Append(new DrawStep(null, inserts.Count, 1, clip, opacity, false));
        inserts.Add(renderer);
    }

    private void Append(in DrawStep step)
    {
        if (steps is [.., var last] && last with { Start = step.Start, Count = step.Count } == step)
            steps[^1] = last with { Count = last.Count + step.Count };
        else
            steps.Add(step);
    }
}
