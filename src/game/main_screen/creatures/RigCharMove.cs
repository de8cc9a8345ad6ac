namespace Sproutlight;

/// <summary>The ground that the creatures share: its walk points, its scenery and who is in front of whom.</summary>
public sealed class RigCharMove : Component
{
    public const string WokenText = "Creature_Woken";

    const int PointDraws = 100;

    /// <summary>How far apart, in screen pixels, creatures choose where to go: about the width of a figure.</summary>
    public const float ApartPixels = 180;

    /// <summary>How near, in screen pixels, the way to a point may pass another creature's way, where it can be had.</summary>
    const float ClearancePixels = 130;

    /// <summary>By cradle; the children of each are its walk points.</summary>
    public Node[] _MapList = [];
    public RigAnimationController_For_Main[] _RigObj_Ctrls = [];
    public Image[] _BG_ObjList = [];
    public RewardPopup _RewardUI = null!;

    /// <summary>The parents of the creatures and the scenery: in front of the title character, and behind him.</summary>
    public Node ground = null!, behind = null!;

    /// <summary>The title character, who stands among the creatures, or null while there is none.</summary>
    public Func<Node?> titleCharacter = () => null;

    public IReadOnlyList<Node> _MovePointList = [];

    /// <summary>A care menu is open, and for which creature index.</summary>
    public bool Choice_Character_OK;
    public int Choice_Character_Id;

    bool[] _Move_Checked_Obj_Id = [];
    Node[] backToFront = [];

    public void SetMap(int mapNum)
    {
        _MovePointList = _MapList[mapNum].Children;
        _Move_Checked_Obj_Id = new bool[_MovePointList.Count];
        foreach (var (image, scenery) in _BG_ObjList.Zip(Config.Load<GardenConfig>().maps[mapNum].scenery))
        {
            image.Sprite = Assets.Sprite(scenery.picture);
            image.Node.At(scenery.place.X, scenery.place.Y).Scaled(scenery.scale);
        }
    }

    /// <summary>
    /// Takes a walk point that no other creature is heading for, nor stands or heads near, or gives null when none turns
    /// up; a creature without a point yet passes -1 for both. The way there keeps clear of the others' ways if it can.
    /// </summary>
    public int? ReserveNextPoint(RigAnimationController_For_Main walker, int current, int release)
    {
        for (var draw = 0; draw < 2 * PointDraws; draw++)
        {
            var point = Rng.Range(0, _MovePointList.Count);
            var place = _MovePointList[point].Position;
            if (point == current || _Move_Checked_Obj_Id[point] || !IsApart(place, walker)
                || (draw < PointDraws && !IsClear(walker.Node.Position, place, walker)))
                continue;
            Release(release);
            _Move_Checked_Obj_Id[point] = true;
            return point;
        }
        return null;
    }

    /// <summary>Frees a walk point that a creature no longer heads for.</summary>
    public void Release(int point)
    {
        if (point >= 0 && point < _Move_Checked_Obj_Id.Length)
            _Move_Checked_Obj_Id[point] = false;
    }

    /// <summary>Closes the care menus of all creatures but the one with this number.</summary>
    public void OpenCloseMenu(int id)
    {
        foreach (var creature in _RigObj_Ctrls.Where(creature => creature.IsPlaced && creature.Number != id))
            creature.CloseActBtn();
    }

    protected override void OnCreate() => backToFront = [.. ground.Children];

    // What stands lower on the screen is nearer, and what stands higher than the title character's feet is behind him. The
    // order hardly changes, so one pass a frame keeps it.
    protected override void LateUpdate()
    {
        for (var i = 1; i < backToFront.Length; i++)
        {
            for (var k = i; k > 0 && backToFront[k].Position.Y > backToFront[k - 1].Position.Y; k--)
                (backToFront[k], backToFront[k - 1]) = (backToFront[k - 1], backToFront[k]);
        }
        var feet = titleCharacter() is { Active: true } tavo ? tavo.Position.Y : float.PositiveInfinity;
        var (back, front) = (0, 0);
        foreach (var node in backToFront)
        {
            var layer = node.Position.Y > feet ? behind : ground;
            node.SetParent(layer);
            var index = layer == behind ? back++ : front++;
            if (node.SiblingIndex != index)
                node.SiblingIndex = index;
        }
    }

    bool IsApart(Vector2 place, RigAnimationController_For_Main walker)
    {
        var apart = ApartPixels * Screen.Pixel;
        foreach (var other in _RigObj_Ctrls)
        {
            if (other == walker || !other.Node.Active)
                continue;
            if (Vector2.Distance(place, other.Node.Position) < apart
                || (other._Targert is { } target && Vector2.Distance(place, target.Position) < apart))
                return false;
        }
        return true;
    }

    // Each creature walks straight on from where it stands, so two whose ways keep this far apart never meet.
    bool IsClear(Vector2 from, Vector2 to, RigAnimationController_For_Main walker)
    {
        var clearance = ClearancePixels * Screen.Pixel;
        foreach (var other in _RigObj_Ctrls)
        {
            if (other == walker || !other.Node.Active)
                continue;
            var (start, end) = (other.Node.Position, other._Targert?.Position ?? other.Node.Position);
            if (SegmentDistance(from, to, start, end) < clearance)
                return false;
        }
        return true;
    }

    static float SegmentDistance(Vector2 a, Vector2 b, Vector2 c, Vector2 d) =>
        Crosses(a, b, c, d) ? 0 : MathF.Min(MathF.Min(PointDistance(a, c, d), PointDistance(b, c, d)),
            MathF.Min(PointDistance(c, a, b), PointDistance(d, a, b)));

    static float PointDistance(Vector2 point, Vector2 from, Vector2 to)
    {
        var along = to - from;
        var t = along.LengthSquared() > 0 ? Maths.Clamp01(Vector2.Dot(point - from, along) / along.LengthSquared()) : 0;
        return Vector2.Distance(point, from + along * t);
    }

    static bool Crosses(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        static float Side(Vector2 p, Vector2 q, Vector2 r) => (q.X - p.X) * (r.Y - p.Y) - (q.Y - p.Y) * (r.X - p.X);
        return Side(a, b, c) * Side(a, b, d) < 0 && Side(c, d, a) * Side(c, d, b) < 0;
    }
}

/// <summary>The three buttons of a creature's care menu.</summary>
public sealed class ActMenu(RigAnimationController_For_Main rigObj) : Component
{
    public void CallAct(int i) => rigObj.Click_Act_Button(i);
}
