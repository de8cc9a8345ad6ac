/*
 * Checks the day on every update, but writes the label only when the whole second differs from the
 * one last shown. The eventDungeonTest setting leaves the button alone.
 */
namespace Sproutlight;

/// <summary>Counts down the rest of a dungeon's day, and switches the start button off on any other day.</summary>
public sealed class OpeningTime(Button start, string closedKey) : Component
{
    const int Closed = -1;
    static readonly TimeSpan LastSecond = new(23, 59, 59);

    public EventDungeon dungeon = new();
    public Label text_date = null!;

    int? secondsShown;

    public static Node Build(Node startButton, string closedKey)
    {
        var time = new OpeningTime(startButton.Get<Button>(), closedKey);
        return Ui.Pill("Icons/Clock", out time.text_date, 480).With(time);
    }

    protected override void OnEnable() => Update();

    protected override void Update()
    {
        var open = dungeon.IsItsDay();
        if (!GameManager.Instance.debugSettings.eventDungeonTest)
            start.SetAvailable(open);

        // At 22:30:00 this gives 01:29:59. Within the day's last second it dips below zero, but
        // the cast below cuts that to 0, so an open day never yields Closed.
        var left = LastSecond - GameManager.Instance.LocalNow.TimeOfDay;
        var seconds = open ? (int)left.TotalSeconds : Closed;
        if (seconds != secondsShown)
            (secondsShown, text_date.Text) = (seconds, open ? Invariant.Text(left, @"hh\:mm\:ss") : Text.Get(closedKey));
    }
}
