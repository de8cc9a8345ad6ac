namespace Sproutlight;

/// <summary>Hides its object when the scene starts.</summary>
public sealed class DefineHidder : Component
{
    protected override void OnStart() => Node.Hide();
}

/// <summary>A button of a social network that the game is not connected to; it never stays shown.</summary>
public sealed class SocialButton : Component
{
    protected override void OnEnable() => Node.Hide();
}

/// <summary>Places the skip hint for the way the screen is turned.</summary>
public sealed class Taptoskip : Component
{
    public Vector2 verticalOrientationPosition;
    public Vector2 horizontalOrientationPosition;

    protected override void OnStart() =>
        Node.AnchoredPosition = Screen.Size.Y >= Screen.Size.X ? verticalOrientationPosition : horizontalOrientationPosition;
}

/// <summary>The refill time of a counter of lives.</summary>
public sealed class LIFESAddCounter : Component
{
    public float TotalTimeForRestLife = 900;
}

/// <summary>The settings of a prize wheel.</summary>
public sealed class BonusSpin : Component
{
    public float velocity = -3000;
    public float stoptime = 3;
}

/// <summary>A prize on the wheel.</summary>
public sealed class RewardWheel
{
    public Sprite? reward;
    public BoostType type;
    public int count;
    public string description = "";
    public int descriptionLocalizationRefrence;

    public string GetDescription() => LocalizationManager.GetText(descriptionLocalizationRefrence, description);
}

/// <summary>The player's picture on the level map.</summary>
public sealed class PlayerAvatar : Component
{
    public Image image = null!;

    public void ShowPicture() => image.Enabled = true;

    public void OnLevelReached(int number) => Log.Info($"Level {number} reached.");
}

/// <summary>Stands a figure at Tavo's spot beside an interface anchor.</summary>
public sealed class ClearRigPositionChecker : Component
{
    protected override void OnStart()
    {
        var placement = Node.Get<GameobjectDrawToCanvasPosition>();
        placement.scale = 1;
        Node.Position = placement.ReturnTavoPos(true);
    }
}

/// <summary>Starts a stage by itself after a scene named "game" has loaded. The puzzle scene, "Game", starts itself.</summary>
public sealed class RestartLevel : Component
{
    protected override void OnCreate()
    {
        Scene.Keep(Node);
        Run(AfterTheLoad(LevelManager.Current));
    }

    Routine AfterTheLoad(LevelManager? leaving)
    {
        yield return Wait.Until(() => LevelManager.Current is { } stage && stage != leaving);
        if (Scene.Name == "game")
        {
            Log.Info("restart");
            GUIUtils.THIS.StartGame();
        }
        Node.Destroy();
    }
}
