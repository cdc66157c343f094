/*
 * Turns SDL's queued events into input and notices for the world's coming step. The frame loop
 * calls ReadEvents before each step; it drains the queue and offers each event to three readers,
 * for the window, the pointer and the keyboard, which pass over the types that they do not handle.
 * Pointer positions go through the letterbox, which Fit replaces when the window's pixel size
 * changes, so later events in the same drain are already mapped with the new one.
 */
using Korva.Platform.Input;
using Korva.Platform.Rendering;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Korva.Platform.Desktop;

public sealed unsafe partial class Window
{
    static readonly Vector2 OffScreen = new(-1);

    bool hasFocus = true;
    /// <summary>
    /// Null until the first call, which therefore always reaches SDL; after that only a change
    /// does.
    /// </summary>
    bool? keepsAwake;

    /// <summary>Takes in what the user has done since the last call, for the coming frame.</summary>
    public void ReadEvents()
    {
        KeepAwake();
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            ReadWindowEvent(next);
            ReadPointerEvent(next);
            ReadKeyboardEvent(next);
        }
    }

    /// <summary>Holds the screen saver off, or lets it run again, as <see cref="Screen.NeverSleeps"/> asks.</summary>
    void KeepAwake()
    {
        if (keepsAwake == Screen.NeverSleeps)
            return;
        keepsAwake = Screen.NeverSleeps;
        _ = Screen.NeverSleeps ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    static Key KeyOf(SDL_Keycode key) => (uint)key switch
    {
        SDLK_ESCAPE => Key.Escape,
        SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
        SDLK_TAB => Key.Tab,
        SDLK_SPACE => Key.Space,
        SDLK_BACKSPACE => Key.Backspace,
        SDLK_DELETE => Key.Delete,
        SDLK_LEFT => Key.Left,
        SDLK_RIGHT => Key.Right,
        SDLK_UP => Key.Up,
        SDLK_DOWN => Key.Down,
        SDLK_HOME => Key.Home,
        SDLK_END => Key.End,
        SDLK_PAGEUP => Key.PageUp,
        SDLK_PAGEDOWN => Key.PageDown,
        SDLK_LSHIFT or SDLK_RSHIFT => Key.Shift,
        SDLK_LCTRL or SDLK_RCTRL or SDLK_LGUI or SDLK_RGUI => Key.Control,
        SDLK_A => Key.A,
        SDLK_C => Key.C,
        SDLK_V => Key.V,
        SDLK_X => Key.X,
        SDLK_F12 => Key.F12,
        _ => Key.None,
    };

    static MouseButton? ButtonOf(SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_LEFT => MouseButton.Left,
        SDLButton.SDL_BUTTON_RIGHT => MouseButton.Right,
        SDLButton.SDL_BUTTON_MIDDLE => MouseButton.Middle,
        _ => null,
    };

    static void ReadKeyboardEvent(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EVENT_KEY_DOWN when KeyOf(next.key.key) is not Key.None and var key:
                Inject.KeyDown(key);
                break;
            case SDL_EVENT_KEY_UP:
                Inject.KeyUp(KeyOf(next.key.key));
                break;
            case SDL_EVENT_TEXT_INPUT:
                Inject.Text(next.text.GetText() ?? "");
                break;
            case SDL_EVENT_TEXT_EDITING:
                Inject.Composition(next.edit.GetText() ?? "");
                break;
        }
    }

    void ReadWindowEvent(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EVENT_QUIT:
                World.Quit();
                break;
            case SDL_EVENT_LOW_MEMORY:
                LowMemoryNotice.Current.Announce();
                break;
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                Fit();
                break;
            // Both labels share one body: the guards let an event through only if it changes
            // hasFocus, so a repeated one announces nothing.
            case SDL_EVENT_WINDOW_FOCUS_GAINED when !hasFocus:
            case SDL_EVENT_WINDOW_FOCUS_LOST when hasFocus:
                Stage.AnnounceFocus(hasFocus = !hasFocus);
                break;
        }
    }

    void ReadPointerEvent(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                MoveMouse(next.motion.x, next.motion.y);
                break;
            // While a button is held the mouse state is not 0, and the pointer is not sent off the
            // screen, so a drag may leave the window.
            case SDL_EVENT_WINDOW_MOUSE_LEAVE when SDL_GetMouseState(null, null) == 0:
                Inject.MouseMove(OffScreen);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when ButtonOf(next.button.Button) is { } button:
                // Moves first, so that the press lands where it happened even if no motion event
                // came before it.
                MoveMouse(next.button.x, next.button.y);
                Inject.MouseDown(button);
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when ButtonOf(next.button.Button) is { } button:
                Inject.MouseUp(button);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                Inject.Wheel(new(next.wheel.x, next.wheel.y));
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION:
                // SDL gives a finger's place as fractions of the window: 0.5 across one 800 pixels
                // wide is pixel 400, which ToScreen then maps to the logical screen.
                Inject.Finger((int)next.tfinger.fingerID, letterbox.ToScreen(new Vector2(next.tfinger.x, next.tfinger.y) * letterbox.WindowSize));
                break;
            case SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                Inject.FingerUp((int)next.tfinger.fingerID, cancelled: next.Type == SDL_EVENT_FINGER_CANCELED);
                break;
        }
    }

    /// <summary>
    /// SDL counts the mouse in window units, not pixels: at density 2, x = 100 is pixel 200, and
    /// with a box that starts at pixel 40 and a scale of 2 that is 80 on the logical screen.
    /// </summary>
    void MoveMouse(float x, float y) => Inject.MouseMove(letterbox.ToScreen(new Vector2(x, y) * SDL_GetWindowPixelDensity(window)));
}
