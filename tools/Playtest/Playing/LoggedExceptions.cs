namespace Playtest;

/// <summary>Counts the exceptions that the game logs while it is held, and prints the stack of each.</summary>
public sealed class LoggedExceptions : IDisposable
{
    private int count;

    public LoggedExceptions() => Log.Received += Note;

    public int Count => count;

    public void Dispose() => Log.Received -= Note;

    private void Note(LogMessage message)
    {
        if (message.Kind != LogKind.Exception)
            return;
        Interlocked.Increment(ref count);
        Console.Error.WriteLine(message.StackTrace);
    }
}
