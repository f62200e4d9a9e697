namespace Veltrix.Editor;

/// <summary>Marks a text field for which an authoring tool should offer a list of choices.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public class SelectableStringAttribute(string? nullValueText) : Attribute
{
    /// <summary>The label of the choice that leaves the field unset.</summary>
    public string? NullValueText => nullValueText;

    public bool HasNullOption => !string.IsNullOrEmpty(NullValueText);
    public virtual string[] Items => ["Option 1", "Option 2"];
    public virtual string[] DisplayedValues => Items;
}
