namespace Sproutlight;

/// <summary>The developer's panel in "Game": turns random pieces into bonus pieces, and flips the debug flag.</summary>
public sealed class SpecialBlockTest : Component
{
    public const string OpenDebug = "Open Debug", CloseDebug = "Close Debug";
    const float TrailGap = 0.3f;
    const int TimeLevelCount = 3;

    public Label _txt_DebugBlock = null!;

    /// <summary>One to three pieces, or three on a level limited by time; presses run side by side.</summary>
    public void CreateSpecialBlock() => Run(CreateSkillBlock(Rng.Range(1, 4)));

    public void DebugBlock()
    {
        var stage = LevelManager.THIS;
        stage.test_on = !stage.test_on;
        _txt_DebugBlock.Text = stage.test_on ? CloseDebug : OpenDebug;
    }

    /// <summary>Set back when a piece's type is changed from code.</summary>
    public void ShowClosed() => _txt_DebugBlock.Text = OpenDebug;

    Routine CreateSkillBlock(int limit)
    {
        var stage = LevelManager.THIS;
        var count = stage.levelData.limitType == LIMIT.TIME ? TimeLevelCount : limit;
        List<Node> list = [];
        foreach (var item in stage.field.GetRandomItems(count))
        {
            if (!item.Exists())
                continue;
            var trail = stage.winTrail.Spawn(stage.SkillmovesTransform.Position).Get<TrailEffect>();
            trail.target = item;
            item.NextType = (ItemsTypes)Rng.Range((int)ItemsTypes.MULTICOLOR, (int)ItemsTypes.HORIZONTAL_STRIPED + 1);
            trail.SetSprite(item);
            list.Add(trail.Node);
            trail.StartAnim(Arrive);
            yield return Wait.Seconds(TrailGap);
        }
    }

    static void Arrive(Item piece)
    {
        if (!piece.Exists() || !piece.Node.Active)
            return;
        piece.square.destroyBySpecialBlock = true;
        piece.ChangeType(null, dontDestroyForThisCombine: true, destroyBlock: true, destroyCreature: false);
    }
}
