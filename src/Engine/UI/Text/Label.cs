namespace Engine.UI;

/// <summary>
/// A text in a rectangle, which it shrinks to fit rather than being cut off. It understands the tags &lt;b&gt;,
/// &lt;u&gt;, &lt;color=#RRGGBB&gt; and &lt;link=id&gt;.
/// </summary>
public sealed partial class Label : Graphic, IMeasurable
{
    private char[] characters = [];
    private int length;
    private string? text = "";
    private Language? languageShown;

    /// <summary>Makes an empty label.</summary>
    public Label(TextStyle style) => Style = style;

    /// <summary>Raised when the text or its style has changed.</summary>
    public event Action? Changed;

    /// <summary>How it looks. Setting it also sets <see cref="Graphic.Color"/>.</summary>
    public TextStyle Style
    {
        get;
        set
        {
            (field, Color) = (value, value.Color);
            Invalidate();
        }
    }

    /// <summary>What it says. Setting it ends the following of a <see cref="Term"/>.</summary>
    public string Text
    {
        get
        {
            FollowLanguage();
            return text ??= new string(characters, 0, length);
        }
        set
        {
            SetText(value);
            text = value;
        }
    }

    /// <summary>The translation term it shows, in whichever language is current.</summary>
    public string? Term
    {
        get;
        set
        {
            (field, languageShown) = (value, null);
            if (value is not null)
                Invalidate();
        }
    }

    /// <summary>Where the text sits in its rectangle (see <see cref="Anchor"/>).</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>Whether a text that is too wide goes on in further lines before it shrinks.</summary>
    public bool Wraps
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    }

    /// <summary>Whether tags are obeyed; what a user has typed is shown as it stands.</summary>
    public bool HasTags { get; set; } = true;

    /// <summary>Bends the text: how far it is lifted, in pixels, from its left end (0) to its right end (1).</summary>
    public Func<float, float>? Bend { get; set; }

    /// <summary>Sets the text without allocating, for a number that changes every frame.</summary>
    public void SetText(ReadOnlySpan<char> value)
    {
        Term = null;
        Store(value);
    }

    /// <summary>Shows a number in a standard or custom format, such as "n2", without allocating.</summary>
    public void SetNumber(double number, string format)
    {
        Span<char> digits = stackalloc char[64];
        SetText(number.TryFormat(digits, out var written, format) ? digits[..written] : number.ToString(format));
    }

    /// <summary>Sets where the text sits in its rectangle.</summary>
    public Label Aligned(Vector2 anchor)
    {
        Alignment = anchor;
        return this;
    }

    /// <summary>Lets the text run over several lines.</summary>
    public Label Wrapped()
    {
        Wraps = true;
        return this;
    }

    private void FollowLanguage()
    {
        if (Term is null || ReferenceEquals(languageShown, Translations.Current))
            return;
        languageShown = Translations.Current;
        Store(Translations.Get(Term));
    }

    private void Store(ReadOnlySpan<char> value)
    {
        if (value.SequenceEqual(characters.AsSpan(0, length)))
            return;
        if (value.Length > characters.Length)
            characters = new char[value.Length * 2];
        value.CopyTo(characters);
        (length, text) = (value.Length, null);
        Invalidate();
    }

    private void Invalidate()
    {
        (isRead, fittedTo) = (false, null);
        UIRect.NoteChange();
        Changed?.Invoke();
    }
}
