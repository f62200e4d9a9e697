using System.Text.Json.Serialization;

namespace Veltrix.Data;

/// <summary>The tutorials' texts and timing, all of which are in its constants.</summary>
public sealed class TutorialLibrary : ContentLibrary<TutorialData, TutorialConstants>;

/// <summary>The item of a library that lists none.</summary>
public sealed class TutorialData : ContentItem;

/// <summary>The main menu's tips and the steps of the painting tutorial.</summary>
public sealed class TutorialConstants
{
    public IReadOnlyList<ShopPopupData> PopUps { get; init; } = [];

    /// <summary>The term of the first step's text.</summary>
    [JsonPropertyName("firstStepLocalization")]
    public string FirstStepTitle { get; init; } = "";

    /// <summary>The term of the second step's text.</summary>
    [JsonPropertyName("secondStepLocalization")]
    public string SecondStepTitle { get; init; } = "";

    /// <summary>Seconds of idleness before the painting tutorial prompts again.</summary>
    public float PaintingWaitTimer { get; init; } = 10;
}

/// <summary>A tip on the main menu, shown at one point of the player's progress.</summary>
public sealed class ShopPopupData
{
    public const int AnyDesignCount = -1;

    public string TitleLocalizationKey { get; init; } = "";
    public string DescriptionLocalizationKey { get; init; } = "";
    public int RequiredCompletedLevels { get; init; }
    public int RequiredCompletedDesigns { get; init; } = AnyDesignCount;
}
