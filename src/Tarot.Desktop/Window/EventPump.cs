using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Tarot.Desktop;

/// <summary>Hands the window's events to the stage. Nothing is polled, so that no click is too quick to count.</summary>
internal sealed unsafe class EventPump(GameWindow window, Stage stage)
{
    // The events on either side of the mark that SDL puts after what one look at the window brought in.
    private const uint First = (uint)SDL_EVENT_FIRST;
    private const uint BeforeMark = (uint)SDL_EVENT_POLL_SENTINEL - 1;
    private const uint AfterMark = (uint)SDL_EVENT_POLL_SENTINEL + 1;

    // An event of the game's own that wakes the loop for work that another thread has posted.
    private readonly uint _wakeUp = SDL_RegisterEvents(1);
    private int _sleeping;

    // The last wait has brought in what the window had sent.
    private bool _broughtIn;

    public bool IsMinimised { get; private set; }

    private Input Input => stage.Input;

    /// <summary>Sleeps until an event comes, or <see cref="WakeUp"/> is called, for that long at most.</summary>
    public void WaitForEvent(TimeSpan longest)
    {
        Interlocked.Exchange(ref _sleeping, 1);
        // Work posted just before the flag was up woke nobody.
        if (!stage.HasPostedWork)
        {
            SDL_WaitEventTimeout(null, (int)longest.TotalMilliseconds);
            _broughtIn = true;
        }
        Interlocked.Exchange(ref _sleeping, 0);
    }

    /// <summary>Ends the sleep of <see cref="WaitForEvent"/>, from any thread; costs nothing while the loop is awake.</summary>
    public void WakeUp()
    {
        if (_wakeUp == 0 || Interlocked.Exchange(ref _sleeping, 0) == 0)
            return;
        var e = new SDL_Event { type = _wakeUp };
        SDL_PushEvent(&e);
    }

    /// <summary>
    /// Handles what the window has sent since the last call. A wait ends once it has brought all that came into SDL's
    /// queue, with SDL's mark of the end of what it brought; that mark is left in place, so that the next wait does not
    /// look at the window twice before it sleeps.
    /// </summary>
    /// <returns>Whether there was any event but a wake-up.</returns>
    public bool Pump()
    {
        if (!_broughtIn)
            SDL_PumpEvents();
        _broughtIn = false;
        var any = false;
        for (SDL_Event e; SDL_PeepEvents(&e, 1, SDL_EventAction.SDL_GETEVENT, First, BeforeMark) == 1; )
        {
            Handle(e);
            any = true;
        }
        // The game's wake-ups, the only events registered, which have done their work.
        SDL_FlushEvents(AfterMark, (uint)SDL_EVENT_LAST);
        return any;
    }

    public void FollowSize() => stage.Resize(window.PixelSize.Width, window.PixelSize.Height);

    private static Key? KeyOf(SDL_Keycode code) =>
        code switch
        {
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
            SDL_Keycode.SDLK_ESCAPE => Key.Escape,
            SDL_Keycode.SDLK_TAB => Key.Tab,
            SDL_Keycode.SDLK_SPACE => Key.Space,
            SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
            SDL_Keycode.SDLK_DELETE => Key.Delete,
            SDL_Keycode.SDLK_LEFT => Key.Left,
            SDL_Keycode.SDLK_RIGHT => Key.Right,
            SDL_Keycode.SDLK_UP => Key.Up,
            SDL_Keycode.SDLK_DOWN => Key.Down,
            SDL_Keycode.SDLK_HOME => Key.Home,
            SDL_Keycode.SDLK_END => Key.End,
            SDL_Keycode.SDLK_PAGEUP => Key.PageUp,
            SDL_Keycode.SDLK_PAGEDOWN => Key.PageDown,
            SDL_Keycode.SDLK_A => Key.A,
            SDL_Keycode.SDLK_C => Key.C,
            SDL_Keycode.SDLK_V => Key.V,
            SDL_Keycode.SDLK_X => Key.X,
            _ => null,
        };

    private void Handle(SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                stage.Quit();
                break;
            case SDL_EVENT_WINDOW_RESIZED:
                window.KeepSmallestSize();
                break;
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                FollowSize();
                break;
            case SDL_EVENT_WINDOW_EXPOSED:
                stage.Invalidate();
                break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                SetMinimised(e.Type == SDL_EVENT_WINDOW_MINIMIZED);
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE:
                Input.LeaveWindow();
                break;
            case SDL_EVENT_MOUSE_MOTION:
                MoveTo(e.motion.x, e.motion.y);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                MoveTo(e.button.x, e.button.y);
                Input.Press(e.button.clicks);
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Input.Release();
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                Input.Wheel(new(e.wheel.x, e.wheel.y));
                break;
            case SDL_EVENT_TEXT_INPUT:
                Input.Type(e.text.GetText() ?? "");
                break;
            case SDL_EVENT_KEY_DOWN when KeyOf(e.key.key) is { } key:
                var (shift, command) = (SDL_Keymod.SDL_KMOD_SHIFT, SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI);
                Input.PressKey(new(key, (e.key.mod & shift) != 0, (e.key.mod & command) != 0));
                break;
        }
    }

    private void MoveTo(float x, float y) =>
        Input.MoveTo(Input.FromPixels(x * window.PixelDensity, y * window.PixelDensity));

    private void SetMinimised(bool minimised)
    {
        if (IsMinimised != minimised)
            stage.SetPaused(IsMinimised = minimised);
    }
}
