using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics.X86;

namespace Engine.Painting;

/// <summary>Asks the processor to start fetching memory that is about to be needed, where it can be asked.</summary>
internal static class Prefetch
{
    private const int TexelsPerLine = 64 / sizeof(uint);

    /// <summary>Fetches a run of texels into the second-level cache.</summary>
    /// <remarks>A hint never faults, so it may point at memory that the collector has since moved.</remarks>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static unsafe void Texels(ReadOnlySpan<uint> texels)
    {
        if (!Sse.IsSupported)
            return;
        var start = (uint*)Unsafe.AsPointer(ref MemoryMarshal.GetReference(texels));
        for (var line = 0; line < texels.Length; line += TexelsPerLine)
            Sse.Prefetch1(start + line);
        // The run need not start at a line, so its end may lie on one more.
        Sse.Prefetch1(start + texels.Length - 1);
    }
}
