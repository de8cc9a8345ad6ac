namespace Sproutlight.Tools;

/// <summary>The last lines that a demo scene's tools have logged, on a plate, so that a developer sees them happen.</summary>
public sealed class DemoLog : Component
{
    public Label[] lines = [];

    /// <summary>Told as the scene starts, such as what is wrong with a file that the scene was built from.</summary>
    public string[] warnings = [];

    // The newest last. An error outlasts the lines after it, or the tables that a demo prints at start would push it off.
    readonly List<(string Text, bool Error)> entries = [];

    /// <summary>Logs a line and shows it in the scene's log, if it has one.</summary>
    public static void Line(string text)
    {
        Log.Info(text);
        Scene.Find<DemoLog>()?.Add(text, error: false);
    }

    /// <summary>A warning, such as a line of a file that is left out, which the screen shows as it does an error.</summary>
    public static void Warning(string text)
    {
        Log.Warning(text);
        Scene.Find<DemoLog>()?.Add(text, error: true);
    }

    /// <summary>An error line, which a developer must see.</summary>
    public static void Error(string text)
    {
        Log.Error(text);
        Scene.Find<DemoLog>()?.Add(text, error: true);
    }

    /// <summary>Shows an error that the engine has logged already, so that the screen tells it too.</summary>
    public static void Show(string text) => Scene.Find<DemoLog>()?.Add(text, error: true);

    protected override void OnStart()
    {
        foreach (var warning in warnings)
            Warning(warning);
    }

    public IEnumerable<string> Shown => lines.Select(line => line.Text).Where(text => text.Length > 0);

    void Add(string text, bool error)
    {
        if (entries.Count == lines.Length)
            entries.RemoveAt(Math.Max(0, entries.FindIndex(entry => !entry.Error)));
        entries.Add((text, error));
        var empty = lines.Length - entries.Count;
        foreach (var (i, line) in lines.Index())
        {
            var (shown, isError) = i < empty ? ("", false) : entries[i - empty];
            (line.Text, line.Color) = (shown, isError ? Theme.Red.Light : Color.White);
        }
    }

    /// <param name="wraps">Gives each line room for two rows, for long lines such as what is wrong with a file.</param>
    public static Node Build(float width, int count, bool wraps = false)
    {
        var height = wraps ? 84 : 40;
        var column = Ui.Column(6, Enumerable.Range(0, count).Select(_ =>
            Ui.Caption("", width - 60, height, Theme.SmallText).Set<Label>(label =>
                label.Fit = wraps ? TextFit.Shrink : TextFit.ShrinkOneLine).Aligned(Anchor.Left)));
        var log = new DemoLog { lines = [.. column.AllInChildren<Label>()] };
        var tag = Ui.Tag(Text.Key("Demo_Log"), Theme.Purple, 200).Pin(Anchor.Top, 0, 0);
        return Ui.Plate(width, count * (height + 6) + 80, tag, column.At(0, -14))
            .With(log).Named("Log");
    }
}
