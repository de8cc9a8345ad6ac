namespace Sproutlight.Harness;

/// <summary>
/// A new player who comes back three times a day, does the rounds of the garden and plays a few stages, and never pays.
/// The same seed plays the same campaign; it also chooses the first day, the language and whether conversations are skipped.
/// </summary>
public sealed class Campaign : IDisposable
{
    const int StagesPerVisit = 5;
    const int MostVisitsWithoutProgress = 15;

    /// <summary>The last visit runs past midnight, when the day's quests, tickets and dungeon change under the player.</summary>
    static readonly TimeSpan[] VisitTimes = [new(10, 0, 0), new(16, 0, 0), new(23, 57, 0)];

    static readonly DateTime FirstStart = new(2027, 3, 10, 10, 0, 0);

    readonly DateTime firstDay;
    readonly Activity[] rounds;
    readonly Adventure adventure;
    readonly Absence absence;
    int stagesLeftThisVisit = StagesPerVisit;

    public Campaign(int seed)
    {
        var clock = new SimulatedClock(FirstStart.AddDays(seed % 365));
        Game = TestGame.LoggedIn(setup: new TestSetup { Seed = seed, Clock = clock, Language = seed / 2 % 2 });
        Player = new Player(Game, seed);
        firstDay = Clock.Now.Date;
        (adventure, absence) = (new Adventure(Player), new Absence(Player));
        rounds =
        [
            new Blooming(Player), new Shopping(Player), new Planting(Player), new Reading(Player), new Placing(Player),
            new Caring(Player), new Collecting(Player), new Exploring(Player), new TownWalk(Player), new DayPlanet(Player),
            new StarHunting(Player), new QuestClaiming(Player), new AchievementClaiming(Player),
            new ChapterRewardClaiming(Player), new Dressing(Player), new Landscaping(Player),
        ];
    }

    public TestGame Game { get; }
    public Player Player { get; }

    /// <summary>The day of the campaign, from 1.</summary>
    public int Day => (Clock.Now.Date - firstDay).Days + 1;

    /// <summary>The first stage that the player reached with a creature of every element.</summary>
    public string? AllElementsBy { get; private set; }

    /// <summary>What the player is busy with, to name in a failure.</summary>
    public string Doing { get; private set; } = "the opening";

    /// <summary>Plays until the chapter's last stage is cleared and its quest is complete.</summary>
    /// <exception cref="DeadEndException">The player cannot get on.</exception>
    public void PlayThrough(int chapter)
    {
        var (lastStage, fruitlessVisits) = (Game.Manager.RrturnChapter(chapter)[^1].id, 0);
        Player.ReturnToGarden();
        while (!Game.Manager.CheckStageClear(lastStage))
        {
            var stageBefore = Player.NextStage!.id;
            Visit(lastStage);
            if (Game.Manager.CheckStageClear(lastStage))
                break;
            fruitlessVisits = Player.NextStage.id == stageBefore ? fruitlessVisits + 1 : 0;
            Player.Expect(fruitlessVisits < MostVisitsWithoutProgress, $"Stuck at stage {Player.NextStage.name}.");
            GoAway();
        }
        Player.Expect(!Game.Manager.quest.Exists(quest => AsksForStageUpTo(quest, lastStage)), "The story lags behind.");
    }

    /// <summary>The day after the story's end, without a restart that would hide what the ending has left behind.</summary>
    public void PlayEpilogue()
    {
        Game.LeaveFor(TimeSpan.FromDays(1));
        Player.ReturnToGarden();
        DoTheRounds();
    }

    /// <summary>After the last chapter: the story is over, and no tutorial or activity was left out.</summary>
    public void ExpectComplete()
    {
        Doing = "the final count";
        var tutorial = Array.IndexOf(Game.Record.tutorialClear, false);
        Player.Expect(Game.Manager.quest.Count == 0, "A story quest is still open.");
        Player.Expect(tutorial < 0, $"Tutorial {tutorial} was never finished.");
        Player.Expect(!Player.Diary.Missing.Any(), $"Never happened: {string.Join(", ", Player.Diary.Missing)}.");
    }

    public void Dispose() => Game.Dispose();

    static bool AsksForStageUpTo(QuestInformation quest, int stageId) =>
        quest.target.Any(target => target.requirement == RequirementQuest.ClearStage && Invariant.Int(target.target) <= stageId);

    void Visit(int lastStage)
    {
        DoTheRounds();
        while (stagesLeftThisVisit > 0 && !Game.Manager.CheckStageClear(lastStage))
        {
            if (!Player.HasStamina)
            {
                Player.Diary.Note(Deed.OutOfStamina);
                return;
            }
            Doing = $"stage {Player.NextStage!.name}";
            stagesLeftThisVisit -= adventure.Play(stagesLeftThisVisit);
            Player.ReturnToGarden();
            DoTheRounds();
        }
    }

    void DoTheRounds()
    {
        foreach (var activity in rounds.Where(activity => activity.IsDue))
        {
            Doing = activity.GetType().Name;
            activity.Do();
            Player.ReturnToGarden();
        }
        if (Player.Creatures.DistinctBy(creature => creature.property).Count() == Activity.ElementCount)
            AllElementsBy ??= Player.NextStage?.name;
    }

    void GoAway()
    {
        Doing = "coming back";
        var nextVisit = VisitTimes.Append(VisitTimes[0] + TimeSpan.FromDays(1)).Select(time => Clock.Now.Date + time)
            .First(time => time > Clock.Now.AddHours(1));
        absence.For(nextVisit - Clock.Now);
        Player.ReturnToGarden();
        stagesLeftThisVisit = StagesPerVisit;
    }
}
