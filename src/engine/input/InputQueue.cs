namespace Sproutlight.Engine;

readonly record struct Touch(TouchPhase Phase, Vector2 Position)
{
    /// <summary>The same touch a step later, with nothing having happened.</summary>
    public Touch Later =>
        this with { Phase = Phase is TouchPhase.None or TouchPhase.Ended ? TouchPhase.None : TouchPhase.Stationary };
}

/// <summary>
/// Takes events from the host, in screen pixels, and hands them to the game so that every press, drag and release gets a
/// frame of its own however quickly they come.
/// </summary>
public sealed class InputQueue
{
    enum Kind { Move, Press, Release, RightPress, Wheel, Key, KeyUp, Text, Composition }

    readonly record struct Event(Kind Kind, Vector2 Position = default, float Turn = 0, Key Key = Key.None, string Text = "");

    readonly World world;
    readonly Queue<Event> events = new();
    readonly Queue<Touch> forFixedSteps = new();
    Touch frameTouch, fixedTouch;

    internal InputQueue(World world) => (this.world, Router) = (world, new PointerRouter(world));

    public bool Shift { get; set; }
    public Vector2? SecondTouch { get; set; }
    public bool HasPending => events.Count > 0;

    /// <summary>The presses, wheel turns and keys given so far: a host tells by it how long the player has been still.</summary>
    public int Given { get; private set; }

    internal PointerRouter Router { get; }
    internal Touch Touch => world.InFixedStep ? fixedTouch : frameTouch;
    internal bool RightPressed { get; private set; }
    internal float WheelTurn { get; private set; }
    internal List<Key> Keys { get; } = [];

    /// <summary>The keys that are down, for the named axes.</summary>
    internal HashSet<Key> HeldKeys { get; } = [];
    internal TextField? Focus { get; set; }

    bool IsDown => frameTouch.Later.Phase != TouchPhase.None;

    public void Move(Vector2 position) => Add(new(Kind.Move, position));

    public void Press(Vector2 position) => Add(new(Kind.Press, position), given: true);

    public void Release(Vector2 position) => Add(new(Kind.Release, position));

    public void RightPress(Vector2 position) => Add(new(Kind.RightPress, position), given: true);

    public void Wheel(float notches) => Add(new(Kind.Wheel, Turn: notches), given: true);

    public void PressKey(Key key) => Add(new(Kind.Key, Key: key), given: true);

    public void ReleaseKey(Key key) => Add(new(Kind.KeyUp, Key: key));

    public void Type(string text) => Add(new(Kind.Text, Text: text));

    /// <summary>The syllable that the input method is still putting together.</summary>
    public void Compose(string text) => Add(new(Kind.Composition, Text: text));

    /// <summary>
    /// Forgets what has not been handed out yet and ends a held press without a click: its release will go to another
    /// window, or the press was made on a scene that is gone.
    /// </summary>
    internal void LetGo()
    {
        events.Clear();
        HeldKeys.Clear();
        Router.CancelClick();
        if (IsDown)
            events.Enqueue(new(Kind.Release, frameTouch.Position));
    }

    internal void Dispatch()
    {
        (frameTouch, RightPressed, WheelTurn, Router.TookButton) = (frameTouch.Later, false, 0, false);
        Keys.Clear();
        while (events.TryPeek(out var next) && !MustWaitForNextFrame(next))
            Handle(events.Dequeue());
        if (frameTouch.Phase is TouchPhase.Began or TouchPhase.Ended && world.TimeScale > 0)
            forFixedSteps.Enqueue(frameTouch);
    }

    internal void AdvanceFixedStep()
    {
        if (forFixedSteps.TryDequeue(out var change))
            fixedTouch = change;
        else if (!IsDown)
            fixedTouch = new(TouchPhase.None, frameTouch.Position);
        else if (fixedTouch.Position == frameTouch.Position)
            fixedTouch = new(TouchPhase.Stationary, frameTouch.Position);
        else
            fixedTouch = new(TouchPhase.Moved, frameTouch.Position);
    }

    void Add(Event happened, bool given = false)
    {
        if (world.Paused)
            return;
        events.Enqueue(happened);
        if (given)
            Given++;
    }

    bool MustWaitForNextFrame(Event next) =>
        frameTouch.Phase is TouchPhase.Began or TouchPhase.Ended
            || (frameTouch.Phase == TouchPhase.Moved && next.Kind == Kind.Release);

    void Handle(Event happened)
    {
        switch (happened.Kind)
        {
            case Kind.Move when happened.Position != frameTouch.Position:
                frameTouch = new(IsDown ? TouchPhase.Moved : TouchPhase.None, happened.Position);
                Router.Move(happened.Position);
                break;
            case Kind.Press when !IsDown:
                frameTouch = new(TouchPhase.Began, happened.Position);
                Focus?.Blur();
                Router.Press(happened.Position);
                break;
            case Kind.Release when IsDown:
                frameTouch = new(TouchPhase.Ended, happened.Position);
                Router.Release(happened.Position);
                break;
            case Kind.RightPress:
                (RightPressed, frameTouch) = (true, frameTouch with { Position = happened.Position });
                break;
            case Kind.Wheel:
                WheelTurn += happened.Turn;
                Router.Wheel(frameTouch.Position, happened.Turn);
                break;
            case Kind.Key when Focus is null:
                Keys.Add(happened.Key);
                HeldKeys.Add(happened.Key);
                break;
            case Kind.KeyUp:
                HeldKeys.Remove(happened.Key);
                break;
            case Kind.Key:
                Focus.PressKey(happened.Key);
                break;
            case Kind.Text:
                Focus?.Insert(happened.Text);
                break;
            case Kind.Composition:
                Focus?.Compose(happened.Text);
                break;
        }
    }
}
