namespace Veltrix.Game;

/// <summary>Starts the session and routes between the store and the levels.</summary>
public sealed partial class GameManager : MonoSingleton<GameManager>
{
    public required UserData userData;

    public static event Action<bool>? OnApplicationFocusChanged;

    public UserData UserData => userData;

    public void ReloadLevel(bool fromPainting) { }

    protected override void OnPauseChanged(bool isPaused) => OnApplicationFocusChanged?.Invoke(!isPaused);
}
