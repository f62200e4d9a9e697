namespace Marnook.UI.Utils;

/// <summary>An input field for a box that grows with its text. Its base already places the caret anew every frame.</summary>
public sealed class StretchyInputField : InputField;
