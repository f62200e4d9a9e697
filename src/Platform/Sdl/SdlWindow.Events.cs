/*
 * Turns SDL's event queue into calls to App and events for Input. PumpEvents empties the queue
 * through Handle and only then brings the cursor and text input in line with what Input asks for.
 * Pointer positions pass through OnScreen first, so Input gets them in the units of Screen, with y
 * pointing up.
 */
using SDL;
using static SDL.SDL3;

namespace Platform.Sdl;

internal sealed unsafe partial class SdlWindow
{
    /// <summary>Hands everything that has happened to the engine.</summary>
    public void PumpEvents()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
        // SDL is asked for its present state, so a call is made only when that differs from what
        // Input wants.
        if (Input.CursorVisible != SDL_CursorVisible())
            _ = Input.CursorVisible ? SDL_ShowCursor() : SDL_HideCursor();
        if (Input.WantsText != SDL_TextInputActive(window))
            _ = Input.WantsText ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
    }

    private void Handle(in SDL_Event what)
    {
        switch (what.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                App.Quit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                App.SetFocus(what.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Input.Post(new InputEvent.Move(OnScreen(what.motion.x, what.motion.y)));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                HandleButton(what.button);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Input.Post(new InputEvent.Wheel(what.wheel.y));
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP:
                HandleKey(what.key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Input.Post(new InputEvent.Text(what.text.GetText() ?? ""));
                break;
        }
    }

    // A press on the bars beside the game is no touch, but a drag may end there.
    private void HandleButton(in SDL_MouseButtonEvent button)
    {
        if (button.Button != SDLButton.SDL_BUTTON_LEFT)
            return;
        var position = OnScreen(button.x, button.y);
        if (!button.down)
            Input.Post(new InputEvent.Release(position));
        else if (Screen.Rect.Contains(position))
            Input.Post(new InputEvent.Press(position));
    }

    private static void HandleKey(in SDL_KeyboardEvent change)
    {
        // A key that KeyOf does not map gives null and is dropped.
        if (KeyOf(change.key) is not { } key)
            return;
        // SDL repeats the down event of a held key. For Backspace a release goes ahead of the
        // repeat, so that it reads as a new press; the other keys post just another down.
        if (change.repeat && key == Key.Backspace)
            Input.Post(new InputEvent.KeyChange(key, IsDown: false));
        Input.Post(new InputEvent.KeyChange(key, change.down));
    }

    private static Key? KeyOf(SDL_Keycode code) =>
        code switch
        {
            SDL_Keycode.SDLK_ESCAPE => Key.Back,
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
            SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
            SDL_Keycode.SDLK_F => Key.F,
            _ => null,
        };

    /// <summary>
    /// Scales window units to pixels, aims at the pixel's centre and flips y, since SDL counts from
    /// the top. If the letterbox starts at x 100 and is 400 wide, pixel 300 lands at half of
    /// Screen's width. A point on the bars falls outside Screen.Rect.
    /// </summary>
    private Vector2 OnScreen(float x, float y)
    {
        var (width, height) = PixelSize;
        var area = PixelArea.Letterbox(width, height).Rect;
        var pixel = new Vector2(x, y) * SDL_GetWindowPixelDensity(window) + new Vector2(0.5f);
        return (pixel with { Y = height - pixel.Y } - area.Min) / area.Size * Screen.Size;
    }
}
