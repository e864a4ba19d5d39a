/*
 * Drains SDL's event queue and turns each event into a call on the runtime's input queue or
 * platform, or into a redraw request. Pump does this without blocking once a frame, while
 * WaitUntilRestored blocks as long as the window is minimised; both go through handle, so events
 * mean the same in either. Quitting and minimising are only recorded as flags, which WindowLoop
 * reads to end its run, skip drawing and pause the game.
 */
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Ostralbum.Desktop;

/// <summary>Translates SDL's events for the engine.</summary>
internal sealed unsafe class WindowEvents(GameWindow window, Runtime runtime)
{
    /// <summary>
    /// Once set it stays set, so a quit seen during any pump or wait ends the run.
    /// </summary>
    public bool QuitRequested { get; private set; }
    public bool IsMinimised { get; private set; }

    private InputQueue input => runtime.Input;

    /// <summary>Handles the events that are waiting, and tells whether there were any.</summary>
    public bool Pump()
    {
        var any = false;
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            handle(next);
            any = true;
        }
        return any;
    }

    /// <summary>
    /// Handles events while it waits, because only they can clear IsMinimised or set QuitRequested.
    /// A quit pushed by WindowHost.Quit wakes it too, and a failed SDL_WaitEvent ends the wait.
    /// </summary>
    public void WaitUntilRestored()
    {
        SDL_Event next;
        while (IsMinimised && !QuitRequested && SDL_WaitEvent(&next))
            handle(next);
    }

    private void handle(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EVENT_QUIT:
                QuitRequested = true;
                break;
            case SDL_EVENT_WINDOW_MINIMIZED:
                IsMinimised = true;
                break;
            // A minimised window can come back maximised, so either event ends the minimised
            // state.
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                IsMinimised = false;
                runtime.NeedsRedraw = true;
                break;
            case SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                runtime.NeedsRedraw = true;
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED:
                runtime.Platform.SetFocused(true);
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                // The button may be released over another window, so the press is dropped and not
                // left waiting for its release.
                input.CancelPress();
                runtime.Platform.SetFocused(false);
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE:
                input.LeaveWindow();
                break;
            case SDL_EVENT_MOUSE_MOTION:
                movePointer(next.motion.x, next.motion.y);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                // The pointer is moved first, so that the press lands where this event happened
                // and not at the last reported motion.
                movePointer(next.button.x, next.button.y);
                input.Press();
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                movePointer(next.button.x, next.button.y);
                input.Release();
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                input.Scroll(new(next.wheel.x, next.wheel.y));
                break;
            // Keys that keyOf does not know match no case here; typed characters arrive separately
            // as text input.
            case SDL_EVENT_KEY_DOWN when keyOf(next.key.key) is { } key:
                input.PressKey(key, modifiersOf(next.key.mod), next.key.repeat);
                break;
            case SDL_EVENT_TEXT_INPUT:
                input.Type(text(next.text.text));
                break;
            case SDL_EVENT_TEXT_EDITING:
                input.Compose(text(next.edit.text));
                break;
            case SDL_EVENT_DROP_TEXT or SDL_EVENT_DROP_FILE:
                drop(text(next.drop.data).Trim());
                break;
            // TakeLink empties the stored list as it is read, so it must run only once for each
            // completed drop.
            case SDL_EVENT_DROP_COMPLETE when UriListDrops.TakeLink() is { } link:
                drop(link);
                break;
        }
    }

    /// <summary>
    /// SDL counts from the top in window units, the engine from the bottom in pixels. With a
    /// density of 2 and a height of 1200 pixels, y = 100 becomes 1200 - 200 = 1000.
    /// </summary>
    private void movePointer(float x, float y) =>
        input.MovePointer(new(x * window.Density, window.Pixels.Height - y * window.Density));

    private void drop(string dropped)
    {
        // Links are tried before files; a folder, or text that is neither, is ignored.
        if (Links.IsLink(dropped))
            runtime.Platform.DropLink(dropped);
        else if (File.Exists(dropped))
            runtime.Platform.DropFile(dropped);
    }

    private static string text(byte* utf8) => Marshal.PtrToStringUTF8((nint)utf8) ?? "";

    private static KeyModifiers modifiersOf(SDL_Keymod held)
    {
        var shortcut = OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL;
        var modifiers = (held & SDL_Keymod.SDL_KMOD_SHIFT) != 0 ? KeyModifiers.Shift : KeyModifiers.None;
        // Windows reports AltGr, which types characters, as Control with Alt.
        var isShortcut = (held & shortcut) != 0 && (held & SDL_Keymod.SDL_KMOD_ALT) == 0;
        // Control with Alt and Shift held therefore gives Shift alone.
        return isShortcut ? modifiers | KeyModifiers.Control : modifiers;
    }

    private static Key? keyOf(SDL_Keycode code) =>
        code switch
        {
            SDL_Keycode.SDLK_LEFT => Key.Left,
            SDL_Keycode.SDLK_RIGHT => Key.Right,
            SDL_Keycode.SDLK_UP => Key.Up,
            SDL_Keycode.SDLK_DOWN => Key.Down,
            SDL_Keycode.SDLK_HOME => Key.Home,
            SDL_Keycode.SDLK_END => Key.End,
            SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
            SDL_Keycode.SDLK_DELETE => Key.Delete,
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
            SDL_Keycode.SDLK_TAB => Key.Tab,
            SDL_Keycode.SDLK_ESCAPE => Key.Escape,
            SDL_Keycode.SDLK_A => Key.A,
            SDL_Keycode.SDLK_C => Key.C,
            SDL_Keycode.SDLK_V => Key.V,
            SDL_Keycode.SDLK_X => Key.X,
            _ => null,
        };
}
