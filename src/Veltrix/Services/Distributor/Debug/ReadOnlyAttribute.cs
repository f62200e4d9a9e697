namespace Tavik;

/// <summary>Marks a field that a scene editor should show without letting it be changed. It does nothing at run time.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ReadOnlyAttribute : Attribute;
