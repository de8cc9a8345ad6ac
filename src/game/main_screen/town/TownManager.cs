/*
 * Sets up the town when its scene is created: lays the streets, works out where the camera must
 * jump back, writes the planet's name and brings in the selected creature. OnCreate does this
 * once, and the walking code then uses tavoScale and cameraBorderSize on every step.
 */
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

    public void OnReturnButtonClicked()
    {
        Log.Info("탐험");
        Scene.Load(Scenes.Exploration);
    }

    protected override void OnCreate()
    {
        // Without a running game TownScene builds this component alone, its nodes unset, so the
        // return must come before they are used.
        if (GameManager.Current is null)
        {
            Enabled = false;
            Scene.Load(Scenes.Login);
            return;
        }
        Log.Info($"Town : 입장 {Game.currentTownID}");
        (backgroundLeft, backgroundMid, backgroundRight) = (LayStreet(-1), LayStreet(0), LayStreet(1));
        // Read before the first Face call, which overwrites this scale.
        tavoScale = tavoSkelAnim.Node.Scale;

        // Size times the aspect ratio is half the view's width. A Size of 12 on 1080 by 1920 gives
        // 6.75, times the modifier about 11.37, so the border is (40 + 11.37) / 2, about 25.7.
        var cameraBorderWidth = cameraBorderModifier * Camera.Main.Size * Screen.Width / Screen.Height;
        cameraBorderSize = (backgroundWidth + cameraBorderWidth) / 2;
        _TownName.Text = Game.explorationConfig.PlanetName(Game.currentTownID);
        CallFollower();
    }

    Node LayStreet(int place) => townConfig.background[Game.currentTownID]!.Spawn(background).At(place * backgroundWidth, 0);

    /// <summary>
    /// The creature stays hidden when none is selected or its num is 0.
    /// </summary>
    void CallFollower()
    {
        creaturerSkelAnim.Node.Hide();
        if (Game.selectedCreature is not { num: not 0 } creature)
            return;
        // A resourceKey of 4 gives folder 5 and file Creature_SD_005_S: the file's number is
        // padded to three digits, the folder's is not.
        var key = creature.resourceKey + 1;
        var path = $"Creature/{key}/Creature_SD_{key:000}_S";
        Log.Info($"환상체 경로 확인   {new string('=', 72)}{path}");
        creaturerSkelAnim.Data = Assets.Rig(path);
        After(FollowerDelay, ShowFollower);
    }

    void ShowFollower()
    {
        Log.Info("Invoke 실행!");
        // Walking may have begun during the delay, so the clip follows isMoving.
        creaturerSkelAnim.Play(isMoving ? "Walk" : "Idle");
        creaturerSkelAnim.Node.Show();
    }
}
