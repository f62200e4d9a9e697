namespace Tavik;

/// <summary>The switches of one store channel, as they stand in mygameconfig.json.</summary>
public sealed record ChannelConfig
{
    /// <summary>"def" marks the entry for every channel that has none of its own.</summary>
    public string channel { get; init; } = "";
    public int initCoin { get; init; }
    public int initGems { get; init; }
    public bool notify { get; init; } = true;
    public bool oppoHutui { get; init; } = true;
    public bool moregame { get; init; }
    public bool allUnlock { get; init; }
    public bool wxLogin { get; init; }
    public bool skipBanner { get; init; }
    public bool skipLoadmsg { get; init; }
    public bool skipAd { get; init; }
    public bool skipPlaqueAd { get; init; }

    /// <summary>Switches test mode on.</summary>
    public bool tool { get; init; }
    public string contact_us { get; init; } = "";
}
