using Bake.Geometry;

namespace Bake.Shoes;

/// <summary>All that wears one coat in one piece; a half is yet to be mirrored.</summary>
public sealed record Coating(string Piece, Coat Coat, Shape Shape, bool IsHalf)
{
    public int Copies => IsHalf ? 2 : 1;
    public Shape Whole => IsHalf ? Shape.MirroredInZ() : Shape;
    public bool IsStitches => Coat.Finish == Coat.Thread;
    public bool IsShadow => Coat == Coat.Shadow;
    public bool IsLace => Coat == Coat.Laces || Coat == Coat.Bow;
}
