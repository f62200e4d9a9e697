using System.Globalization;

namespace Engine.UI;

/// <summary>A line of text that the user types into while it is the selection. Enter ends the typing.</summary>
public class InputField : Control
{
    private const float BlinkSeconds = 1;

    /// <summary>Raised when the text has changed.</summary>
    public event Action<string>? Changed;

    /// <summary>Raised when Enter is pressed.</summary>
    public event Action<string>? Submitted;

    /// <summary>The label that shows the text.</summary>
    public required Label Label
    {
        get;
        init => (field = value).HasTags = false;
    }

    /// <summary>Shown while the text is empty.</summary>
    public SceneObject? Placeholder { get; init; }

    /// <summary>A child of the label that blinks at the end of the text while typing.</summary>
    public SceneObject? Caret { get; init; }

    public string Text
    {
        get => Label.Text;
        set
        {
            if (value == Text)
                return;
            Label.Text = value;
            Changed?.Invoke(value);
        }
    }

    protected override void OnUpdate()
    {
        if (UIEvents.Selected != this || !IsUsable)
            return;
        Input.AskForText();
        if (Input.WasPressed(Key.Backspace) && Text.Length > 0)
            Text = Text[..StringInfo.ParseCombiningCharacters(Text)[^1]];
        if (Input.Typed.Length > 0)
            Text += Input.Typed;
        if (!Input.WasPressed(Key.Enter))
            return;
        UIEvents.Selected = null;
        Submitted?.Invoke(Text);
    }

    protected override void OnLateUpdate()
    {
        Placeholder?.Active = Text.Length == 0;
        Caret?.Active = UIEvents.Selected == this && Clock.RealTime % BlinkSeconds < BlinkSeconds / 2;
        if (Caret is { Active: true })
            Caret.LocalPosition = new Vector3(Label.TextRect.Max.X, Label.TextRect.Center.Y, 0);
    }
}
