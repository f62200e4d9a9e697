namespace Platform;

/// <summary>This machine cannot run the game. The message is one sentence that a user can be shown.</summary>
public sealed class PlatformException(string message) : Exception(message);
