using System.Text.Json;

namespace Engine;

/// <summary>A language the game speaks. Its terms are in the files of content/translations that end in its code.</summary>
/// <param name="Name">Its name in English, which code and the preferences know it by.</param>
/// <param name="Code">Its two-letter code.</param>
public sealed record Language(string Name, string Code)
{
    public static readonly Language English = new("English", "en");
    public static readonly Language Chinese = new("Chinese", "zh");
}

/// <summary>Texts by term. The first start follows the system's language, and a choice is remembered.</summary>
public static class Translations
{
    private const string PreferenceKey = "Language";

    private static readonly Dictionary<Language, Dictionary<string, string>> Tables = [];

    /// <summary>Raised after the language has changed.</summary>
    public static event Action? LanguageChanged;

    /// <summary>Every language, the default first.</summary>
    public static IReadOnlyList<Language> Languages { get; } = [Language.English, Language.Chinese];

    /// <summary>The language in use.</summary>
    public static Language Current
    {
        get => field ??= Remembered() ?? OfTheSystem() ?? Languages[0];
        set
        {
            Preferences.Set(PreferenceKey, value.Name);
            field = value;
            LanguageChanged?.Invoke();
        }
    }

    /// <summary>The text of a term in the current language, or null when it has none.</summary>
    public static string? Find(string? term) => term is null ? null : Of(Current).GetValueOrDefault(term);

    /// <summary>The text of a term in the current language; a missing one shows as the term itself.</summary>
    public static string Get(string term) => Find(term) ?? term;

    /// <summary>Every term of a language with its text.</summary>
    public static IReadOnlyDictionary<string, string> Of(Language language) =>
        Tables.TryGetValue(language, out var table) ? table : Tables[language] = Read(language);

    private static Language? Remembered() =>
        Languages.FirstOrDefault(language => language.Name == Preferences.GetString(PreferenceKey));

    private static Language? OfTheSystem() =>
        Languages.FirstOrDefault(language => language.Code == App.SystemCulture.TwoLetterISOLanguageName);

    private static Dictionary<string, string> Read(Language language)
    {
        Dictionary<string, string> table = [];
        foreach (var file in Directory.GetFiles(Assets.PathOf("translations"), $"*.{language.Code}.json"))
        {
            try
            {
                foreach (
                    var (term, text) in JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllBytes(file))
                        ?? []
                )
                    table.Add(term, text);
            }
            catch (Exception exception) when (exception is JsonException or ArgumentException)
            {
                throw new ContentException(
                    $"The translations in {Path.GetFileName(file)} are faulty: {exception.Message}",
                    exception
                );
            }
        }
        return table;
    }
}
