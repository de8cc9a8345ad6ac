using SkiaSharp;

namespace Sproutlight.Harness;

/// <summary>
/// The clicks from the title screen to a purchase, with the picture to wait for before each, as rehearsed without a window.
/// </summary>
sealed class Errand : IDisposable
{
    public const int Width = 216, Height = 384;

    const int ThousandGold = 3010002;

    readonly TestGame twin;
    readonly List<(Glimpse Picture, Vector2 Place)> steps = [];
    readonly Dictionary<string, int> start, gain;

    public Errand(TimeZoneInfo zone)
    {
        var now = TimeZoneInfo.ConvertTime(DateTimeOffset.UtcNow, zone);
        var disk = new MemoryStorage();
        var setup = new TestSetup { Storage = disk, Clock = new SimulatedClock(now.DateTime, now.Offset.TotalHours) };
        twin = TestGame.InShop(TestSave.Settled().Diamonds(100_000), setup);
        twin.Relaunch();
        Files = new(disk.Files);
        twin.WaitForTitle();
        start = BelongingsIn(disk);

        Rehearse(() => twin.Labels.Last(label => label.Text == Text.Get("TouchToStart")).Node);
        Rehearse(() => MainManager.Instance.btn_shop);
        Rehearse(() => Scene.FindAll<ShopCategoryBtn>().Single(tab => tab.categoryIndex == 2).Node);
        Rehearse(() => Scene.FindAll<ShopProduct>().Single(product => product._id == ThousandGold).Node);
        Rehearse(() => Scene.Find<ShopProductDetail>()!.buyButton);
        gain = BelongingsIn(disk).ToDictionary(held => held.Key, held => held.Value - start[held.Key]);
        if (gain["gold"] <= 0)
            throw new InvalidOperationException("The rehearsal bought nothing.");
    }

    /// <summary>The data folder that the errand starts from.</summary>
    public Dictionary<string, string> Files { get; }

    /// <summary>Clicks through to the popup with the button that buys.</summary>
    public void RunToLastClick(RunningGame game)
    {
        const int LooksBetweenClicks = 20;
        var (reached, looks) = (-1, 0);
        game.WaitUntil(() =>
        {
            var picture = game.Look();
            var step = steps.FindLastIndex(step => picture.Resembles(step.Picture));
            looks = step == reached ? looks + 1 : 0;
            reached = step;

            // A picture can look right a moment before its button is in place, so a click may have to be made again.
            if (step >= 0 && step < steps.Count - 1 && looks % LooksBetweenClicks == 2)
                game.Click(steps[step].Place);
            return step == steps.Count - 1 && looks > 4;
        }, "the way to the purchase");
    }

    public void Buy(RunningGame game) => game.Click(steps[^1].Place);

    /// <summary>How many whole purchases a data folder shows. Throws when it is unreadable or holds part of one.</summary>
    public int PurchasesIn(IStorage disk)
    {
        var held = BelongingsIn(disk);
        var purchases = (held["gold"] - start["gold"]) / gain["gold"];
        if (held.Where(item => item.Value != start[item.Key] + purchases * gain[item.Key]).ToList() is [_, ..] odd)
            throw new InvalidOperationException($"After {purchases} purchases the save holds {string.Join(", ", odd)}.");
        return purchases;
    }

    public void Dispose() => twin.Dispose();

    Dictionary<string, int> BelongingsIn(IStorage disk)
    {
        twin.World.Enter();
        Json.Read<GameSave>(disk.Read(GameManager.SettingsFile) ?? throw new InvalidOperationException("The settings are gone."));
        return Audit.Belongings(Audit.RecordOn(disk)).ToDictionary();
    }

    void Rehearse(Func<Node> button)
    {
        twin.Run(3);
        steps.Add((Glimpse.Of(twin, SKRectI.Create(Width, Height)), HeadlessHost.CentreOf(button())));
        twin.ClickAt(steps[^1].Place);
    }
}
