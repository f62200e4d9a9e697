namespace Platform.Gpu;

/// <summary>
/// Hands the drawing sent so far to the rasteriser in parts, so that without a GPU its threads fill one part's pixels
/// while the game's thread prepares the next, instead of waiting for the whole frame to be sent.
/// </summary>
/// <remarks>
/// A part goes as soon as the rasteriser has finished the one before, which keeps its threads busy without cutting
/// the frame into more parts than it must: each part costs a setting up and a wait for its slowest tile.
/// </remarks>
internal sealed class Handover(GL gl)
{
    // Fewer would be set up for little.
    private const int LeastTrianglesAPart = 4_000;

    private int unsent;
    private nint lastPartDone;

    /// <summary>Counts triangles just drawn, and hands them over if there are enough and the rasteriser is free.</summary>
    public void Drawn(int triangles)
    {
        unsent += triangles;
        if (unsent >= LeastTrianglesAPart && IsRasteriserFree)
            Now();
    }

    /// <summary>Hands over all that has been drawn.</summary>
    public void Now()
    {
        if (lastPartDone != 0)
            gl.DeleteSync(lastPartDone);
        lastPartDone = gl.FenceSync(GLEnum.SyncGpuCommandsComplete, 0u);
        gl.Flush();
        unsent = 0;
    }

    // Asked without waiting; a failed answer counts as free, which only hands over sooner.
    private bool IsRasteriserFree =>
        lastPartDone == 0 || gl.ClientWaitSync(lastPartDone, 0u, 0ul) != GLEnum.TimeoutExpired;
}
