namespace Marnook.Logging;

/// <summary>The settings of a <see cref="StructuredLogger"/>. Without an address, nothing is collected for posting.</summary>
public sealed record LogConfig(string? LogPostUrl = null, bool Verbose = false);
