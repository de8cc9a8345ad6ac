namespace Sproutlight.BoardLegacy;

// The notice of a stage file that cannot be played, whose only way on is back.
public partial class PuzzleManager
{
    public Node popup_refused = null!;
    public Label text_refused = null!;

    public void ShowRefusal(string path, StageFileProblem problem)
    {
        text_refused.Text = Text.Get("Game2_Refused_Body", path, problem.Text);
        popup_refused.Show();
    }
}
