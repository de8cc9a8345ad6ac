/*
 * Takes a stage that is out of moves from its last skills to the failure popup, and from there to
 * a paid continue or to GameOver. PreFailedCor plays the skills and shows the price;
 * ContinueGameAndAddFiveTurn takes the diamonds, returns to Playing and starts one routine for the
 * moves and one for special pieces. Price and number of pieces both follow from addTurnCnt. A
 * granted move sits in movesOnTheWay until it is added to levelData.limit.
 */
namespace Sproutlight;

// Out of moves: the last skills, the failure popup and the continue that it sells.
public sealed partial class LevelManager
{
    const int ContinueMoves = 5;
    const float BombPopupDelay = 0.3f;

    static readonly int[] ContinuePrices = [300, 400, 600, 900];
    static readonly int[] ContinueSpecials = [0, 1, 3, 6];

    /// <summary>The number of earlier failures in this stage; -1 until the first.</summary>
    public int addTurnCnt = -1;
    public int ExtraFailedMoves = 5;
    public int ExtraFailedSecs = 30;
    public GameOverPopupMono gameOverPopupMono = null!;
    public Node gotoSnackStore = null!;
    public Node text_add = null!;
    public Image img_addturn = null!;

    /// <summary>Moves that are granted but not yet on the counter. The stage cannot fail while there are any.</summary>
    int movesOnTheWay;

    public bool AreMovesOnTheWay => movesOnTheWay > 0;

    int ContinuePrice => ContinuePrices[ContinueStep];

    /// <summary>
    /// Indexes both tables, so they must stay equally long. -1 and 0 both give step 0; 2 gives a
    /// price of 600 and three pieces, and anything from 3 up stays at 900 and six.
    /// </summary>
    int ContinueStep => Math.Clamp(addTurnCnt, 0, ContinuePrices.Length - 1);

    public void ContinueGameAndAddFiveTurn()
    {
        if (GameManager.Current is not { } game || GameStatus != GameState.PreFailed)
            return;
        // The state is still PreFailed when the payment fails, so a later press can try again.
        if (!game.UseDia(ContinuePrice, DiaToUsed.TotalDia))
        {
            OfferSnackStore();
            return;
        }
        LocalLoadSave.Instance.SaveData();
        Sounds.SFXPlay(Clips.sfx_purchase_Completed);
        Run(AddTurnUIActionCo(ContinueMoves));
        SkillActivator.Instance.SkillReset();
        EnterState(GameState.Playing);
        Menu.gameOver.Hide();
        Run(AddTurnCreateBlock(ContinueSpecials[ContinueStep]));
        Sounds.BGMPlay(Bgm.Puzzle);

        // The move that ran out never reached the enemy or the skills.
        OnEnemySkill.Raise();
        Run(SkillActivator.Instance.CreatureSkillEvent());
    }

    public void OfferSnackStore()
    {
        Sounds.SFXPlay(Clips.sfx_purchase_Failed);
        gotoSnackStore.Show();
    }

    public void GiveUp() => EnterState(GameState.GameOver);

    /// <summary>Shows the badge of added moves; the moves follow a moment later.</summary>
    public Routine AddTurnUIActionCo(int num)
    {
        // Raised before the first wait and lowered only after the limit has grown, so that the
        // check for failure can see the moves throughout the wait.
        movesOnTheWay += num;
        yield return Wait.Frame;
        ShowAddedMoves(num);
        yield return Wait.Seconds(0.3f);
        levelData.limit += num;
        movesOnTheWay -= num;
    }

    void ShowAddedMoves(int num)
    {
        img_addturn.Sprite = blockConfig.addturn[Math.Clamp(num, 1, blockConfig.addturn.Length) - 1];
        text_add.Position = text_add.Position with { Y = movesFrames[stageEnemy is null ? 0 : 1].Position.Y };
        // Hiding first lets a badge that is still up from an earlier grant appear anew.
        text_add.Hide();
        text_add.Show();
        Sounds.SFXPlay(Clips.sfx_add_turn);
    }

    Routine AddTurnCreateBlock(int count)
    {
        var pieces = field.GetRandomItems(count);
        for (var i = 0; i < pieces.Count; i++)
        {
            var kind = (i % 3) switch
            {
                0 => ItemsTypes.MULTICOLOR,
                1 => RandomStripe(),
                _ => ItemsTypes.PACKAGE,
            };
            // The pieces were picked before the waits, so one may have left the board since; it is
            // then skipped, not replaced.
            if (pieces[i].IsOnBoard)
                SendSpecial(pieces[i], kind, hitsCell: true);
            yield return Wait.Seconds(0.3f);
        }
    }

    Routine PreFailedCor()
    {
        yield return Wait.For(SkillActivator.Instance.FailSkillSeq());
        yield return Wait.For(SkillActivator.Instance.EndSkillSeq());
        // The state may have changed during the two waits, and the popup belongs to PreFailed
        // alone.
        if (GameStatus != GameState.PreFailed)
            yield break;
        gameOverPopupMono.text_price.Text = $"{ContinuePrice}";
        Menu.gameOver.Show();
        gameOverPopupMono.TavoFailedAnimStart();
        Sounds.BGMStop();
        Sounds.UISFXPlay(SfxUI.PuzzleLoss);
    }

    static void ShowBombPopup()
    {
        Menu.PreFailed.Get<PreFailed>().SetBombFailed();
        Menu.PreFailed.Show();
    }
}
