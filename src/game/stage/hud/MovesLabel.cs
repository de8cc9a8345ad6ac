namespace Sproutlight;

/// <summary>The number of moves left. It jumps when it changes and glows when few remain.</summary>
public sealed class MovesLabel : Component
{
    const int FewMoves = 5;

    public Label label = null!;
    public Node warning = null!;

    int shown = -1;

    protected override void Update()
    {
        if (LevelManager.Current is not { levelData: { } level } stage)
            return;
        var moves = Math.Max(level.limit, 0);
        warning.Shown = moves <= FewMoves && stage.GameStatus == GameState.Playing;
        if (moves == shown)
            return;
        shown = moves;
        label.Text = $"{moves}";
        StageMotion.Bump(label.Node);
    }
}
