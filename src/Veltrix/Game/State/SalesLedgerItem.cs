namespace Veltrix.Game;

/// <summary>What one design earned in one cycle of idle sales.</summary>
public readonly record struct SalesLedgerItem(string LevelId, string DesignId, float SaleAmount);
