/// <summary>Marks a non-public field or a public property of a saveable as kept. Its name is its key in the save.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class SavePropertyAttribute : Attribute;
