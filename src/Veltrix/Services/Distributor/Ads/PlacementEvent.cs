namespace Tavik;

/// <summary>Handlers that are told a placement's name. One that throws does not keep the others from running.</summary>
internal sealed class PlacementEvent(string name)
{
    private Action<string>? handlers;

    public void Add(Action<string>? handler, bool multi) =>
        handlers = (multi ? handlers : handlers - handler) + handler;

    public void Remove(Action<string>? handler) => handlers -= handler;

    public void Raise(string adName)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
        {
            try
            {
                handler(adName);
            }
            catch (Exception exception)
            {
                Log.Error($"{name} EXCPTION : {exception.Message}");
            }
        }
    }
}
