namespace Tavik;

/// <summary>
/// Tells whether a text, such as a name the player chose, holds a word of the "ForbiddenWords" text resource.
/// Its lines hold words apart by the ideographic comma; an empty line or one that starts with "--" is a comment.
/// </summary>
public static class ForbiddenWords
{
    private const string Resource = "ForbiddenWords";
    private const char Separator = '、';
    private const string Comment = "--";

    private static readonly HashSet<string> words = [];

    /// <summary>Reads the list unless it holds a word already. A missing list is an empty one.</summary>
    public static void Load()
    {
        if (words.Count > 0)
            return;
        var text = GameCtrl.inst.LoadResource<string>(Resource) ?? "";
        foreach (var line in text.Split('\n').Select(line => line.TrimEnd('\r')))
        {
            if (line.Length == 0 || line.StartsWith(Comment, StringComparison.Ordinal))
                continue;
            words.UnionWith(line.Split(Separator).Select(WithoutSpaces).Where(word => word.Length > 0));
        }
    }

    public static bool isForbidden(string? word)
    {
        Load();
        if (string.IsNullOrEmpty(word))
            return false;
        var squeezed = WithoutSpaces(word);
        return words.Any(forbidden => squeezed.Contains(forbidden, StringComparison.OrdinalIgnoreCase));
    }

    public static string CheckedName(string name, string nameWhileForbiden) =>
        isForbidden(name) ? nameWhileForbiden : name;

    private static string WithoutSpaces(string text) => string.Concat(text.Where(c => !char.IsWhiteSpace(c)));
}
