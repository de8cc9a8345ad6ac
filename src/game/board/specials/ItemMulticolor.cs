/*
 * Runs the colour bomb as a set of routines chosen in Check by the swapped partner: clear one
 * colour, turn a common colour into the partner's special kind, or blast the whole board. The
 * first two send trails through IterateItems, and Touch acts on each target as its trail lands.
 * The casting effect, the halos and the sound mute are held in fields, so that OnDisable can
 * release them if the bomb is hidden midway. Finished routines go through Vanish.
 */
namespace Sproutlight;

/// <summary>The colour bomb. Only a swap sets it off, and its partner decides what it does.</summary>
public class ItemMulticolor : Item
{
    const float CastSeconds = 0.6f;
    const float BoardCastSeconds = 1;
    const float Beat = 0.2f;

    /// <summary>The casting effect, which lasts as long as the bomb works.</summary>
    public Node? particle;

    readonly List<Node> halos = [];
    bool muted;

    public override void Check(Item item1, Item item2)
    {
        base.Check(item1, item2);
        // A partner that is neither a special piece nor has attributeActive set stops here, before
        // any score or hiding.
        if (!item2.attributeActive && !item2.currentType.IsBonus())
            return;
        LevelManager.Score += scoreForItem;
        // Both pieces stay hidden while the effect plays; DestroyColor and SetOff show the partner
        // again before it is destroyed.
        HideSprites(true);
        item2.HideSprites(true);
        if (item2.attributeActive)
            DestroyWith(DestroyColor(item2.color, item2));
        else if (item2.currentType == ItemsTypes.MULTICOLOR)
            DestroyWith(DestroyDoubleBombCor(item2), item2);
        else if (PickCommonColour() is { } colour)
            DestroyWith(SetTypeByColor(item2, colour), item2);
        else
            Fizzle(item2);
    }

    /// <summary>Sets the bomb off without a partner, as the win sequence does.</summary>
    public void CallDestroyColor(int color)
    {
        if (destroying || !IsOnBoard)
            return;
        HideSprites(true);
        DestroyWith(DestroyColor(color, null));
    }

    /// <summary>
    /// With a partner given, item1 just goes. Without one, a held bomb hits its cell and stays, and
    /// during the pre-win animations the first plain piece found serves as partner. In any other
    /// case nothing happens, so a blast does not set the bomb off.
    /// </summary>
    public override void Destroy(Item item1, Item? item2)
    {
        if (destroying)
            return;
        if (item2 is not null)
            item1.SmoothDestroy();
        else if (IsHeld)
            square.DestroyBlock();
        else if (Stage.GameStatus == GameState.PreWinAnimations && field.GetItems(onlySimple: true) is [var partner, ..])
            Check(item1, partner);
    }

    protected override void OnDisable()
    {
        EndCast();
        Unmute();
    }

    Routine DestroyColor(int colour, Item? partner)
    {
        var targets = field.GetItemsByColor(colour).FindAll(piece => !piece.square.BarsMatches);
        if (partner?.currentType == ItemsTypes.TimeBomb)
            targets.Add(partner);
        // Falling is held during normal play but not in the win sequence; the hold ends when this
        // node is hidden.
        if (Stage.GameStatus == GameState.Playing)
            GameBlocker.Hold(Node);
        yield return Cast(PoolTag.ColourCast, CastSeconds);
        yield return Wait.For(IterateItems(targets, null));

        partner?.HideSprites(false);
        foreach (var target in targets)
        {
            // Ends the tremble that Touch started.
            target.anim.Reset();
            target.DestroyItem();
        }
        BoardSound.Play(BoardSound.Clips.sfx_simpleDestroy);
        square.DestroyBlock();
        yield return Wait.Frame;
        Stage.FindMatches();
        Vanish();
    }

    Routine SetTypeByColor(Item partner, int colour)
    {
        var targets = field.GetItemsByColor(colour).FindAll(piece => !piece.square.IsCovered);
        var (kind, cells) = (partner.currentType, new List<Square>());
        // With a partner the wheel is the larger one, though it turns for no longer.
        yield return Cast(PoolTag.BoardCast, CastSeconds);
        // The callback runs as each trail leaves, so NextType is already set when Touch changes
        // the piece on landing.
        yield return Wait.For(IterateItems(targets, target =>
        {
            // Cells are kept instead of pieces: DestroySpecial then sets off whatever stands there
            // by that time and passes over an empty one.
            cells.Add(target.square);
            // For a striped partner each target draws its own direction, so rows and columns are
            // mixed.
            target.NextType = kind.IsStriped() ? Rng.Pick([ItemsTypes.VERTICAL_STRIPED, ItemsTypes.HORIZONTAL_STRIPED]) : kind;
            target.changeByMulticolor = true;
            target.GetMarmaladeTarget = Node;
        }));

        if (kind == ItemsTypes.PACKAGE)
            Stage.Obj_Shaking();
        DestroySpecial(cells, partner);
    }

    void DestroySpecial(List<Square> squares, Item partner)
    {
        squares.ForEach(cell => cell.Item?.DestroyItem());
        SetOff(partner);
        square.DestroyBlock();
        Vanish();
    }

    Routine DestroyDoubleBombCor(Item partner)
    {
        yield return Cast(PoolTag.BoardCast, BoardCastSeconds);
        BoardBook.Play(BoardBook.Rainbow2, Node.Position);
        yield return Wait.Seconds(Beat);
        GameBlocker.Hold(Node);
        Stage.Obj_Shaking();
        // Joining the columns 0 to maxCols - 1 gives the whole board.
        Blast.Hit(Enumerable.Range(0, field.fieldData.maxCols).SelectMany(Stage.GetColumnSquare), jellySpread);

        // One boom stands in for eighty pops.
        SoundManager.Instance.AllSFXMute();
        // Remembers that this bomb owes an unmute. Unmute clears it, so the calls from here and
        // from OnDisable lift the mute once.
        muted = true;
        square.DestroyBlock();
        // The board blast may already have taken the partner off its cell.
        partner.square?.DestroyBlock();
        partner.SmoothDestroy();
        Vanish();
        SoundManager.Instance.SFXPuzzleEffectNoLoopPlay(BoardSound.Clips.sfx_boom);
        yield return Wait.Seconds(Beat);
        Unmute();
    }

    /// <summary>Sends a trail to each target, two at a time, and ends a beat after the last has landed.</summary>
    Routine IterateItems(List<Item> items, Action<Item>? iterateItem)
    {
        List<TrailEffect> trails = [];
        // Evaluated lazily, so a piece that leaves the board during the waits below is skipped
        // when its turn comes.
        foreach (var target in items.Where(piece => piece.IsOnBoard))
        {
            iterateItem?.Invoke(target);
            BoardBook.Shine(Node.Position, target.Node.Position, PieceArt.Tint(target.color));
            var trail = Stage.winTrail.Spawn(Node.Position).Get<TrailEffect>();
            trail.target = target;
            trail.SetSprite(target);
            trail.StartAnim(Touch);
            trails.Add(trail);
            // With five targets it pauses after the second and fourth trail; with a single one, 1
            // % 1 is 0 and it pauses after that. An empty list never gets here, so there is no
            // division by zero.
            if (trails.Count % Math.Min(items.Count, 2) == 0)
                yield return Wait.Seconds(Beat);
        }
        // Passes at once when no trail was sent.
        yield return Wait.Until(() => trails.TrueForAll(trail => trail.Arrived));
        yield return Wait.Seconds(Beat);
    }

    void Touch(Item target)
    {
        // The target may have been destroyed while the trail was in flight.
        if (!target.IsOnBoard)
            return;
        // Honey is left out under the piece that this bomb was itself dragged onto.
        if (jellySpread && !(Stage.lastDraggedItem == this && Stage.lastSwitchedItem == target))
            target.square.AddHoney();
        target.anim.Trigger(PieceClips.Tremble);
        // No type change is planned in the single-colour case, so the target gets a halo, kept for
        // EndCast to remove.
        if (!target.changeByMulticolor)
        {
            halos.Add(Assets.Template(BurstViews.Charged)!.Spawn(target.Node.Position));
            return;
        }
        Target.CheckItems([target]);
        // The heir takes over the honey flag, so its own blast can spread honey too.
        target.ChangeType(heir => heir.jellySpread = jellySpread, false, false);
    }

    /// <summary>One of the two commonest colours, or null on a board without plain pieces.</summary>
    int? PickCommonColour()
    {
        // With 12 pieces of colour 3, 9 of colour 0 and 4 of colour 5, the result is 3 or 0. A
        // single colour leaves no choice, and none gives null, which leads Check to Fizzle.
        var commonest = field.GetItems(onlySimple: true).CountBy(piece => piece.color).OrderByDescending(group => group.Value)
            .Take(2).ToList();
        return commonest.Count > 0 ? Rng.Pick(commonest).Key : null;
    }

    void Fizzle(Item partner)
    {
        Log.Info("MultiColor 색상 블럭 존재하지 않아 폭발.");
        SetOff(partner);
        Vanish();
    }

    static void SetOff(Item partner)
    {
        if (!partner.IsOnBoard)
            return;
        // Puts the partner back on its cell and shows it, then calls StopDestroy so that
        // DestroyItem can start its own effect afresh.
        partner.Node.Position = partner.square.Node.Position;
        partner.HideSprites(false);
        partner.StopDestroy();
        partner.DestroyItem();
    }

    /// <summary>
    /// Sound and effect start at the call itself; the caller has to yield the returned wait to let
    /// them play.
    /// </summary>
    Wait Cast(string effect, float seconds)
    {
        SoundManager.Instance.SFXPuzzleEffectPlay(BoardSound.Clips.sfx_colorOthers);
        particle = BoardEffects.Pooled(effect, Node.Position);
        return Wait.Seconds(seconds);
    }

    void Vanish()
    {
        EndCast();
        BoardEffects.Pop(this);
        SmoothDestroy();
    }

    void EndCast()
    {
        halos.ForEach(halo => halo.Destroy());
        halos.Clear();
        // A bomb that never cast, or has already ended its cast, must not stop the shared effect
        // player.
        if (particle is null)
            return;
        particle.Hide();
        particle = null;
        SoundManager.Current?.effectPlayer.Stop();
    }

    void Unmute()
    {
        if (!muted)
            return;
        muted = false;
        SoundManager.Current?.AllSFXUnMute();
        SoundManager.Current?.AllSFXStop();
    }
}
