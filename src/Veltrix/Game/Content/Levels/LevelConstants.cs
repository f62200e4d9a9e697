using System.Text.Json.Serialization;

namespace Veltrix.Data;

/// <summary>The star thresholds, and the tuning of painting, boxing and display.</summary>
public sealed class LevelConstants
{
    // The colour accuracy needed for five stars (A) down to one (E).
    public float RankAThreshold { get; init; } = 0.9f;
    public float RankBThreshold { get; init; } = 0.8f;
    public float RankCThreshold { get; init; } = 0.7f;
    public float RankDThreshold { get; init; } = 0.6f;
    public float RankEThreshold { get; init; } = 0.5f;

    public int CurrencyBonusMultiplier { get; init; } = 5;
    public float MinSkippableLevel { get; init; } = 5;

    /// <summary>The painted share above which a design may be submitted.</summary>
    public float MinLevelCompletion { get; init; } = 0.2f;

    /// <summary>The painted share above which a free-style design counts as a perfect match.</summary>
    public float FreestyleWholeShoePercentage { get; init; } = 0.7f;
    public float UnlockEnvironmentButtonDefaultYPos { get; init; } = -104.7f;
    public float UnlockEnvironmentButtonReferenceYPos { get; init; } = -222;

    public Asset<Material> ShoeLockedMaterial { get; init; }

    [JsonPropertyName("shoeSilhouetteMaterial")]
    public Asset<Material> ShoeSilhoetteMaterial { get; init; }
    public Asset<Material> ShoeUnpaintedMaterial { get; init; }

    public float PaintingHapticFrequency { get; init; } = 0.01f;
    public float ShoeBoxingSensitivity { get; init; } = 0.01f;
    public float ShoeBoxMovementTime { get; init; } = 0.5f;
    public float PerfectBoxCloseThreshold { get; init; } = 0.97f;
    public float CloseBoxTimer { get; init; } = 3;
    public int LevelDesignCount { get; init; } = 4;

    /// <summary>The distance from black to white, which scales the colour score.</summary>
    public float MaxColourDistance { get; init; } = MathF.Sqrt(3);
}
