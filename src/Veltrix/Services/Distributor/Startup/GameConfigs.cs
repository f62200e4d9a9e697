using System.Text.Json;

namespace Tavik;

/// <summary>The whole of mygameconfig.json: one entry for each channel.</summary>
public sealed class GameConfigs
{
    private static readonly ChannelConfig __defaultChannelConfig = new();
    private static ChannelConfig? channelCfg;
    private readonly Dictionary<string, ChannelConfig> dictConfigs = [];

    /// <summary>The current channel's entry, or the built-in one while the file has not been read.</summary>
    public static ChannelConfig channelConfig
    {
        get
        {
            if ((channelCfg ?? GameCtrl.inst.gameConfig?.GetConfigOfChannel()) is { } config)
                return config;
            Log.Info($"@@@@@@@ set def config: {JsonSerializer.Serialize(__defaultChannelConfig)}");
            return __defaultChannelConfig;
        }
    }

    public ChannelConfig?[]? configs { get; init; } = [];

    private ChannelConfig defaultChannelConfig => dictConfigs.GetValueOrDefault("def", __defaultChannelConfig);

    /// <summary>Reads the file's text; one that is blank or not valid counts as empty.</summary>
    public static GameConfigs Parse(string? text)
    {
        if (string.IsNullOrWhiteSpace(text))
        {
            Log.Info("get gameconfig fail");
            return new GameConfigs();
        }
        Log.Info($"get gameconfig text: {text}");
        try
        {
            return JsonSerializer.Deserialize<GameConfigs>(text) ?? new GameConfigs();
        }
        catch (JsonException exception)
        {
            Log.Error($"get gameconfig fail: {exception.Message}");
            return new GameConfigs();
        }
    }

    /// <summary>The current channel's entry, chosen once for the run.</summary>
    public ChannelConfig GetConfigOfChannel()
    {
        if (channelCfg is not null)
            return channelCfg;
        getDictConfigs();
        var channel = Platform.GetChannel();
        channelCfg = dictConfigs.GetValueOrDefault(channel, defaultChannelConfig);
        Log.Info($"@@@@@@@ set current config: channel {channel} config : {JsonSerializer.Serialize(channelCfg)}");
        return channelCfg;
    }

    private void getDictConfigs()
    {
        foreach (var config in configs ?? [])
        {
            if (!string.IsNullOrWhiteSpace(config?.channel))
                dictConfigs[config.channel] = config;
        }
    }
}
