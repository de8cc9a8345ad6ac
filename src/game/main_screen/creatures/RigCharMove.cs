namespace Sproutlight;

/// <summary>The ground that the creatures share: its walk points, its scenery and who is in front of whom.</summary>
public sealed class RigCharMove : Component
{
    public const string WokenText = "Creature_Woken";

    const int PointDraws = 100;

    /// <summary>By cradle; the children of each are its walk points.</summary>
    public Node[] _MapList = [];
    public RigAnimationController_For_Main[] _RigObj_Ctrls = [];
    public Image[] _BG_ObjList = [];
    public RewardPopup _RewardUI = null!;

    /// <summary>The parent of the creatures and the scenery.</summary>
    public Node ground = null!;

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

    /// <summary>Takes a walk point that no other creature is heading for, or gives null when none turns up.</summary>
    public int? ReserveNextPoint(int current, int release)
    {
        for (var draw = 0; draw < PointDraws; draw++)
        {
            var point = Rng.Range(0, _MovePointList.Count);
            if (point == current || _Move_Checked_Obj_Id[point])
                continue;
            if (release < _Move_Checked_Obj_Id.Length)
                _Move_Checked_Obj_Id[release] = false;
            _Move_Checked_Obj_Id[point] = true;
            return point;
        }
        return null;
    }

    /// <summary>Closes the care menus of all creatures but the one with this number.</summary>
    public void OpenCloseMenu(int id)
    {
        foreach (var creature in _RigObj_Ctrls.Where(creature => creature.IsPlaced && creature.Number != id))
            creature.CloseActBtn();
    }

    protected override void OnCreate() => backToFront = [.. ground.Children];

    // What stands lower on the screen is nearer. The order hardly changes, so one pass a frame keeps it.
    protected override void LateUpdate()
    {
        for (var i = 1; i < backToFront.Length; i++)
        {
            for (var k = i; k > 0 && backToFront[k].Position.Y > backToFront[k - 1].Position.Y; k--)
            {
                (backToFront[k], backToFront[k - 1]) = (backToFront[k - 1], backToFront[k]);
                backToFront[k - 1].SiblingIndex = k - 1;
            }
        }
    }
}

/// <summary>The three buttons of a creature's care menu.</summary>
public sealed class ActMenu(RigAnimationController_For_Main rigObj) : Component
{
    public void CallAct(int i) => rigObj.Click_Act_Button(i);
}
