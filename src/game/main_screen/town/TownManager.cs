namespace Sproutlight;

/// <summary>A planet's street, laid out three times side by side so that walking it never comes to an end.</summary>
public sealed partial class TownManager : Component
{
    const float FollowerDelay = 0.2f;

    public TownConfig townConfig = null!;
    public Node targetCamera = null!, background = null!;
    public Node backgroundMid = null!, backgroundLeft = null!, backgroundRight = null!;
    public Label _TownName = null!;

    public float backgroundWidth = 40, cameraBorderModifier = 1.684211f;

    /// <summary>How far from the middle the camera goes before it jumps back by one street.</summary>
    public float cameraBorderSize;

    static GameManager Game => GameManager.Instance;

    public void OnReturnButtonClicked() => Scene.Load("Exploration");

    protected override void OnCreate()
    {
        if (GameManager.Current is null)
        {
            Enabled = false;
            Scene.Load("Login");
            return;
        }
        Log.Info($"Town : 입장 {Game.currentTownID}");
        (backgroundLeft, backgroundMid, backgroundRight) = (LayStreet(-1), LayStreet(0), LayStreet(1));
        tavoScale = tavoSkelAnim.Node.Scale;

        var cameraBorderWidth = cameraBorderModifier * Camera.Main.Size * Screen.Width / Screen.Height;
        cameraBorderSize = (backgroundWidth + cameraBorderWidth) / 2;
        _TownName.Text = Game.explorationConfig.planetNames[Game.currentTownID];
        CallFollower();
    }

    Node LayStreet(int place) => townConfig.background[Game.currentTownID]!.Spawn(background).At(place * backgroundWidth, 0);

    void CallFollower()
    {
        creaturerSkelAnim.Node.Hide();
        if (Game.selectedCreature is not { num: not 0 } creature)
            return;
        var key = creature.resourceKey + 1;
        creaturerSkelAnim.Data = Assets.Rig($"Creature/{key}/Creature_SD_{key:000}_S");
        creaturerSkelAnim.Play("Idle");
        After(FollowerDelay, creaturerSkelAnim.Node.Show);
    }
}
