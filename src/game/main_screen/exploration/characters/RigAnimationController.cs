namespace Sproutlight;

/// <summary>A character who strolls between two bounds and stops now and then. It counts frames, not seconds.</summary>
public sealed class RigAnimationController : Component
{
    const float Scatter = 1.2f;

    public enum Stroll { PauseThenRight, Right, Left, PauseThenLeft }

    public Stroll state;

    /// <summary>The frames from one pause to the next.</summary>
    public int frame;

    /// <summary>The frames that a pause lasts.</summary>
    public int move_control_time;

    public int control_cnt;
    public Node LeftPos = null!, RightPos = null!;
    public float _speed = 150;
    public Rig _rig = null!;

    bool IsPaused => state is Stroll.PauseThenRight or Stroll.PauseThenLeft;
    bool HeadsRight => state is Stroll.PauseThenRight or Stroll.Right;

    public void Set_Npc(int _npc_id) => _rig.Data = GameManager.Instance.npcConfig._explortaion_rigAssets[_npc_id];

    protected override void OnEnable()
    {
        frame = Rng.Range(180, 250);
        WalkEitherWay();
        move_control_time = Rng.Range(150, 200);
        Node.LocalPosition += new Vector2(Rng.Range(-Scatter, Scatter), 0);
        _rig.Completed += OnLoopEnded;
    }

    protected override void OnDisable() => _rig.Completed -= OnLoopEnded;

    protected override void Update()
    {
        control_cnt++;
        if (IsPaused && control_cnt >= move_control_time)
            Walk(HeadsRight);
        else if (!IsPaused && control_cnt >= frame)
            Pause();
        else if (!IsPaused)
            Step();
    }

    void Step()
    {
        var x = Node.LocalPosition.X;
        if (HeadsRight ? x >= RightPos.LocalPosition.X : x <= LeftPos.LocalPosition.X)
            Face(!HeadsRight);
        Node.LocalPosition += new Vector2((HeadsRight ? _speed : -_speed) * Time.Delta, 0);
    }

    void Pause()
    {
        _rig.Play(Rng.Range(1, 3) == 1 ? "Action" : "Idle");
        (state, control_cnt) = (HeadsRight ? Stroll.PauseThenRight : Stroll.PauseThenLeft, 0);
    }

    // An idle ends its pause early; a wave is repeated until the pause is over.
    void OnLoopEnded(string clip)
    {
        if (clip == "Idle")
            WalkEitherWay();
    }

    void WalkEitherWay() => Walk(right: Rng.Range(1, 3) == 1);

    void Walk(bool right)
    {
        control_cnt = 0;
        _rig.Play("Walk");
        Face(right);
    }

    void Face(bool right) => (state, _rig.Scale) = right ? (Stroll.Right, Vector2.One) : (Stroll.Left, new Vector2(-1, 1));
}
