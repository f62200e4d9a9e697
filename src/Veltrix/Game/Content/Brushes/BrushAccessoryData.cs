using System.Text.Json.Serialization;

namespace Veltrix.Game;

/// <summary>When a brush shows its effects and gives haptic feedback.</summary>
public enum BrushSettingType
{
    OnlyWhileMoving,
    OnWhileControlled,
}

public enum PaintingSFXType
{
    VolumeBasedOnSpeed,
    Default,
}

/// <summary>A painting tool: its look, its stroke and its sound.</summary>
public sealed class BrushAccessoryData : AccessoryData
{
    public override AccessoryType AccessoryType => AccessoryType.Brush;

    [JsonPropertyName("_lockedIcon")]
    public Asset<Sprite> LockedIcon { get; init; }
    public Asset<Sprite> BrushSelectedTrayIcon { get; init; }

    [JsonPropertyName("_opacity")]
    public float Opacity { get; init; } = 1;

    [JsonPropertyName("_hardness")]
    public float Hardness { get; init; } = 1;

    [JsonPropertyName("hapticsAndVFXType")]
    public BrushSettingType HapticAndVFXType { get; init; }
    public Asset<Template> VisualPrefab { get; init; }
    public Vector3 VisualOffset { get; init; }
    public float RadiusMultiplier { get; init; } = 1;

    /// <summary>Whether it stamps a shape instead of painting a sphere.</summary>
    public bool UsesDecalBrush { get; init; }
    public Asset<Texture> DecalTex { get; init; }
    public Asset<Texture> DecalShape { get; init; }

    /// <summary>The name of the sound that loops while it paints.</summary>
    public string PaintingSFX { get; init; } = "";

    [JsonPropertyName("sfxVolumeType")]
    public PaintingSFXType SFXType { get; init; }
}
