using SDL;
using static SDL.SDL3;

namespace Platform.Sdl;

/// <summary>
/// An OpenGL context for another thread: one that shares the window's textures, buffers and shaders, made current
/// with a surface of its own; or the window's own, lent for a while.
/// </summary>
internal sealed unsafe class SharedContext : IDisposable
{
    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly bool isLent;

    private SharedContext(SDL_Window* window, SDL_GLContextState* context, bool isLent = false)
    {
        this.window = window;
        this.context = context;
        this.isLent = isLent;
    }

    /// <summary>
    /// The context current on this thread, let go of for another thread to draw with; null if the driver will not let
    /// go of it. Disposed of there, it is free again for this thread to make current.
    /// </summary>
    public static SharedContext? Lend(SDL_Window* window, SDL_GLContextState* current) =>
        SDL_GL_MakeCurrent(window, null) ? new SharedContext(window, current, isLent: true) : null;

    /// <summary>
    /// A context made current with a surface that shares the one current on this thread with a window, or null if the
    /// driver gives none.
    /// </summary>
    public static SharedContext? Share(SDL_Window* surface, SDL_Window* window, SDL_GLContextState* current)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_SHARE_WITH_CURRENT_CONTEXT, 1);
        var shared = SDL_GL_CreateContext(surface);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_SHARE_WITH_CURRENT_CONTEXT, 0);
        // Creating a context makes it current.
        SDL_GL_MakeCurrent(window, current);
        return shared is null ? null : new SharedContext(surface, shared);
    }

    /// <summary>Another context in the same share group, made on the thread that this one is current on.</summary>
    public SharedContext? Share() => Share(window, window, context);

    /// <summary>Makes it the calling thread's context; false where the driver lets a surface have only one at a time.</summary>
    public bool TryMakeCurrent() => SDL_GL_MakeCurrent(window, context);

    /// <summary>The functions of OpenGL, for the thread that it is current on.</summary>
    public GL LoadGl() => GL.GetApi(name => SDL_GL_GetProcAddress(name));

    /// <summary>
    /// Destroys it, or gives it back if it was lent, on the thread that it was current on, if any. Another context
    /// current on the calling thread stays current.
    /// </summary>
    public void Dispose()
    {
        if (SDL_GL_GetCurrentContext() == context)
            SDL_GL_MakeCurrent(window, null);
        if (!isLent)
            SDL_GL_DestroyContext(context);
    }
}
