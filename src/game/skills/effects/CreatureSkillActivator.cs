/*
 * Changes the board or the move count for a creature's skill, and holds the drawing of targets and
 * sending of trails that its other skills share. A board skill draws random targets, sends trails
 * from the creature's figure one TrailGap apart, and makes its change when they land. Pieces can
 * vanish during those pauses, so piece targets are tested again before launch. Everything goes
 * through LevelManager.THIS, so a stage must be there.
 */
namespace Sproutlight;

/// <summary>Carries out a creature's skill on the board. <c>index</c> is always the creature's slot.</summary>
public sealed partial class CreatureSkillActivator : Component
{
    const float TrailGap = 0.1f;
    const float NoticeSeconds = 7;

    public BlockConfig blockConfig = null!;
    public Image img_addturn = null!;
    public Node text_add = null!;

    static LevelManager Stage => LevelManager.THIS;

    static FieldBoard Board => Stage.field;

    public void CreatureSkillAddTurn(int addturn)
    {
        Run(AddTurnUIActionCo(addturn));
        // Moves have just been granted, so a stage on the point of failing goes back to play. Any
        // other state is left as it is.
        if (Stage.GameStatus == GameState.PreFailed)
            Stage.EnterState(GameState.Playing);
    }

    public Routine AddTurnUIActionCo(int num)
    {
        yield return Wait.For(Stage.AddMovesNextFrame(num));
        // The sprites start at one move: 1 takes index 0 and 3 takes index 2. A number outside the
        // list gives null instead of an exception.
        img_addturn.Sprite = blockConfig.addturn.ElementAtOrDefault(num - 1);
        text_add.Show();
        SoundManager.Play(clips => clips.sfx_add_turn);
        yield return Wait.Seconds(NoticeSeconds);
        text_add.Hide();
    }

    /// <summary>Turns plain pieces into special ones. It ends while the last trails still fly.</summary>
    public Routine CreateSkillBlock(CreatureSkillList cretureSkill, int index)
    {
        var trails = new SkillTrails(FigureOf(index).Position);
        var plain = ShuffleList(Board.GetItems()).Where(piece => IsPlain(piece) && !piece.square.IsCovered);
        // ToList fixes the choice before the first trail leaves. The last Where stays lazy and
        // tests each piece only when its turn comes, so one that has left the board gets no trail
        // and no substitute.
        foreach (var piece in plain.Take(cretureSkill.value).ToList().Where(piece => piece.IsOnBoard))
        {
            // The kind is stored before launch, because MakeSpecial names none when the trail
            // lands.
            piece.NextType = cretureSkill.chanceOption == ChanceOption.Random
                ? DrawKind(ItemsTypes.MULTICOLOR, ItemsTypes.HORIZONTAL_STRIPED)
                : ReturnCreatureSkillspecialType(cretureSkill);
            trails.Send(piece, MakeSpecial);
            yield return Wait.Seconds(TrailGap);
        }
    }

    public ItemsTypes ReturnCreatureSkillspecialType(CreatureSkillList cretureSkill) => cretureSkill.chanceOption switch
    {
        ChanceOption.Line => DrawKind(ItemsTypes.VERTICAL_STRIPED, ItemsTypes.HORIZONTAL_STRIPED),
        ChanceOption.Bee => ItemsTypes.MARMALADE,
        ChanceOption.Circle => ItemsTypes.PACKAGE,
        ChanceOption.Laser => ItemsTypes.MULTICOLOR,
        _ => ItemsTypes.NONE,
    };

    public Routine ChangeElement(ChanceOption chance, int num, int index)
    {
        // Random draws one element for the whole skill, so the chosen cells all turn the same
        // colour. Cells that already have it are left out below, so none of the num changes is
        // spent on them.
        var element = chance == ChanceOption.Random ? Rng.Pick(Stage.levelData.colorList) : chance.Element;
        var cells = GetTarget([.. Board.GetSquares().Where(cell => cell.HoldsPlainPiece && cell.Item!.color != element)], num);
        yield return Wait.For(StartTrailToSquare(FigureOf(index), cells));
        cells.ForEach(cell => cell.ChangeElement(element));
        yield return Wait.For(Stage.Settle());
    }

    public List<T> ShuffleList<T>(List<T> list) => Stage.ShuffleList(list);

    /// <summary>
    /// Draws without repeats. Asking for 5 out of 3 gives all 3, and zero or less gives an empty
    /// list.
    /// </summary>
    public List<T> GetTarget<T>(List<T> target, int remainCnt) => [.. ShuffleList(target).Take(remainCnt)];

    public Routine StartTrailToItem(Node startTrans, List<Item> itemsSelection) =>
        StartTrailToItemAndSquare(startTrans, itemsSelection, []);

    public Routine StartTrailToSquare(Node startTrans, List<Square> itemsSelection) =>
        StartTrailToItemAndSquare(startTrans, [], itemsSelection);

    /// <summary>Sends a trail to each target, one after the other, and lasts until all have landed.</summary>
    public Routine StartTrailToItemAndSquare(Node startTrans, List<Item> itemsSelection, List<Square> sqSelection)
    {
        var trails = new SkillTrails(startTrans.Position);
        foreach (var piece in itemsSelection.Where(piece => piece.IsOnBoard))
        {
            trails.Send(piece);
            yield return Wait.Seconds(TrailGap);
        }

        foreach (var cell in sqSelection)
        {
            trails.Send(cell);
            yield return Wait.Seconds(TrailGap);
        }

        // Waits for the slowest trail. With no targets there is nothing to wait for and the
        // routine ends.
        yield return trails;
    }

    static Node FigureOf(int index) => SkillActivator.Instance.creaturePos[index];

    static bool IsPlain(Item piece) => piece.currentType == ItemsTypes.NONE;

    /// <summary>
    /// Both ends can be drawn, hence the added one. Kinds whose values lie between first and last
    /// can come up too, so the order of the enum matters here.
    /// </summary>
    static ItemsTypes DrawKind(ItemsTypes first, ItemsTypes last) => (ItemsTypes)Rng.Range((int)first, (int)last + 1);

    static void MakeSpecial(Item piece)
    {
        // Runs when the trail lands, by which time the piece may have been destroyed.
        if (!piece.IsOnBoard || !piece.Node.Active)
            return;
        piece.square.destroyBySpecialBlock = true;
        piece.ChangeType(null, dontDestroyForThisCombine: true, destroyBlock: true, destroyCreature: true);
    }
}
