namespace Sproutlight.Tools;

/// <summary>The last lines that a demo scene's tools have logged, on a plate, so that a developer sees them happen.</summary>
public sealed class DemoLog : Component
{
    public Label[] lines = [];

    /// <summary>Logs a line and shows it in the scene's log, if it has one.</summary>
    public static void Line(string text)
    {
        Log.Info(text);
        Scene.Find<DemoLog>()?.Add(text);
    }

    /// <summary>An error line, which a developer must see.</summary>
    public static void Error(string text)
    {
        Log.Error(text);
        Scene.Find<DemoLog>()?.Add(text);
    }

    public IEnumerable<string> Shown => lines.Select(line => line.Text).Where(text => text.Length > 0);

    void Add(string text)
    {
        for (var i = 0; i < lines.Length - 1; i++)
            lines[i].Text = lines[i + 1].Text;
        lines[^1].Text = text;
    }

    public static Node Build(float width, int count)
    {
        var column = Ui.Column(6, Enumerable.Range(0, count).Select(_ =>
            Ui.Caption("", width - 60, 40, Theme.SmallText).OneLine().Aligned(Anchor.Left)));
        var log = new DemoLog { lines = [.. column.AllInChildren<Label>()] };
        return Ui.Plate(width, count * 46 + 80, Ui.Tag(Text.Key("Demo_Log"), Theme.Purple, 200).Pin(Anchor.Top, 0, 0), column.At(0, -14))
            .With(log).Named("Log");
    }
}
