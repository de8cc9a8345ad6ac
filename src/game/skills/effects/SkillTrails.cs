namespace Sproutlight;

/// <summary>The trails that one skill sends from one place.</summary>
sealed class SkillTrails(Vector2 start) : WaitCondition
{
    readonly List<TrailEffect> trails = [];

    /// <summary>A routine yields the trails to wait until all have landed.</summary>
    public override bool keepWaiting => trails.Exists(static trail => !trail.Arrived);

    public void Send(Item piece, Action<Item>? arrived = null)
    {
        var trail = Spawn();
        trail.target = piece;
        BoardBook.Play(BoardBook.Aim, piece.Node.Position);
        trail.SetSprite(piece);
        trail.StartAnim(arrived);
    }

    public void Send(Square cell)
    {
        var trail = Spawn();
        trail.targetObj = cell;
        BoardBook.Play(BoardBook.Aim, cell.Node.Position);
        trail.StartAnimSq(null);
    }

    TrailEffect Spawn()
    {
        var trail = LevelManager.THIS.winTrail.Spawn(start).Get<TrailEffect>();
        trails.Add(trail);
        return trail;
    }
}
