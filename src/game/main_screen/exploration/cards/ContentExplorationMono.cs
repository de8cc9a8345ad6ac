/*
 * Fills a planet's card from its Exploration and the planet tables, and passes button presses on
 * to the ExplorationManager. SetExploration must run before Id, or anything that rests on it, is
 * read; it writes the planet, rewards, people, price and duration, and then sets the card's state.
 * The button handlers also need SetExplorationManager first. Those that start or hurry an
 * exploration leave this card in the manager's _tmpExploration, where the finish-now popup reads
 * the time left.
 */
namespace Sproutlight;

/// <summary>One planet's card, and what its buttons do.</summary>
public sealed partial class ContentExplorationMono : Component
{
    const int TownPlanet = 1;
    const float SpentAlpha = 125 / 255f;

    public Exploration _exploration = null!;
    public ExplorationManager _explorationManager = null!;
    public int _explorationCost;

    /// <summary>The seconds shown as the duration.</summary>
    public int _explorationTime;

    public Image imageScenery = null!;
    public Rig _Img_planet = null!;
    public Label textPlanetName = null!, textDescription = null!, textUnlock = null!;
    public Label textEnergyCount = null!, textExplorationTime = null!, textDiaCount = null!;
    public Node btnExploration = null!, buttonEnter = null!, _btn_ExplorationReward = null!;
    public Node contentsReward = null!, _icon_etc = null!;
    public RecyclingList<int, DynamicSV_For_Exploration> Reward_Horizontal_Scroll_View = null!;
    public Node _Horizontal_Scroll_View_NPC = null!, RigCharMove = null!, _NpcCover = null!;
    public RigAnimationController TestRig1 = null!, TestRig2 = null!;

    static GameManager Game => GameManager.Instance;
    static ExplorationConfig Planets => Game.explorationConfig;

    public int Id => _exploration.id;
    public bool CanStart => HasTickets && !IsAtDailyLimit;

    /// <summary>Every second planet shows its people on cards; on the others two of them stroll about.</summary>
    public bool HasResidents => Id % 2 == 1;

    bool HasTickets => _explorationCost <= ExplorationManager.TicketsLeft;
    /// <summary>
    /// Reaching the maximum already counts: with a maximum of 3, the limit holds from the third
    /// ticket spent.
    /// </summary>
    bool IsAtDailyLimit => Game.TicketsSpent(_exploration) >= Planets.explorationMaxCount[Id];

    public static string GetTimerStringBuilder(int time) => Countdown.Text(time);

    public static int Needed_Dia(float remain_sec) => ExplorationManager.Needed_Dia(remain_sec);

    public void SetExplorationManager(ExplorationManager manager) => _explorationManager = manager;

    public void SetExploration(Exploration inExploration)
    {
        _exploration = inExploration;
        ShowPlanet();
        ShowRewards();
        ShowCharacters();

        _explorationCost = Planets.explorationCosts[Id];
        textEnergyCount.Text = $"{_explorationCost}";
        buttonEnter.Shown = Id == TownPlanet;
        DimIfSpent();
        // A running exploration shows the time it has left, and so a price for that time alone;
        // any other shows the planet's full time. The cast drops the fraction, so 59.9 seconds
        // become 59.
        var running = _exploration is { isOnExplore: true, isFinished: false };
        SetDuration(running ? (int)_exploration.remainTime : Planets.explorationTimes[Id]);

        // SetUnlocked has to come first, since it hides the exploring panel and the companion,
        // which SetOnExplore shows again if an exploration is on.
        SetUnlocked(_exploration.isUnlocked);
        if (_exploration.isUnlocked)
            SetOnExplore(_exploration.isOnExplore);
    }

    /// <summary>
    /// Changes the look alone; OnExplorationButtonClicked makes its own check of tickets and limit.
    /// </summary>
    public void DimIfSpent() => btnExploration.Alpha = ExplorationManager.TicketsLeft <= 0 || IsAtDailyLimit ? SpentAlpha : 1;

    public void OnExplorationButtonClicked()
    {
        SoundManager.Play(sounds => sounds.sfx_popup_btn);
        _explorationManager._tmpExploration = this;
        // Runs before HasTickets, which reads TicketsLeft anew, so that the check sees any change
        // this call makes to the count.
        _explorationManager.RenewTickets();
        if (!HasTickets)
        {
            Log.Info("티켓 수량 부족!");
            Game.GameManagerToastForExp.StartToast(Text.Key("Explore_No_Ticket"));
            return;
        }
        if (!IsAtDailyLimit)
            _explorationManager.OnExplorationButtonClicked(_exploration);
        _explorationManager.TutorialEventAt(progress: 0, ExplorationManager.Step.FinishNow);
    }

    public void OnImmediateFinishButtonClicked()
    {
        (_explorationManager.holdingId, _explorationManager._tmpExploration) = (Id, this);
        // The price is worked out from the time left at this press, not from _explorationTime,
        // which doesn't count down.
        _explorationManager.OnImmediateFinishButtonClicked(_exploration, Needed_Dia(_exploration.remainTime));
    }

    public void OnFinishButtonClicked()
    {
        SetOnExplore(false);
        // Puts back the planet's full time, since SetExploration may have left the remaining
        // seconds here.
        SetDuration(Planets.explorationTimes[Id]);
        (_exploration.reward_ID, _exploration.reward_Count) = (1101, 1);
        // The reward fields are filled before this call because the manager is handed the same
        // Exploration object.
        _explorationManager.OnFinishButtonClicked(_exploration);
    }

    public void OnBtnRewardInfoClicked() => _explorationManager.OnBtnRewardInfoClicked(_exploration);

    public void OnEnterPlanetButtonClicked()
    {
        Log.Info($"_exploration : {Id}");
        _explorationManager.OnEnterPlanetButtonClicked(_exploration);
    }

    public void OnExplorationBegin(int id)
    {
        if (id == Id)
            SetOnExplore(true);
    }

    public void OnExplorationEnded(int id)
    {
        if (id == Id)
            SetFinished(true);
    }

    void ShowPlanet()
    {
        // Scenery and skeletons are numbered one above the ids: planet 1 takes Stage_2.
        imageScenery.Sprite = PlanetCardView.Scenery(Assets.Sprite($"Backgrounds/Stage_{Id + 1}"));
        _Img_planet.Data = Game.GetPlanetSkeletonData(Id + 1);
        _Img_planet.Play("Idle");
        textPlanetName.Text = Planets.PlanetName(Id);
        textUnlock.Text = Text.Get("Explore_Locked", Id + 1);
        textDescription.Text = Text.Pick(Planets.planetDescriptions[Id], Planets.planetDescriptions_eng[Id]);
    }

    void ShowRewards()
    {
        var kinds = Game.Get_Reward_Horizontal_Scroll_View_List_Count(Id);
        // The list holds bare positions, 0 to kinds - 1, and each cell looks up its item from its
        // position. The arrow appears from the fifth kind on.
        Reward_Horizontal_Scroll_View.SetItems(Enumerable.Range(0, kinds));
        _icon_etc.Shown = kinds > PlanetCardView.RewardsInView;
    }

    void ShowCharacters()
    {
        if (!HasResidents)
        {
            // Planets without residents have even ids, so each gets a pair of its own: planet 2
            // takes characters 2 and 3, planet 4 takes 4 and 5.
            TestRig1.Set_Npc(Id);
            TestRig2.Set_Npc(Id + 1);
        }
        RigCharMove.Shown = _exploration.isUnlocked && !HasResidents;
        _Horizontal_Scroll_View_NPC.Shown = _exploration.isUnlocked && HasResidents;
        _NpcCover.Shown = !_Horizontal_Scroll_View_NPC.Shown;
        // Hidden cells are included so that those in a locked planet's strip get their character
        // ids too. Their order in the tree gives the index, 0 to 4.
        var cells = _Horizontal_Scroll_View_NPC.AllInChildren<DynamicSV_For_ExplorationNPC>(includeHidden: true);
        foreach (var (index, cell) in cells.Index())
            cell.onUpdateItem(index);
    }

    /// <summary>
    /// Writes the field, the time and the price from one number, so that the three agree.
    /// </summary>
    void SetDuration(int seconds)
    {
        _explorationTime = seconds;
        textExplorationTime.Text = GetTimerStringBuilder(seconds);
        textDiaCount.Text = $"{Needed_Dia(seconds)}";
    }
}
