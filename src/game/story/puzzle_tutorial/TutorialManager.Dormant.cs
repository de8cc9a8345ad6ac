/*
 * Looks, turn by turn, for the piece that the level's selectedTutorial number picks, and presents
 * it. CheckTutorial refills the shared list items after each change of moveID, and enters state
 * Tutorial when the list holds something; setting showed ends its loop. ShowItems sorts and lifts
 * those pieces, and DisableTutorial lowers them and returns the stage to Playing. Lifting has to
 * come first, since ChangeLayerNum adds or subtracts without checking.
 */
namespace Sproutlight.Puzzle;

// The tutorial that a level can ask for by the kind of piece it teaches. Nothing starts it at present.
public sealed partial class TutorialManager
{
    public Node? tutorial;
    public Label? text;
    public bool showed, checkStarted;

    public void Check()
    {
        if (!checkStarted && !showed)
            Run(CheckTutorial());
    }

    public void ShowItems()
    {
        SortByDistance();
        ShowStarsTutorial();
    }

    public void ShowStarsTutorial()
    {
        tutorial?.Show();
        ChangeLayerNum(Lift);
        showed = true;
    }

    public void DisableTutorial()
    {
        ChangeLayerNum(0);
        tutorial?.Hide();
        Stage.EnterState(GameState.Playing);
    }

    public Vector2[] GetItemsPositions() => [.. items.Select(piece => piece.Node.Position + new Vector2(1, -1))];

    public float FindMaxY() => items.Max(piece => piece.Node.Position.Y);

    static ItemsTypes? TaughtKind(int selectedTutorial) => selectedTutorial switch
    {
        1 => ItemsTypes.NONE,
        2 => ItemsTypes.HORIZONTAL_STRIPED,
        3 => ItemsTypes.VERTICAL_STRIPED,
        4 => ItemsTypes.PACKAGE,
        5 => ItemsTypes.MARMALADE,
        10 => ItemsTypes.TimeBomb,
        _ => null,
    };

    Routine CheckTutorial()
    {
        // Set before the first wait, so that a later Check starts no second loop.
        checkStarted = true;
        // Null means nothing to teach: 6 goes straight to Playing, while 1 gives NONE, which
        // counts as a kind and goes on.
        if (TaughtKind(Stage.levelData.selectedTutorial) is not { } kind)
        {
            Stage.EnterState(GameState.Playing);
            yield break;
        }
        if (kind == ItemsTypes.TimeBomb)
        {
            kind = ItemsTypes.NONE;
            text?.Text = "Time bomb should be destroyed before the counter reaches 0";
        }

        while (!showed)
        {
            yield return Wait.While(() => Stage.GameStatus == GameState.ChangeSubLevel);
            FillTutorial(kind);
            if (items.Count > 0)
                Stage.EnterState(GameState.Tutorial);
            // Noted after the search, so that the loop sleeps until the next move.
            var move = Stage.moveID;
            yield return Wait.While(() => Stage.moveID == move);
        }
    }

    void FillTutorial(ItemsTypes kind)
    {
        items.Clear();
        if (kind == ItemsTypes.NONE)
            CheckNewTarget();
        else
            items.AddRange(BonusItemPrediction.IsItemPredicted(kind));
    }

    void CheckNewTarget() => Run(WaitForCombine());

    Routine WaitForCombine()
    {
        AI.THIS.StopCheckTip();
        items.Clear();
        yield break;
    }

    void SortByDistance()
    {
        // Copied out before items is cleared, because the query reads items itself. Pieces at x 0,
        // 1 and 3 in one row come out as 3, 1, 0, with the reference piece last.
        Item[] farthestFirst =
            [.. items.OrderByDescending(piece => Vector2.Distance(piece.Node.Position, items[0].Node.Position))];
        items.Clear();
        items.AddRange(farthestFirst);
    }
}
