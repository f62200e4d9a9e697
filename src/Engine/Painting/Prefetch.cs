using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics.X86;

namespace Engine.Painting;

/// <summary>Asks the processor to start fetching memory that is about to be needed, where it can be asked.</summary>
internal static class Prefetch
{
    /// <summary>Fetches, into the second-level cache, the rows of a patch that lie a stride of texels apart.</summary>
    /// <remarks>A hint never faults, so it may point at memory that the collector has since moved.</remarks>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static unsafe void Rows(ReadOnlySpan<uint> firstRow, int stride)
    {
        if (!Sse.IsSupported)
            return;
        var start = (uint*)Unsafe.AsPointer(ref MemoryMarshal.GetReference(firstRow));
        for (var row = 0; row < Patch.Side; row++)
        {
            // A row may straddle two cache lines.
            Sse.Prefetch1(start + row * stride);
            Sse.Prefetch1(start + row * stride + Patch.Side - 1);
        }
    }
}
