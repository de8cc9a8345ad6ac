namespace Sproutlight.Engine;

[Flags]
enum Hook { None = 0, Update = 1, FixedUpdate = 2, LateUpdate = 4, All = 7 }

/// <summary>Behaviour attached to a <see cref="Engine.Node"/>.</summary>
public abstract class Component
{
    Hook hooks = Hook.All;
    bool created, started, ticking;

    public Node Node { get; private set; } = null!;

    /// <summary>A disabled component gets no start and no updates; its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Node is not null)
                Sync();
        }
    } = true;

    /// <summary>True from the enable hook to the disable hook.</summary>
    public bool Running { get; private set; }

    internal bool Removed { get; private set; }

    /// <summary>Runs a routine to its first wait. It ends when the object is hidden, and never starts on a hidden one.</summary>
    public RoutineHandle Run(Routine routine) => World.Current.Scheduler.Start(this, routine, survivesHiding: false);

    /// <summary>Calls <paramref name="action"/> later, whether or not the object is hidden meanwhile.</summary>
    public RoutineHandle After(float seconds, Action action) =>
        World.Current.Scheduler.Start(this, Timers.Once(seconds, action), survivesHiding: true);

    public RoutineHandle Every(float first, float period, Action action) =>
        World.Current.Scheduler.Start(this, Timers.Repeat(first, period, action), survivesHiding: true);

    public void StopRoutines() => World.Current.Scheduler.StopRoutines(this);

    /// <summary>Takes this component off its object, at once.</summary>
    public void Remove()
    {
        if (Removed)
            return;
        Removed = true;
        Sync();
        Node.Detach(this);
        Destroy();
    }

    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected virtual void OnStart() { }

    // A component that does not override one of these three is not asked again, so overrides must not call them.
    protected virtual void Update() => hooks &= ~Hook.Update;

    protected virtual void FixedUpdate() => hooks &= ~Hook.FixedUpdate;

    protected virtual void LateUpdate() => hooks &= ~Hook.LateUpdate;

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    protected virtual void OnPause(bool paused) { }

    protected virtual void OnQuit() { }

    /// <summary>Runs as the component is added, even to a draft.</summary>
    private protected virtual void OnAttach() { }

    internal void Attach(Node node)
    {
        Node = node;
        OnAttach();
    }

    /// <summary>Runs whichever hooks are due. It reads the present state, so hooks may show and hide freely.</summary>
    internal void Sync()
    {
        if (Node.Active && !created && !Removed)
        {
            created = true;
            Log.Guard(static component => component.OnCreate(), this);
        }

        var wanted = Node.Active && Enabled && !Removed;
        if (wanted == Running)
            return;
        Running = wanted;
        if (!wanted)
        {
            Log.Guard(static component => component.OnDisable(), this);
            return;
        }

        if (started)
            StartTicking();
        else
            World.Current.QueueStart(this);
        Log.Guard(static component => component.OnEnable(), this);
    }

    internal void Start()
    {
        if (started || !Running)
            return;
        started = true;
        StartTicking();
        Log.Guard(static component => component.OnStart(), this);
    }

    internal void Tick(Hook hook)
    {
        if (!Running || (hooks & hook) == 0)
            return;
        try
        {
            if (hook == Hook.Update)
                Update();
            else if (hook == Hook.LateUpdate)
                LateUpdate();
            else
                FixedUpdate();
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
    }

    internal bool StopTickingIfIdle()
    {
        ticking = Running && hooks != Hook.None;
        return !ticking;
    }

    internal void Destroy()
    {
        if (!created)
            return;
        created = false;
        Log.Guard(static component => component.OnDestroy(), this);
    }

    internal void Pause(bool paused) => OnPause(paused);

    internal void Quit() => OnQuit();

    void StartTicking()
    {
        if (ticking || hooks == Hook.None)
            return;
        ticking = true;
        World.Current.StartTicking(this);
    }
}
