namespace Playtest;

/// <summary>The player could not go on. The message says what did not happen.</summary>
public sealed class PlaytestException(string message) : Exception(message);
