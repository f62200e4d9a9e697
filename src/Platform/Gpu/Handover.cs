namespace Platform.Gpu;

/// <summary>
/// Hands the drawing sent so far to the rasteriser in parts, so that without a GPU its threads fill one part's pixels
/// while the game's thread prepares the next, instead of waiting for the whole frame to be sent.
/// </summary>
internal sealed class Handover(GL gl)
{
    // Big enough that a part's setting up is little beside its pixels; a shop frame is about four parts.
    private const int TrianglesAPart = 16_000;

    private int unsent;

    /// <summary>Counts triangles just drawn, and hands them over once there are enough.</summary>
    public void Drawn(int triangles)
    {
        unsent += triangles;
        if (unsent >= TrianglesAPart)
            Now();
    }

    /// <summary>Hands over all that has been drawn.</summary>
    public void Now()
    {
        gl.Flush();
        unsent = 0;
    }
}
