namespace Marnook.Utils;

/// <inheritdoc/>
public sealed class BuildVersionText : BuildVersionLabel;
