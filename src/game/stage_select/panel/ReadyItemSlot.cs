/*
 * Draws the state that ReadyPanel.SetState picks, and holds no rule about arming itself. Show sets
 * the look, and ShowTimeLeft then keeps a timed item's countdown current.
 */
namespace Sproutlight;

public enum ReadyItemState { Locked, Unarmed, Armed, Timed }

/// <summary>The look of one ready item on a panel.</summary>
public sealed class ReadyItemSlot : Component
{
    public Image img_readyitem = null!, selectFrame = null!, img_check = null!;
    public Node img_readyitem_rock = null!, countFrame = null!, timeFrame = null!;
    public Label quantity = null!, timeFrameText = null!;

    /// <summary>The cover on a stage that allows no ready items.</summary>
    public Node obj_closeGameItem = null!;

    /// <summary>
    /// Show blanks the text and sets this to null, so the next ShowTimeLeft writes even if the
    /// second is the same.
    /// </summary>
    int? secondsShown;

    public void Show(ReadyItemState state)
    {
        var pictures = GameManager.Instance.stageselectconfig;
        var armed = state is ReadyItemState.Armed or ReadyItemState.Timed;
        img_readyitem_rock.Shown = state == ReadyItemState.Locked;
        img_readyitem.Node.Shown = state != ReadyItemState.Locked;
        countFrame.Shown = state == ReadyItemState.Unarmed;
        selectFrame.Sprite = armed ? pictures.selectItem : pictures.nonselectItem;
        img_check.Sprite = state == ReadyItemState.Timed ? pictures.infinity : pictures.check;
        // The badge around the check is reached only as its parent, so the picture must stay a
        // direct child of it.
        img_check.Node.Parent!.Shown = armed;
        timeFrame.Shown = state == ReadyItemState.Timed;
        (timeFrameText.Text, secondsShown) = ("", null);
    }

    public void ShowTimeLeft(TimeSpan left)
    {
        if (secondsShown == (int)left.TotalSeconds)
            return;
        secondsShown = (int)left.TotalSeconds;
        // The minutes wrap at the hour: 1:15:00 would read 15:00, hence the fixed text from one
        // hour up.
        timeFrameText.Text = left.TotalHours >= 1 ? "+60:00" : Invariant.Text(left, @"mm\:ss");
    }
}
