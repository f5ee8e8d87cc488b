/*
 * Translates SDL's events into calls on a stage's input and focus. FrameLoop pumps through
 * GameWindow before it steps the stage, so each step sees what arrived since the last. Pump first
 * brings SDL's text input in line with what the stage wants, then empties the queue through
 * Deliver, which ignores events it has no case for.
 */
using static SDL.SDL_EventType;

namespace Glyphvale.Desktop;

/// <summary>
/// Feeds a stage from the window's event queue, never by polling, so that the briefest tap is seen. SDL reports the first
/// finger on a touch screen as the mouse.
/// </summary>
internal sealed unsafe class WindowInput(SDL_Window* window)
{
    /// <summary>
    /// Nothing here sets it back to false, so one request is enough for FrameLoop.IsOver to end the
    /// run.
    /// </summary>
    public bool CloseRequested { get; private set; }

    public void Pump(Stage stage)
    {
        FollowTextField(stage.Input.WantsText);
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            Deliver(next, stage);
        }
    }

    /// <summary>
    /// Letters and digits are mapped by their distance from the first, so Key must keep them in
    /// SDL's order: SDLK_C lies 2 after SDLK_A and gives Key.A + 2. Null makes Deliver skip the
    /// key.
    /// </summary>
    private static Key? KeyOf(uint code) => code switch
    {
        SDLK_ESCAPE or SDLK_AC_BACK => Key.Escape,
        SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
        SDLK_SPACE => Key.Space,
        SDLK_BACKSPACE => Key.Backspace,
        SDLK_DELETE => Key.Delete,
        SDLK_LEFT => Key.Left,
        SDLK_RIGHT => Key.Right,
        SDLK_UP => Key.Up,
        SDLK_DOWN => Key.Down,
        SDLK_HOME => Key.Home,
        SDLK_END => Key.End,
        >= SDLK_A and <= SDLK_Z => Key.A + (int)(code - SDLK_A),
        >= SDLK_0 and <= SDLK_9 => Key.Digit0 + (int)(code - SDLK_0),
        SDLK_F9 => Key.F9,
        SDLK_F10 => Key.F10,
        _ => null,
    };

    private void Deliver(in SDL_Event happening, Stage stage)
    {
        var input = stage.Input;
        switch (happening.Type)
        {
            case SDL_EVENT_MOUSE_BUTTON_DOWN when happening.button.button == SDL_BUTTON_LEFT:
                input.Press(ScreenPoint(happening.button.x, happening.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when happening.button.button == SDL_BUTTON_LEFT:
                input.Release(ScreenPoint(happening.button.x, happening.button.y));
                break;
            case SDL_EVENT_MOUSE_MOTION:
                input.Move(ScreenPoint(happening.motion.x, happening.motion.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                input.Wheel(new Vector2(happening.wheel.x, happening.wheel.y));
                break;
            // Repeats of a held key are passed on too, marked as such for the input to judge.
            case SDL_EVENT_KEY_DOWN when KeyOf((uint)happening.key.key) is { } key:
                input.PressKey(key, happening.key.repeat);
                break;
            case SDL_EVENT_TEXT_INPUT when happening.text.GetText() is { } text:
                input.Type(text);
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED:
                stage.SetFocus(true);
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                // The release may never arrive once another window has the focus, so a press under
                // way is cancelled here.
                input.CancelPointer();
                stage.SetFocus(false);
                break;
            case SDL_EVENT_WINDOW_CLOSE_REQUESTED or SDL_EVENT_QUIT:
                CloseRequested = true;
                break;
        }
    }

    private Vector2 ScreenPoint(float x, float y)
    {
        // Mouse events count in window units, not pixels, so the size must too. At a density of 2,
        // x = 200 is the middle of a window 400 units wide, but only a quarter of its 800 pixels.
        int width, height;
        SDL_GetWindowSize(window, &width, &height);
        return Canvas.WindowToScreen(new Vector2(x, y), new Vector2(width, height));
    }

    /// <summary>Text input stays off otherwise, because it may raise an on-screen keyboard or an input method's pop-up.</summary>
    private void FollowTextField(bool wantsText)
    {
        // SDL is called only when the state has to change, as this runs on every pump.
        if (wantsText != (bool)SDL_TextInputActive(window))
        {
            _ = wantsText ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
        }
    }
}
