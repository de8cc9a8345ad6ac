/*
 * Runs a bomb piece's countdown and shows it on a label. PlaceOn loads the fuse, OnCreate hooks
 * OnTurnEnd to the level's turn event, and OnTurnEnd lowers and repaints it. The countdown itself
 * does not start ExlodeAnimation; that waits for a caller.
 */
namespace Sproutlight;

/// <summary>A coloured piece that counts the turns down; the stage fails when it reaches zero.</summary>
public class itemTimeBomb : Item
{
    const int ShortestFuse = 10;
    const int UrgentBelow = 4;

    static readonly Color Calm = Color.Hex(0x494949);
    static readonly Color Urgent = new(1, 0, 0);

    public int timer;
    public int startTimer;
    public Label timerLabel = null!;
    public Action? OnExlodeAnimationFinished;

    public override void InitItem()
    {
        base.InitItem();
        timerLabel.Node.Show();
        UpdateTimer();
    }

    public void UpdateTimer()
    {
        timerLabel.Text = Invariant.Text(timer);
        timerLabel.Color = Calm;
    }

    public void OnTurnEnd()
    {
        if (!IsOnBoard)
            return;
        timer = Math.Max(timer - 1, 0);
        // UpdateTimer paints the label calm, so it must run before Warning or the red would be
        // lost: 5 to 4 stays calm, 4 to 3 warns.
        UpdateTimer();
        if (timer < UrgentBelow)
            Warning();
    }

    public void Warning()
    {
        timerLabel.Color = Urgent;
        timerLabel.Node.Zoom = 1;
        timerLabel.Node.ZoomTo(1.2f, 0.3f).Loop(4, backAndForth: true);
        SoundBase.Instance.PlayLimitSound(SoundBase.Instance.timeOut);
    }

    public void ExlodeAnimation(bool hide, Action? callback)
    {
        Stage.levelData.limit = 0;
        anim.Stop();
        timerLabel.Node.Hide();
        // The given callback wins; the stored action is used only when it is null.
        Node.Get<BombFailedAnimation>().BombFailed(callback ?? OnExlodeAnimationFinished);
    }

    public override void Check(Item item1, Item item2)
    {
        base.Check(item1, item2);
        if (item2.currentType == ItemsTypes.MULTICOLOR)
            item2.Check(item2, item1);
    }

    public override void Destroy(Item item1, Item? item2)
    {
        square.DestroyBlock();
        SoundBase.Instance.PlayOneShot(SoundBase.Instance.explosion);
        BoardEffects.Spawn(BurstViews.Puff, Node.Position);
        DestroyBehaviour();
    }

    internal override void PlaceOn(Square cell, int colour)
    {
        // A level value of 6 gives a fuse of 10, while 15 stays 15.
        timer = startTimer = Math.Max(cell.field.fieldData.bombTimer, ShortestFuse);
        // A handler left from an earlier placement must not fire for this one.
        OnExlodeAnimationFinished = null;
        base.PlaceOn(cell, colour);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        LevelManager.OnTurnEnd.Listen(this, OnTurnEnd);
    }
}
