/*
 * Shows short effects on the board: the merging of two specials, score popups, a camera shake and
 * the sparks that turn pieces into specials. Most only spawn a template and set it up. The shake
 * keeps state: Obj_Shaking sets isShake and starts Obj_Shake, which moves the camera around
 * InitCameraPosition and clears the flag when it ends. RememberRestPositions supplies the
 * positions that the shake returns to, so it has to run before the first shake.
 */
namespace Sproutlight;

// Small effects that special pieces, boosters and the stage flow share.
public sealed partial class LevelManager
{
    const float ShakeSeconds = 0.5f;
    const float ShakeStrength = 0.25f;
    const int ShakeJolts = 10;
    const float ShakeRandomDegrees = 90;
    const float PopupScoreSeconds = 0.3f;

    public Template spbPlusSpb = null!;
    public float spbDuration = 0.6f;

    public Template winTrail = null!;
    public Node movesTransform = null!;
    public Node SkillmovesTransform = null!;

    public Template popupScore = null!;
    public bool showPopupScores;
    public Color[] scoresColors = [];
    public Color[] scoresColorsOutline = [];
    public Node canvasScore = null!;

    public bool isShake;
    public Node _safeArea = null!;
    public Vector2 _safeAreaOriginPos;
    public Vector2 InitCameraPosition;

    public void StripedShow(Node? source, bool horizontal)
    {
        if (source is not null)
            BoardBook.Play(BoardBook.Line, source.Position, turn: horizontal ? 0 : 90);
    }

    /// <summary>Replaces the two swapped specials by the picture of them merging. The caller removes it.</summary>
    public Node CreateSpbPlusSpb(float duration)
    {
        Sounds.SFXPuzzlePlay(Clips.sfx_combine_ani);
        spbDuration = duration;
        // A dragged piece is required here, while its partner may be missing; then only the front
        // picture gets a sprite.
        var (front, back) = (lastDraggedItem!, lastSwitchedItem);
        front.HideSprites(true);
        back?.HideSprites(true);

        var picture = spbPlusSpb.Spawn();
        picture.Position = front.Node.Position;
        // If just one of the two is a marmalade, it ends up as front and so in the third child,
        // whichever of them was dragged.
        if (front.currentType != ItemsTypes.MARMALADE && back?.currentType == ItemsTypes.MARMALADE)
            (front, back) = (back, front);
        picture.Children[1].Get<SpriteRenderer>().Sprite = back?.GetSprite();
        picture.Children[2].Get<SpriteRenderer>().Sprite = front.GetSprite();
        return picture;
    }

    public void ShowPopupScore(int value, Vector2 position, int color)
    {
        if (!showPopupScores)
            return;
        var popup = popupScore.Spawn(canvasScore);
        var label = popup.FindInChildren<Label>()!;
        label.Text = $"{value}";
        // A colour outside the table keeps the template's own colours. The outline table is read
        // with the same index, so it needs at least as many entries as scoresColors.
        if (color >= 0 && color < scoresColors.Length)
        {
            label.Color = scoresColors[color];
            label.Outline = scoresColorsOutline[color];
        }
        popup.Position = position;
        popup.Scale = Vector2.One / 1.5f;
        popup.Destroy(PopupScoreSeconds);
    }

    public void Obj_Shaking()
    {
        // A second request during a shake is dropped, so two routines never move the camera
        // against each other.
        if (isShake)
            return;
        isShake = true;
        Run(Obj_Shake());
    }

    Routine Obj_Shake()
    {
        var angle = Rng.Range(0f, 360f);
        var from = Vector2.Zero;
        for (var jolt = 1; jolt <= ShakeJolts && !animStarted; jolt++)
        {
            // Turning by 180 degrees, give or take 90, sends each jolt roughly back across the
            // centre instead of further the same way.
            angle += 180 + Rng.Range(-ShakeRandomDegrees, ShakeRandomDegrees);
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
            // The reach fades with each jolt: the first goes 0.25 * 0.9 = 0.225 units out, and the
            // tenth has reach 0, so the shake ends at its rest position.
            var to = new Vector2(cos, sin) * ShakeStrength * (1 - (float)jolt / ShakeJolts);
            // A slide to the next board takes the camera over.
            for (float t = 0; t < 1 && !animStarted; t += Time.Delta * ShakeJolts / ShakeSeconds)
            {
                // With 10 jolts in 0.5 seconds, t grows by 20 per second, so one jolt takes about
                // 0.05 seconds at any frame rate.
                Node.Position = InitCameraPosition + Vector2.Lerp(from, to, t);
                yield return Wait.Frame;
            }
            from = to;
        }
        // After a slide has cut the shake short, the camera is left alone, since writing the old
        // rest position would pull it back.
        if (!animStarted)
            Node.Position = InitCameraPosition;
        _safeArea.AnchoredPosition = _safeAreaOriginPos;
        isShake = false;
    }

    void RememberRestPositions()
    {
        // In the middle of a shake the camera is off its place, and storing that would make the
        // offset permanent. During a slide the shake no longer moves it, so storing is allowed.
        if (isShake && !animStarted)
            return;
        InitCameraPosition = Node.Position;
        _safeAreaOriginPos = _safeArea.AnchoredPosition;
    }

    /// <summary>Sends a spark from the move counter that turns the piece into a special one when it lands.</summary>
    TrailEffect SendSpecial(Item item, ItemsTypes kind, bool hitsCell)
    {
        var spark = winTrail.Spawn();
        spark.Position = movesTransform.Position;
        var trail = spark.Get<TrailEffect>();
        trail.target = item;
        item.NextType = kind;
        trail.SetSprite(item);
        trail.StartAnim(target =>
        {
            // The piece can leave the board while the spark is in flight; then neither its cell
            // nor its type is touched.
            if (!target.IsOnBoard)
                return;
            if (hitsCell)
                target.square.destroyBySpecialBlock = true;
            target.ChangeType(null, true, true, false);
        });
        return trail;
    }

    static ItemsTypes RandomStripe() => Rng.Range(0, 2) == 0 ? ItemsTypes.VERTICAL_STRIPED : ItemsTypes.HORIZONTAL_STRIPED;
}
