namespace Sproutlight;

/// <summary>The controller of the scene that lists the event dungeons.</summary>
public sealed partial class EventDungeonManager : Singleton<EventDungeonManager>
{
    public EventDungeonDataParser parser = null!;
    public EventDungeonReadyMono _Popup_EventDungeon_Ready = null!;
    public EventDungeonRewardPopup _EventDungeon_Reward_Popup = null!;
    public EventDungeonEnemyInfo _EventDungeon_Enemy_Popup = null!;

    /// <summary>The offers of the shop: when stamina is lacking, and when gold or diamonds are.</summary>
    public Node GotoShop = null!, popupGoToShop = null!;
    public Node[] seedPos = [];

    static GameManager Game => GameManager.Instance;

    public EventDungeonReadyMono GetPopUp() => _Popup_EventDungeon_Ready;

    /// <summary>The shop is on the main screen, which opens it as it starts.</summary>
    public static void LeaveForShop()
    {
        Scene.Load(Scenes.Main);
        Game.ShopOpenCase = 1;
    }

    protected override void OnCreate()
    {
        if (GameManager.Current is not null)
        {
            Register();
            return;
        }
        Enabled = false;
        Scene.Load(KX_TextManager.Current is null ? Scenes.Logo : Scenes.Login);
    }

    protected override void OnStart()
    {
        ShowPlantedSeeds();
        parser.ReadData();
        TutorialEvent();
        SoundManager.Instance.BGMPlay(Bgm.Main);
    }

    void ShowPlantedSeeds()
    {
        foreach (var (slot, place) in seedPos.Index())
        {
            if (Game.plantedSeed[slot] is not { id: not 0 } seed)
                continue;
            foreach (var vacancy in place.Children)
                vacancy.Hide();
            var plant = Game.seedconfig.prefab_plant!.Spawn(place).Get<PlantMono>();
            plant.SetNumber(slot);
            plant.Show(seed);
        }
    }
}

/// <summary>A button that leads to the event dungeons.</summary>
public sealed class GotoEventDungeonScene : Component
{
    public void OnClick()
    {
        SoundManager.Play(sounds => sounds.sfx_important_btn);
        Scene.Load(Scenes.EventDungeon);
    }
}

/// <summary>A button that leads back to the main screen.</summary>
public sealed class GotoMainScene : Component
{
    public void OnClick()
    {
        SoundManager.Play(sounds => sounds.sfx_close_btn);
        Scene.Load(Scenes.Main);
    }
}
