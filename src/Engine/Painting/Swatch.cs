using System.Runtime.Intrinsics;

namespace Engine.Painting;

/// <summary>A painter's tile, tinted and scaled once so that a dab only has to copy from it.</summary>
internal sealed class Swatch
{
    private const int LargestSide = 512;

    private readonly uint[] texels = new uint[LargestSide * LargestSide];
    private (Texture? Tile, Color Color, int Side) mixed;

    /// <summary>Mixes it again if anything differs from last time, and returns whether it did.</summary>
    public bool Mix(Texture? tile, Color color, float scale)
    {
        var patches = tile is null ? 1 : (int)MathF.Round(tile.Width * scale / Patch.Side);
        var side = Math.Clamp(patches * Patch.Side, Patch.Side, LargestSide);
        if (mixed == (tile, color, side))
            return false;
        mixed = (tile, color, side);
        if (tile is null)
            texels.AsSpan(0, Patch.Area).Fill(color.Pack());
        else
            Sampling.Stretch(tile, color, texels, side);
        return true;
    }

    /// <summary>What it shows over a patch when it is repeated across the atlas, row by row.</summary>
    /// <returns>The patch's first row and all after it; each row starts <see cref="Side"/> texels after the one before.</returns>
    public ReadOnlySpan<uint> Over(Patch patch)
    {
        var side = mixed.Side;
        return texels.AsSpan(patch.Bottom % side * side + patch.Left % side);
    }

    /// <summary>The side of the square that it repeats, in texels.</summary>
    public int Side => mixed.Side;

    /// <summary>Copies out what it shows over a patch, a row of the patch after another.</summary>
    public void CopyTo(Span<uint> paint, Patch patch)
    {
        var rows = Over(patch);
        for (var row = 0; row < Patch.Side; row++)
            Vector512.Create(rows[(row * Side)..]).CopyTo(paint[(row * Patch.Side)..]);
    }
}
