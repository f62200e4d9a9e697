namespace Platform.Gpu;

/// <summary>
/// Hands the drawing sent so far to the rasteriser in parts, so that without a GPU its threads fill one part's pixels
/// while the game's thread prepares the next, instead of waiting for the whole frame to be sent.
/// </summary>
/// <remarks>
/// A part goes as soon as the rasteriser has finished the one before, and the first of a frame at its first draw, as
/// the rasteriser has finished the frame before. Later parts wait for some triangles: each part costs a setting up and
/// a wait for its slowest tile, and a GPU, which is always soon done, would otherwise be sent every draw on its own.
/// </remarks>
internal sealed class Handover(GL gl)
{
    private const int LeastTrianglesAPart = 4_000;

    private int unsent;
    private bool isFirstPart;
    private nint lastPartDone;

    /// <summary>Starts a frame, whose first draw is handed over at once.</summary>
    public void Begin() => isFirstPart = true;

    /// <summary>Counts triangles just drawn, and hands them over if there are enough and the rasteriser is free.</summary>
    public void Drawn(int triangles)
    {
        unsent += triangles;
        if ((isFirstPart || unsent >= LeastTrianglesAPart) && IsRasteriserFree)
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
        isFirstPart = false;
    }

    // Asked without waiting; a failed answer counts as free, which only hands over sooner.
    private bool IsRasteriserFree =>
        lastPartDone == 0 || gl.ClientWaitSync(lastPartDone, 0u, 0ul) != GLEnum.TimeoutExpired;
}
