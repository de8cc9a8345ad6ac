using System.Text.Json.Nodes;

namespace Sproutlight.Harness;

/// <summary>Something paid for on the way of an <see cref="Errand"/>, and how a data folder shows how often it was.</summary>
public abstract class Payment
{
    public static readonly string[] Kinds =
    [
        nameof(ShopPurchase), nameof(DungeonEntry),
        nameof(ReadyItemPurchase), nameof(BoosterPurchase), nameof(SnackPurchase), nameof(CreatureChest), nameof(SeedChest),
        nameof(ChapterReward), nameof(Bloom), nameof(Attendance), nameof(FullLove), nameof(DailyQuestClaim), nameof(DailyBonus),
        nameof(WeeklyQuestClaim), nameof(AchievementClaim), nameof(FirstClear), nameof(FinishedExploration),
    ];

    /// <summary>A new payment of one of the <see cref="Kinds"/>; it learns the folder that it is paid from.</summary>
    public static Payment Of(string kind) => kind switch
    {
        nameof(ShopPurchase) => new ShopPurchase(),
        nameof(DungeonEntry) => new DungeonEntry(),
        nameof(ReadyItemPurchase) => new ReadyItemPurchase(),
        nameof(ChapterReward) => new ChapterReward(),
        nameof(BoosterPurchase) => new BoosterPurchase(),
        nameof(CreatureChest) => new CreatureChest(),
        nameof(SnackPurchase) => new SnackPurchase(),
        nameof(SeedChest) => new SeedChest(),
        nameof(Bloom) => new Bloom(),
        nameof(Attendance) => new Attendance(),
        nameof(FullLove) => new FullLove(),
        nameof(DailyQuestClaim) => new DailyQuestClaim(),
        nameof(DailyBonus) => new DailyBonus(),
        nameof(WeeklyQuestClaim) => new WeeklyQuestClaim(),
        nameof(AchievementClaim) => new AchievementClaim(),
        nameof(FirstClear) => new FirstClear(),
        nameof(FinishedExploration) => new FinishedExploration(),
        _ => throw new ArgumentException($"There is no payment \"{kind}\"."),
    };

    /// <summary>Starts the twin as the player who pays; its files become the real program's data folder.</summary>
    internal abstract TestGame Begin(TestSetup setup);

    /// <summary>The buttons after the title screen's; the last one pays.</summary>
    internal abstract IEnumerable<Func<Node>> Route { get; }

    /// <summary>The part of the screen by which the step to a button is known, where the rest of it moves; null for all of
    /// it.</summary>
    internal virtual Rect? Steady(Node button) => null;

    /// <summary>Shipped files, by resource path, that the twin and the real program both play in place of their own.</summary>
    internal virtual IReadOnlyDictionary<string, string> Resources { get; } = new Dictionary<string, string>();

    /// <summary>Where a swipe on the board that pays begins and ends, found once the buttons of the <see cref="Route"/>
    /// are clicked; null when the last button pays.</summary>
    internal virtual Func<TestGame, (Vector2 From, Vector2 To)>? Swipe => null;

    /// <summary>Takes what a folder holds before any payment.</summary>
    internal abstract void Learn(IStorage disk);

    /// <summary>How many whole payments a folder shows. Throws when it holds a price without what it bought, or the
    /// reverse.</summary>
    internal abstract int Count(IStorage disk);

    /// <summary>Lays a folder out for one more payment, between two runs.</summary>
    internal virtual void Ready(IStorage disk) { }

    public override string ToString() => GetType().Name;
}

/// <summary>A thousand gold for diamonds in the shop.</summary>
sealed class ShopPurchase : Payment
{
    const int ThousandGold = 3010002;

    Dictionary<string, int> start = [], gain = [];

    internal override TestGame Begin(TestSetup setup) => TestGame.InShop(TestSave.Settled().Diamonds(100_000), setup);

    internal override IEnumerable<Func<Node>> Route =>
    [
        () => MainManager.Instance.btn_shop,
        () => Scene.FindAll<ShopCategoryBtn>().Single(tab => tab.categoryIndex == 2).Node,
        () => Scene.FindAll<ShopProduct>().Single(product => product._id == ThousandGold).Node,
        () => Scene.Find<ShopProductDetail>()!.buyButton,
    ];

    internal override void Learn(IStorage disk) => start = BelongingsIn(disk);

    internal override int Count(IStorage disk)
    {
        var held = BelongingsIn(disk);
        // The first count follows the rehearsal's purchase, and learns what one brings.
        if (gain.Count == 0)
        {
            gain = held.ToDictionary(item => item.Key, item => item.Value - start[item.Key]);
            if (gain["gold"] <= 0)
                throw new InvalidOperationException("The rehearsal bought nothing.");
        }
        var purchases = (held["gold"] - start["gold"]) / gain["gold"];
        if (held.Where(item => item.Value != start[item.Key] + purchases * gain[item.Key]).ToList() is [_, ..] odd)
            throw new InvalidOperationException($"After {purchases} purchases the save holds {string.Join(", ", odd)}.");
        return purchases;
    }

    static Dictionary<string, int> BelongingsIn(IStorage disk)
    {
        Json.Read<GameSave>(disk.Read(GameManager.SettingsFile) ?? throw new InvalidOperationException("The settings are gone."));
        return Audit.Belongings(Audit.RecordOn(disk)).ToDictionary();
    }
}

/// <summary>
/// An extra entry to today's event dungeon, for gold that costs more with each entry, and the daily, weekly and lifelong
/// quests for spending gold that it finishes. Between runs the entry counts as played, so that the next can be bought.
/// </summary>
sealed class DungeonEntry : Payment
{
    const string Store = "DailyPlanetData";
    static readonly int[] Prices = [500, 700, 1000, 2000, 3000];
    static readonly (string Store, int Row, int Spent)[] Quests =
        [("DailyQuestData", 8, 500), ("AchievementData", 22, 2000), ("WeekQuestData", 8, 3000)];

    int dungeon, gold;

    internal override TestGame Begin(TestSetup setup)
    {
        var game = TestGame.LoggedIn(TestSave.Settled().Cleared(102030).Gold(100_000), setup);
        game.Click(MainManager.Instance.btn_event);
        game.RunUntilScene(Scenes.EventDungeon);
        dungeon = Today().eventDungeon.id;
        // The day's own entries are played.
        game.Manager._DailyPlanet_Handle._DailyPlanetData._planetClearCount[dungeon] = 2;
        game.Manager._DailyPlanet_Handle.Save();
        return game;
    }

    internal override IEnumerable<Func<Node>> Route => [() => MainManager.Instance.btn_event, () => Today().addCountObj.Node];

    internal override void Learn(IStorage disk) => gold = Audit.RecordOn(disk).gold;

    internal override int Count(IStorage disk)
    {
        // One read, as the game may write between two.
        var preferences = PreferencesOn(disk);
        var record = LocalLoadSave.Parse(preferences[LocalLoadSave.PlayerKey].ToString())
            ?? throw new InvalidOperationException("The player's record is not whole.");
        var entries = Json.Read<DailyPlanetData>(preferences[Store].ToString()!)._planetChargeCount.GetValueOrDefault(dungeon);
        var price = Enumerable.Range(0, entries).Sum(entry => Prices[Math.Min(entry, Prices.Length - 1)]);
        if (record.gold != gold - price)
            throw new InvalidOperationException($"The save holds {entries} extra entries, and {gold - record.gold} gold paid.");
        foreach (var (store, row, spent) in Quests)
        {
            var done = JsonNode.Parse(preferences[store].ToString()!)!["GetOk"]![row]!.GetValue<int>() == 1;
            var paid = record.accumulatedData.use_gold;
            if (done && paid < spent)
                throw new InvalidOperationException($"The save holds {store} row {row} done with {paid} gold spent.");
        }
        return entries;
    }

    internal override void Ready(IStorage disk)
    {
        foreach (var file in (string[])[Preferences.FileName, Preferences.FileName + ".previous"])
        {
            try
            {
                var preferences = JsonNode.Parse(disk.Read(file) ?? "")!.AsObject();
                var counters = JsonNode.Parse((string)preferences[Store]!)!;
                if (counters["_planetClearCount"]![Invariant.Text(dungeon)]?.GetValue<int>() == 2)
                    continue;
                counters["_planetClearCount"]![Invariant.Text(dungeon)] = 2;
                preferences[Store] = counters.ToJsonString();
                disk.Write(file, preferences.ToJsonString());
            }
            catch (Exception exception) when (exception is System.Text.Json.JsonException or InvalidOperationException
                or NullReferenceException)
            {
                // A spoilt generation is the game's to deal with.
            }
        }
    }

    static Dictionary<string, object> PreferencesOn(IStorage disk) =>
        Json.Read<Dictionary<string, object>>(disk.Read(Preferences.FileName) ?? "{}");

    static EventDungeonPlanet Today() => EventDungeonManager.Instance.parser.eventPlanetVerticalScroll.RowOf(0)!;
}
