/*
 * Drains SDL's event queue into the game's input and keeps track of whether the window is focused,
 * minimised or asked to close. Deliver takes each event through two steps: NoteWindowState updates
 * the flags, then the private Deliver turns the event into a call on the launch's input queue. The
 * flags outlive a call, because SDL reports only changes. A signal caught through CloseOn takes
 * the same path, as a quit event that sets WasClosed the next time the queue is drained.
 */
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Rimshot.Desktop.Window;

/// <summary>Hands the window's events to the game. It reads the queue, since polling the button misses a touchpad's taps.</summary>
internal sealed unsafe class WindowEvents(GlWindow window)
{
    private bool _isFocused = true;
    private bool _isMinimised;

    public bool WasClosed { get; private set; }

    /// <summary>Sleeps until there is an event, or the time is up.</summary>
    public static void Await(int milliseconds) => SDL_WaitEventTimeout(null, milliseconds);

    /// <summary>Makes a signal that would end the process close the window instead, so that the game is saved.</summary>
    public static IDisposable CloseOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        // SDL copies the event into its queue, so a local will do. The signal's default action is
        // cancelled only if the push succeeded; otherwise the process still ends as it would have.
        context.Cancel = SDL_PushEvent(&quit);
    });

    public void Deliver(Launch launch)
    {
        window.AcceptText(Ui.IsTyping);
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            // The flags come first, so the event that brings focus back already counts as focused,
            // and those queued behind it are delivered in the same pass.
            NoteWindowState(next.Type);
            launch.SetFocus(_isFocused && !_isMinimised);
            // Key releases pass even without focus, so a key let go after focus is lost does not
            // stay held in the input queue.
            if (launch.HasFocus || next.Type == SDL_EventType.SDL_EVENT_KEY_UP)
                Deliver(next, launch.Input);
        }
    }

    /// <summary>
    /// Keys not listed become Key.None, which the key-down case filters out. Return and keypad
    /// Enter share one Key, so releasing either releases Key.Enter.
    /// </summary>
    private static Key KeyOf(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_Q => Key.Q,
        SDL_Keycode.SDLK_W => Key.W,
        _ => Key.None,
    };

    private void NoteWindowState(SDL_EventType type)
    {
        switch (type)
        {
            case SDL_EventType.SDL_EVENT_QUIT: WasClosed = true; break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST: _isFocused = false; break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED: _isFocused = true; break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED: _isMinimised = true; break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED: _isMinimised = false; break;
        }
    }

    private void Deliver(in SDL_Event happening, InputQueue input)
    {
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.Move(window.ToScreen(happening.motion.x, happening.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happening.button.button == SDL_BUTTON_LEFT:
                input.Press(window.ToScreen(happening.button.x, happening.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happening.button.button == SDL_BUTTON_LEFT:
                input.Release();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.Scroll(happening.wheel.y);
                break;
            // An event whose text comes back null matches no case and is dropped.
            case SDL_EventType.SDL_EVENT_TEXT_INPUT when happening.text.GetText() is { } text:
                input.Type(text);
                break;

            // Only erasing repeats while its key is held.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(happening.key.key) is var key and not Key.None:
                if (!happening.key.repeat || key == Key.Backspace)
                    input.PressKey(key);
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP:
                input.ReleaseKey(KeyOf(happening.key.key));
                break;
        }
    }
}
