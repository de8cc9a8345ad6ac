/*
 * Walks one garden creature from point to point, scales it by its height on the ground and plays
 * the clip of its state. OnEnable restores it from the saved slot and starts Set_Npc, which
 * reserves a first walk point in area and then runs the idle and mood checks once a second. Update
 * does the walking, and on arrival Check_TurnPosition trades the reached point for a new one.
 * Become sets state and clip together. OnDisable gives the point back and keeps position and scale
 * on the game manager for the next showing.
 */
namespace Sproutlight;

/// <summary>The creature of one placement slot, which lives in the garden.</summary>
public sealed partial class RigAnimationController_For_Main : Component
{
    /// <summary>The values are stored in <see cref="LooseCreature.state"/>. Most states play the clip of their name.</summary>
    public enum Creature_Status
    {
        /// <summary>
        /// Saved as numbers and compared by order: ChangeState accepts Sleep to Sad (5 to 8), and
        /// Resumed turns Shower (100) and above into Walk. Renumbering would change what existing
        /// saves mean.
        /// </summary>
        Idle, Walk, Action, Anger, Happy, Sleep, Dirty, Hungry, Sad, Act_Menu = 10, Shower = 100, Eat, Touch,
    }

    const int IdleFrames = 50;
    const float ArrivalDistance = 0.1f;
    const float ScalePerUnit = 0.025f;

    public int _RigObj_Slot_Index;
    public int _RigObj_Index;
    public Creature_Status state, pre_state;

    /// <summary>World units a second.</summary>
    public float speed = 0.1f;
    public float base_y, base_scale = 0.65f;
    public Node? _Targert;

    public MainManager mainManager = null!;
    public RigCharMove area = null!;
    public Rig figure = null!;

    /// <summary>The bar, heart and menu, which follow the creature without its scale.</summary>
    public Node uiObjs = null!;

    int control_cnt;
    /// <summary>
    /// -1 means no point. Both are set together, so the point released on arrival is the one just
    /// reached.
    /// </summary>
    int _Prev_Targert_Id = -1, _Current_Targert_Id = -1;
    /// <summary>
    /// Set only once a placed creature is shown, so hiding an empty slot stores and releases
    /// nothing.
    /// </summary>
    bool living;

    public bool IsPlaced => Record.selectedCreatures[_RigObj_Slot_Index] is { id: not 0 };

    /// <summary>The placed creature's number.</summary>
    public int Number => Slot.id;

    static GameManager Game => GameManager.Instance;
    static UserData Record => Game.Record;
    LooseCreature Slot => Record.selectedCreatures[_RigObj_Slot_Index];
    LovePoint Love => Record.lovePointData[Number];
    bool IsCalm => state is Creature_Status.Idle or Creature_Status.Walk;

    /// <summary>Collects what this creature has earned, as a reward string that the caller grants.</summary>
    public string GetReward() => Game.creatureTimeChecker.rewards.Collect(Slot);

    public void Charater_Set_Direction()
    {
        if (_Targert is not null && state != Creature_Status.Sleep)
            Face(right: _Targert.Position.X >= Node.Position.X);
    }

    protected override void OnEnable()
    {
        if (!IsPlaced)
        {
            Node.Hide();
            return;
        }
        if (!Record.lovePointData.ContainsKey(Number))
            Record.lovePointData.LoadData();

        living = true;
        _RigObj_Index = Game.creatureDic[Number].index;
        SetReward();
        // Zero stands for no stored position; the node then keeps the one it has.
        if (Game.mainRigCreaturePos[_RigObj_Slot_Index] != Vector2.Zero)
        {
            Node.Position = Game.mainRigCreaturePos[_RigObj_Slot_Index];
            Node.Scale = Game.mainRigCreatureScale[_RigObj_Slot_Index];
        }

        UseFigure(closeUp: false);
        Become(Resumed((Creature_Status)Slot.state));
        // Follows Become, which starts the clip: slot 2 begins 1.4 in, so creatures in the same
        // state do not move in step.
        figure.Seek(_RigObj_Slot_Index * 0.7f);
        ForgetWaking();
        ShowAffection();
        Run(Set_Npc());
    }

    protected override void OnDisable()
    {
        if (!living || GameManager.Current is not { } game)
            return;
        living = false;
        HideMenu();
        // The next showing sets out afresh.
        area.Release(_Current_Targert_Id);
        (_Targert, _Prev_Targert_Id, _Current_Targert_Id) = (null, -1, -1);
        game.mainRigCreaturePos[_RigObj_Slot_Index] = Node.Position;
        game.mainRigCreatureScale[_RigObj_Slot_Index] = Node.Scale;
    }

    protected override void Update()
    {
        // Lower on the ground means larger: with base_y 0 and base_scale 0.65, Y = -2 gives 0.65 +
        // 2 * 0.025 = 0.7.
        Node.Scale = new(base_scale + (base_y - Node.Position.Y) * ScalePerUnit);
        switch (state)
        {
            // Counts frames, not seconds, and only while idle; Set_Animation puts the count back
            // to 0.
            case Creature_Status.Idle when ++control_cnt >= IdleFrames:
                Become(Creature_Status.Walk);
                break;
            case Creature_Status.Walk or Creature_Status.Anger:
            case Creature_Status.Dirty or Creature_Status.Hungry or Creature_Status.Sad:
                Check_TurnPosition();
                break;
        }
        uiObjs.Position = Node.Position;
    }

    /// <summary>Moods outlast a visit; passing actions do not.</summary>
    static Creature_Status Resumed(Creature_Status saved) =>
        saved is Creature_Status.Action or Creature_Status.Happy or Creature_Status.Act_Menu or >= Creature_Status.Shower
            ? Creature_Status.Walk
            : saved;

    Routine Set_Npc()
    {
        yield return Wait.Seconds(0.25f);
        // Reserved like every later point, so that two creatures never set out for one place.
        int? first;
        // Tries again each frame until a point is free; until then _Targert is null and the
        // creature stays put.
        while ((first = area.ReserveNextPoint(this, current: -1, release: -1)) is null)
            yield return Wait.Frame;
        _Prev_Targert_Id = _Current_Targert_Id = first.Value;
        _Targert = area._MovePointList[_Current_Targert_Id];
        Charater_Set_Direction();
        uiObjs.Show();
        while (true)
        {
            yield return Wait.Seconds(1);
            CountIdleTime();
            ChangeStateCheck();
        }
    }

    void Check_TurnPosition()
    {
        if (_Targert is null)
            return;
        Node.Position = Vector2.MoveTowards(Node.Position, _Targert.Position, speed * Time.Delta);
        if (Vector2.Distance(Node.Position, _Targert.Position) >= ArrivalDistance)
            return;
        // Without a free point the old one stays reserved, and the creature waits there and asks
        // again next frame.
        if (area.ReserveNextPoint(this, _Current_Targert_Id, release: _Prev_Targert_Id) is not { } next)
            return;
        _Prev_Targert_Id = _Current_Targert_Id = next;
        _Targert = area._MovePointList[next];
        Charater_Set_Direction();
    }

    /// <summary>Enters a state with its clip, and gives the clip's length.</summary>
    float Become(Creature_Status next)
    {
        state = next;
        // Clips are found by the enum's names, so renaming a state asks for another clip. Act_Menu
        // and numbers without a name, such as 9, play Idle.
        return Set_Animation(next != Creature_Status.Act_Menu && Enum.IsDefined(next) ? next.ToString() : "Idle");
    }

    float Set_Animation(string name)
    {
        if (name == "Sleep")
            Face(right: true);
        control_cnt = 0;
        return figure.Play(name, loop: name is not ("Touch" or "Shower" or "Eat" or "interaction_01" or "interaction_02"));
    }

    /// <summary>
    /// Only the sign changes: a scale of 0.5 turned left becomes -0.5.
    /// </summary>
    void Face(bool right) => figure.Scale = figure.Scale with { X = MathF.CopySign(figure.Scale.X, right ? 1 : -1) };

    void UseFigure(bool closeUp)
    {
        var figures = Config.Load<SD_Creature_Config>();
        figure.Data = (closeUp ? figures._rigAssets_F : figures._rigAssets_S)[_RigObj_Index];
    }
}
