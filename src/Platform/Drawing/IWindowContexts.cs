using Platform.Sdl;

namespace Platform.Drawing;

/// <summary>
/// The contexts that the window gives the threads that draw ahead: new ones that share its own, or its own.
/// </summary>
internal interface IWindowContexts
{
    /// <summary>Called on the window's thread; null if the driver gives no context to share with.</summary>
    SharedContext? ShareContext();

    /// <summary>Called on the window's thread, which must not draw until it has taken the context back.</summary>
    SharedContext? LendContext();

    /// <summary>
    /// Makes the window's context current on this thread again, once the thread that it was lent to is done.
    /// </summary>
    void TakeContextBack();
}
