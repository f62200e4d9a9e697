namespace Engine.Rendering;

/// <summary>One flat picture in the world. Without a sprite it is a soft round dot.</summary>
/// <param name="Right">From its centre to the middle of its right edge.</param>
/// <param name="Up">From its centre to the middle of its top edge.</param>
public readonly record struct Quad(Sprite? Sprite, Vector3 Center, Vector3 Right, Vector3 Up, Color Color);

/// <summary>Draws unlit, see-through pictures.</summary>
public abstract class QuadRenderer : Renderer
{
    /// <summary>Whether it adds light to what is behind it instead of covering it.</summary>
    public bool Glows { get; set; }

    /// <summary>Whether it shows through solid things in front of it.</summary>
    public bool IsOnTop { get; set; }

    /// <summary>For the renderer: adds what it shows from a viewpoint, back to front.</summary>
    public abstract void AddQuads(List<Quad> quads, in Viewpoint viewpoint);
}
