namespace Veltrix.Game;

/// <summary>The design just finished, which sells at its earlier price until the new one is set.</summary>
public sealed record HoldSaleShoeData(float PreviousSalePrice, string LevelId, string DesignId);
