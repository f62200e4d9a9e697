using SDL;
using static SDL.SDL3;

namespace Platform.Sdl;

/// <summary>
/// An OpenGL context for another thread that shares the window's textures, buffers and shaders. It is made current
/// with the window, as some drivers need a surface, but draws only into framebuffers of its own.
/// </summary>
internal sealed unsafe class SharedContext : IDisposable
{
    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;

    private SharedContext(SDL_Window* window, SDL_GLContextState* context)
    {
        this.window = window;
        this.context = context;
    }

    /// <summary>A context that shares the one current on this thread, or null if the driver gives none.</summary>
    public static SharedContext? Share(SDL_Window* window, SDL_GLContextState* current)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_SHARE_WITH_CURRENT_CONTEXT, 1);
        var shared = SDL_GL_CreateContext(window);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_SHARE_WITH_CURRENT_CONTEXT, 0);
        // Creating a context makes it current.
        SDL_GL_MakeCurrent(window, current);
        return shared is null ? null : new SharedContext(window, shared);
    }

    /// <summary>Another context in the same share group, made on the thread that this one is current on.</summary>
    public SharedContext? Share() => Share(window, context);

    /// <summary>Makes it the calling thread's context; false where the driver lets a surface have only one at a time.</summary>
    public bool TryMakeCurrent() => SDL_GL_MakeCurrent(window, context);

    /// <summary>The functions of OpenGL, for the thread that it is current on.</summary>
    public GL LoadGl() => GL.GetApi(name => SDL_GL_GetProcAddress(name));

    /// <summary>Destroys it, on the thread that it was current on, if any.</summary>
    public void Dispose()
    {
        SDL_GL_MakeCurrent(window, null);
        SDL_GL_DestroyContext(context);
    }
}
