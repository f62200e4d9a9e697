namespace Engine.UI;

/// <summary>
/// The tags in force at a place in a text: &lt;b&gt;, &lt;u&gt;, &lt;color=#RRGGBB&gt; and &lt;link=id&gt;.
/// </summary>
internal readonly record struct Markup(bool IsBold, bool IsUnderlined, Color? Color, string? Link)
{
    /// <summary>
    /// Applies the tag that a text starts with and returns its length; anything else is text, and gives 0.
    /// </summary>
    public static int Read(ReadOnlySpan<char> text, ref Markup markup)
    {
        if (text[0] != '<' || text.IndexOf('>') is not (> 0 and var end) || markup.After(text[1..end]) is not { } next)
            return 0;
        markup = next;
        return end + 1;
    }

    private Markup? After(ReadOnlySpan<char> tag) =>
        tag switch
        {
            "b" or "/b" => this with { IsBold = tag is "b" },
            "u" or "/u" => this with { IsUnderlined = tag is "u" },
            "/color" => this with { Color = null },
            "/link" => this with { Link = null },
            _ when tag.StartsWith("link=") => this with { Link = Value(tag) },
            _ when tag.StartsWith("color=") && Engine.Color.TryParse(Value(tag), out var color) => this with
            {
                Color = color,
            },
            _ => null,
        };

    private static string Value(ReadOnlySpan<char> tag) => tag[(tag.IndexOf('=') + 1)..].Trim('"').ToString();
}
