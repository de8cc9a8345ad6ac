/*
 * Builds a card for each available planet, starts explorations and shows how many of the day's
 * tickets are left. OnStart unlocks planets, spawns and subscribes the cards, then offers the
 * first tutorial step. A start goes to the game manager first and is then announced to the cards
 * by id. Update keeps the ticket label current, and the remaining buttons load other scenes.
 */
namespace Sproutlight;

/// <summary>The list of planets. The game manager keeps the timers; this screen starts, hurries and collects them.</summary>
public sealed partial class ExplorationManager : Component
{
    public const string ObjectName = "ExplorationManager";

    public Template contentExploration = null!;
    public Node contentsExploration = null!, obj_exit = null!;
    public ScrollView _TargetScrollView = null!;
    public Label _Text_MaxCount = null!;
    /// <summary>
    /// The index must equal the exploration's id, because the popups look cards up by holdingId.
    /// </summary>
    public readonly List<ContentExplorationMono> objs_btn = [];

    /// <summary>The card that last started or asked to finish.</summary>
    public ContentExplorationMono? _tmpExploration;

    public Action<int>? onExplorationBeginEvent, onExplorationEndedEvent;

    /// <summary>
    /// Null until the first Update, so the label is written even when 0 tickets are left.
    /// </summary>
    int? ticketsShown;

    static GameManager Game => GameManager.Instance;
    static ExplorationConfig Planets => Game.explorationConfig;

    public static int TicketsLeft => Planets.canExplorationMax - Game.Get_Total_Explorations_Current_Count();

    public void OnExplorationButtonClicked(Exploration exploration)
    {
        Game.BeginExploration(exploration);
        onExplorationBeginEvent?.Invoke(exploration.id);
    }

    /// <summary>Gives the tickets back if midnight has passed while the game was open.</summary>
    public void RenewTickets()
    {
        if (Game.BaseTime_Set())
            DimSpentPlanets();
    }

    public void OnExitExplorationButtonClicked()
    {
        SoundManager.Play(sounds => sounds.sfx_close_btn);
        Scene.Load(Scenes.Main);
    }

    public void OnOpenShopDiamondButtonClicked()
    {
        SoundManager.Play(sounds => sounds.sfx_popup_btn);
        Scene.Load(Scenes.Shop);
    }

    public void OnEnterPlanetButtonClicked(Exploration exploration)
    {
        Scene.Load(Scenes.Town);
        Game.currentTownID = exploration.id;
    }

    protected override void OnCreate()
    {
        if (GameManager.Current is not null)
            return;
        // Update reads the game manager, which is missing here, so it must not run while the Logo
        // scene loads.
        Enabled = false;
        Scene.Load(Scenes.Logo);
    }

    protected override void OnStart()
    {
        Game.UnlockExplorations();
        // Stops at the first planet whose chapter list is empty, so the cards have no gaps:
        // lengths 4, 2, 0, 3 give two cards.
        foreach (var exploration in Game.explorations.TakeWhile(planet => Game._chapter_list[planet.id].Length > 0))
            AddCard(exploration);
        _TargetScrollView.Offset = 0;
        // Needs the cards in place, because the step reads objs_btn[0].
        TutorialEventAt(progress: 0, Step.Rewards);
    }

    protected override void Update()
    {
        if (TicketsLeft is var left && left != ticketsShown)
            (ticketsShown, _Text_MaxCount.Text) = (left, $"{left}/{Planets.canExplorationMax}");
    }

    void AddCard(Exploration exploration)
    {
        var card = contentExploration.Spawn(contentsExploration).Get<ContentExplorationMono>();
        objs_btn.Add(card);
        card.SetExplorationManager(this);
        card.SetExploration(exploration);
        onExplorationBeginEvent += card.OnExplorationBegin;
        onExplorationEndedEvent += card.OnExplorationEnded;
    }

    /// <summary>
    /// The tickets are shared by all planets, so each card is checked, not only the one just
    /// collected.
    /// </summary>
    void DimSpentPlanets() => objs_btn.ForEach(card => card.DimIfSpent());
}
