namespace Sproutlight.Harness;

/// <summary>One errand of a visit. It sets out from the garden and may end on any screen.</summary>
abstract class Activity(Player player)
{
    public const int ElementCount = 7;

    DateTime lastTime;

    public abstract bool IsDue { get; }

    protected Player Player => player;
    protected TestGame Game => player.Game;
    protected GameManager Manager => Game.Manager;
    protected static MainManager Garden => MainManager.Instance;

    protected bool DoneThisVisit => Clock.Now - lastTime < TimeSpan.FromHours(1);
    protected bool DoneToday => Clock.Now.Date == lastTime.Date;

    public void Do()
    {
        lastTime = Clock.Now;
        Perform();
    }

    protected abstract void Perform();

    protected void Note(Deed deed) => player.Diary.Note(deed);
}
