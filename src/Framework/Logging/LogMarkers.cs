namespace Marnook.Logging;

/// <summary>Marks a class, with a constructor without arguments, that adds properties to every log event.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class LogEnricherAttribute : Attribute;

/// <summary>Marks a class, with a constructor without arguments, that receives every log event.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class LogSinkAttribute : Attribute;
