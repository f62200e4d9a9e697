namespace Veltrix.Data;

/// <summary>The upgrades that decorate the shop.</summary>
public sealed class EnvironmentLibrary : ContentLibrary<EnvironmentData, EnvironmentConstants>
{
    /// <summary>The upgrades in the order in which they are unlocked.</summary>
    public IReadOnlyList<EnvironmentData> SoretedEnvironmentData => field ??= GetSortedContent();

    public List<EnvironmentData> GetSortedContent() => [.. Content.OrderBy(upgrade => upgrade.UnlockOrder)];
}

public enum EnvironmentUnlockType
{
    CurrencyCost,
    WatchAd,
    None,
}

/// <summary>One upgrade of the shop.</summary>
public sealed class EnvironmentData : ContentItem
{
    public int UnlockOrder { get; init; }
    public string DisplayName { get; init; } = "";
    public EnvironmentUnlockType UnlockType { get; init; }
    public int Cost { get; init; }
    public Asset<Template> Prefab { get; init; }

    /// <summary>The earlier upgrades that this one replaces.</summary>
    public IReadOnlyList<EnvironmentSelector> OccludedUpgrades { get; init; } = [];
}

/// <summary>When upgrades begin.</summary>
public sealed class EnvironmentConstants
{
    /// <summary>Completed designs needed before the first upgrade can be bought.</summary>
    public int UpgradesFirstLevel { get; init; } = 5;
}
