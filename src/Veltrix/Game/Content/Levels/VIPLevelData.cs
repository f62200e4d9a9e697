/*
 * Describes a model offered at one exact design count or, when its type is GiftOnly, never offered
 * by count.
 */
namespace Veltrix.Data;

/// <summary>A model outside the main line, offered once or given.</summary>
public sealed class VIPLevelData : LevelData
{
    public enum VIPUnlockType
    {
        DesignCount,
        GiftOnly,
    }

    public override LevelType LevelType => LevelType.VIP;
    public VIPUnlockType UnlockType { get; init; }
    public int OfferedAfterDesignCount { get; init; }
    public DesignData VIPDesignData => Designs[0];
    public bool IsUnlockedByDesign => UnlockType == VIPUnlockType.DesignCount;

    /// <summary>
    /// The count must match exactly: with OfferedAfterDesignCount 5, a count of 5 gives true, while
    /// 4 and 6 give false.
    /// </summary>
    public bool ShouldOfferLevel(int currentDesignCount) =>
        !IsFakeData && IsUnlockedByDesign && currentDesignCount == OfferedAfterDesignCount;
}
