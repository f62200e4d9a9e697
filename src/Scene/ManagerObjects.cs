using Marnook.Logging;

namespace Veltrix.Scene;

/// <summary>The managers that belong to no stage or screen. They are created in the order they stand in.</summary>
public static class ManagerObjects
{
    public static SceneObject Build() =>
        new(
            "Managers",
            Host(new LoggingManager()),
            Host(new Core()),
            Host(new SaveManager()),
            Host(new MainThreadDispatcher())
        );

    private static SceneObject Host(Component manager) => new SceneObject(manager.GetType().Name).With(manager);
}
