namespace Engine;

/// <summary>A shipped file is missing or faulty. The message is one sentence that a user can be shown.</summary>
public sealed class ContentException(string message, Exception? cause = null) : Exception(message, cause);
