namespace Sproutlight.BoardLegacy;

// The game-over popup: the title character's sorrow, the goals still missing, and the seed notice before a retry.
public partial class PuzzleManager
{
    public Node UI_gameOver = null!;
    public Rig skelTavoFailed = null!;
    public Node[] mission = [], countFrame = [];
    public Label[] text_count = [];
    public Image[] img_failobj = [], img_failvx = [];

    /// <summary>Why the stage was lost: the moves ran out, or the board was left with nothing to match.</summary>
    public Node obj_outOfMoves = null!, obj_nothingToMatch = null!;

    public Node popup_stagefialNotice = null!;
    public Node[] seedobj_fail = [];
    public Image[] img_property_fail = [];
    public Label[] text_proper_fail = [];
    public Rig[] rig_seed_fail = [];

    /// <summary>Set once the seed notice has been shown for this failure.</summary>
    public bool activePopup;

    public void TavoFailedAnimStart() => Run(CoTavoFailedAnimStart());

    Routine CoTavoFailedAnimStart()
    {
        yield return Wait.Seconds(0.2f);
        skelTavoFailed.Play("Action");
        yield return Wait.Seconds(4);
        skelTavoFailed.Play("Idle", loop: true);
    }

    /// <summary>The retry button: first what this attempt's seed points would have been, then the stage panel.</summary>
    public void SetStageFailedPopup()
    {
        var planted = Enumerable.Range(0, Slots).Any(slot => Planted(slot) is not null);
        if (!planted)
            activePopup = true;
        else if (!activePopup)
        {
            activePopup = true;
            popup_stagefialNotice.Show();
            if (Game is not null)
            {
                for (var slot = 0; slot < Slots; slot++)
                    ShowSeed(slot, seedobj_fail, img_property_fail, text_proper_fail, rig_seed_fail);
            }
            return;
        }
        UI_gameOver.Hide();
        OpenStageInformation(false);
    }

    public void ResetStageFailedPopup()
    {
        activePopup = false;
        popup_stagefialNotice.Hide();
    }
}
