using static SDL.SDL_EventType;

namespace Sproutlight.Desktop;

public sealed unsafe partial class GameWindow
{
    SDL_FingerID? firstFinger, secondFinger;

    // The scene last drawn, and when: a click made before a new scene could be seen was aimed at the old one.
    int drawnLoads, loadsAtPress, framesShown, framesSinceInput, inputSeen;
    ulong shownSince;

    // A key pressed between two quick clicks shows that the player looked: the second click is one of its own.
    bool keyedSincePress;

    /// <summary>Set by the window's close button, and by <see cref="RequestClose"/>.</summary>
    public bool Closed { get; private set; }

    /// <summary>Acts like the close button. Any thread may call it.</summary>
    public static void RequestClose()
    {
        var quit = new SDL_Event { type = (uint)SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }

    /// <summary>Sleeps until something happens, even if only that the window must be repainted, or the time is up.</summary>
    public static void WaitForEvent(TimeSpan atMost) => SDL_WaitEventTimeout(null, (int)atMost.TotalMilliseconds);

    /// <summary>Passes on everything that has happened since the last call.</summary>
    public void DeliverEvents(World world)
    {
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
            Deliver(happened, world);
        world.Input.Shift = (SDL_GetModState() & SDL_Keymod.SDL_KMOD_SHIFT) != 0;
    }

    bool AimedAtAnOldScene(in SDL_Event happened, World world) =>
        world.SceneLoads != drawnLoads || happened.common.timestamp < shownSince;

    void Deliver(in SDL_Event happened, World world)
    {
        var input = world.Input;
        if (happened.Type is SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP or SDL_EVENT_MOUSE_WHEEL
                or SDL_EVENT_FINGER_DOWN or SDL_EVENT_KEY_DOWN or SDL_EVENT_TEXT_INPUT
            && AimedAtAnOldScene(happened, world))
            return;
        switch (happened.Type)
        {
            case SDL_EVENT_QUIT:
                Closed = true;
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EVENT_WINDOW_FOCUS_GAINED:
                world.SetPaused(happened.Type == SDL_EVENT_WINDOW_FOCUS_LOST);
                break;
            case SDL_EVENT_MOUSE_MOTION:
                input.Move(ToScreen(new(happened.motion.x, happened.motion.y)));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                DeliverButton(happened.button, world);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                // Some systems turn the wheel sideways while Shift is held.
                input.Wheel(happened.wheel.y != 0 ? happened.wheel.y : -happened.wheel.x);
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                DeliverFinger(happened.tfinger, input);
                break;
            case SDL_EVENT_KEY_DOWN when KeyOf(happened.key) is not Key.None and var key:
                keyedSincePress = true;
                input.PressKey(key);
                break;
            case SDL_EVENT_KEY_UP when KeyOf(happened.key) is not Key.None and var key:
                input.ReleaseKey(key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                input.Type(happened.text.GetText() ?? "");
                break;
            case SDL_EVENT_TEXT_EDITING:
                input.Compose(happened.edit.GetText() ?? "");
                break;
        }
    }

    void DeliverButton(in SDL_MouseButtonEvent button, World world)
    {
        var position = ToScreen(new(button.x, button.y));
        switch (button.Button, (bool)button.down)
        {
            // The rest of a double click whose first click changed the scene was aimed at the old one.
            case (SDLButton.SDL_BUTTON_LEFT, true) when button.clicks > 1 && world.SceneLoads != loadsAtPress && !keyedSincePress:
                break;
            case (SDLButton.SDL_BUTTON_LEFT, true):
                (loadsAtPress, keyedSincePress) = (world.SceneLoads, false);

                // The click may arrive before the focus that it brings back.
                world.SetPaused(false);
                world.Input.Press(position);
                break;
            case (SDLButton.SDL_BUTTON_LEFT, false):
                world.Input.Release(position);
                break;
            case (SDLButton.SDL_BUTTON_RIGHT, true):
                world.Input.RightPress(position);
                break;
        }
    }

    // SDL reports the first finger as the mouse too, so only the second needs passing on.
    void DeliverFinger(in SDL_TouchFingerEvent finger, InputQueue input)
    {
        var lifted = finger.type is SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED;
        if (finger.fingerID != secondFinger && finger.fingerID == (firstFinger ?? finger.fingerID))
        {
            firstFinger = lifted ? null : finger.fingerID;
        }
        else if (finger.fingerID == (secondFinger ?? finger.fingerID))
        {
            secondFinger = lifted ? null : finger.fingerID;
            input.SecondTouch = lifted ? null : ToScreen(new Vector2(finger.x, finger.y) * Size);
        }
    }

    static Key KeyOf(in SDL_KeyboardEvent key) => key.key switch
    {
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        _ when key.repeat => Key.None,
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_V when Commands(key) => Key.Paste,
        SDL_Keycode.SDLK_C when Commands(key) => Key.Copy,
        >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z => Key.A + (int)(key.key - SDL_Keycode.SDLK_A),
        _ => Key.None,
    };

    static bool Commands(in SDL_KeyboardEvent key) => (key.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0;

    /// <summary>In the units of pointer events, which on a dense display are larger than pixels.</summary>
    Vector2 Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(Handle, &width, &height);
            return new(width, height);
        }
    }

    Vector2 ToScreen(Vector2 inWindow) => new Letterbox((int)Size.X, (int)Size.Y).ToScreen(inWindow);
}
