namespace Sproutlight;

/// <summary>
/// The goals of one level. A goal file holds one goal a line: the kind's name, the amount, then any of
/// "NotFinishUntilMoveOut", "ShowTheScore" and picture paths that replace the kind's own ("*" in front marks the widget's).
/// </summary>
public sealed partial class TargetLevel
{
    static readonly PerWorld<Dictionary<string, TargetLevel?>> loaded = new(() => new(StringComparer.OrdinalIgnoreCase));

    public List<TargetObject> targets = [];
    public TargetEditorScriptable targetsEditor = TargetEditorScriptable.Load();

    /// <summary>The goals at the resource path, or null when there is no such file. A world reads each file once.</summary>
    public static TargetLevel? Load(string path)
    {
        if (!loaded.Value.TryGetValue(path, out var level))
            loaded.Value[path] = level = Assets.Text(path) is { } text ? Parse(text) : null;
        return level;
    }

    public static TargetLevel Parse(string text)
    {
        TargetLevel level = new();
        foreach (string line in text.Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
            if (!line.StartsWith('#'))
                level.targets.Add(level.ParseGoal(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)));
        return level;
    }

    TargetObject ParseGoal(string[] words)
    {
        int kind = targetsEditor.targets.FindIndex(entry => entry.name == words[0]);
        if (kind < 0)
            throw new InvalidDataException($"\"{words[0]}\" is no kind of goal.");

        TargetObject goal = new() { targetType = { type = kind } };
        foreach (string word in words.Skip(1))
        {
            if (int.TryParse(word, out int amount))
                goal.CountDrawer.count = amount;
            else if (word == nameof(goal.NotFinishUntilMoveOut))
                goal.NotFinishUntilMoveOut = true;
            else if (word == nameof(BoolScoreShow.ShowTheScore))
                goal.ShowTheScoreForStar.ShowTheScore = true;
            else
                goal.sprites.Add(ParsePicture(word));
        }
        if (goal.sprites.Count == 0)
            goal.sprites = SpriteList(kind);
        return goal;
    }

    static SpriteObject ParsePicture(string word) => new()
    {
        icon = Assets.Sprite(word.TrimStart('*')) ?? throw new InvalidDataException($"\"{word}\" is no picture and no goal option."),
        uiSprite = word.StartsWith('*'),
    };

    /// <summary>The pictures that the catalogue offers first for a kind.</summary>
    public SpriteList SpriteList(int kind) =>
        [.. targetsEditor.targets[kind].defaultSprites.Take(1).SelectMany(group => group.sprites).Select(icon => new SpriteObject { icon = icon })];
}
