namespace Veltrix.Data;

/// <summary>The game-wide constants.</summary>
public sealed class GameLibrary : ContentLibrary<GameContent, GameConstants>
{
    /// <summary>The text of a term in the current language; empty when it is missing or blank.</summary>
    public static string GetLocalizedString(string? localizationKey) =>
        Translations.Find(localizationKey) is { } text && !string.IsNullOrWhiteSpace(text) ? text : "";
}

/// <summary>The item of a library that lists none.</summary>
public sealed class GameContent : ContentItem;
