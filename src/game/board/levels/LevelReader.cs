/*
 * Parses a level's text into a LevelContainer, or throws an InvalidDataException that says where
 * the text is wrong. Read strips comments, splits each line into words and passes them to
 * ReadLine, which tries the level settings, then the board settings, and takes what is left as a
 * grid row. Level settings are stored at once, whereas boards are built when they end. Finish
 * closes the last board, fills in defaults and has LevelCheck examine the result. The helpers at
 * the end turn words into values and throw through Fault, which uses the shared lineNumber.
 */
using System.Globalization;

namespace Sproutlight;

/// <summary>
/// Reads a level file: "name value" lines, goals, and for each board its grids. See "Levels" in docs/content.md.
/// </summary>
public sealed partial class LevelReader
{
    /// <summary>
    /// Must equal the length of ColourLetters, since a colour number is also an index into the
    /// weights.
    /// </summary>
    const int Colours = 7;
    const int DefaultWeight = 20;

    readonly string source;
    readonly LevelData level;
    readonly TargetLevel goals = new();
    /// <summary>
    /// Counted from 1 while reading, and moved back temporarily by ReadGrid while a board is being
    /// built.
    /// </summary>
    int lineNumber;

    LevelReader(string source)
    {
        this.source = source;
        // The level number is what follows the last '_', so "level_12" gives 12. Without '_' the
        // whole name is tried, and text that is no number leaves 0.
        int.TryParse(source.AsSpan(source.LastIndexOf('_') + 1), CultureInfo.InvariantCulture, out var number);
        level = new LevelData(number);
    }

    /// <exception cref="InvalidDataException">The text is not a playable level; the message names the file and place.</exception>
    public static LevelContainer Read(string text, string source = "level")
    {
        var reader = new LevelReader(source);
        foreach (var line in text.Split('\n'))
        {
            // Blank and comment lines count too, so that faults match the line numbers of an
            // editor.
            reader.lineNumber++;
            var comment = line.IndexOf("//", StringComparison.Ordinal);
            // A null separator splits on any white space, which also removes the '\r' of Windows
            // line endings.
            var words = (comment < 0 ? line : line[..comment]).Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            if (words.Length > 0)
                reader.ReadLine(words);
        }
        return reader.Finish();
    }

    void ReadLine(string[] words)
    {
        // Settings are tried first, so a grid row whose first cell spelled a setting's name would
        // be read as that setting.
        if (ReadLevelSetting(words[0], words.AsSpan(1)) || ReadFieldSetting(words[0], words.AsSpan(1)))
            return;
        ReadGridRow(words);
    }

    /// <summary>
    /// Returns false only for a name it does not know; a bad value throws, so it never falls
    /// through to the grid reader. A repeated setting overwrites the earlier one, while each "goal"
    /// line adds a goal.
    /// </summary>
    bool ReadLevelSetting(string name, ReadOnlySpan<string> values)
    {
        switch (name)
        {
            case "limit":
                level.limit = Number(values);
                break;
            case "limitType":
                level.limitType = Named<LIMIT>(Only(values));
                break;
            case "colorProb":
                level.colorProb = Weights(values);
                break;
            case "colorLimit":
                level.colorLimit = Number(values);
                break;
            case "star1":
                level.star1 = Number(values);
                break;
            case "star2":
                level.star2 = Number(values);
                break;
            case "star3":
                level.star3 = Number(values);
                break;
            case "minScore":
                level.minScore = Number(values);
                break;
            case "maxScore":
                level.maxScore = Number(values);
                break;
            case "minSeedCount":
                level.minSeedCount = Number(values);
                break;
            case "maxSeedCount":
                level.maxSeedCount = Number(values);
                break;
            case "enemyId":
                level.enemyId = Number(values);
                break;
            case "eventDungeonId":
                level.eventDungeonId = Number(values);
                break;
            case "selectedTutorial":
                level.selectedTutorial = Number(values);
                break;
            case "property":
                level.property = Named<Property>(Only(values));
                break;
            case "propertyRestrict":
                level.propertyRestrict = (int)Named<Property>(Only(values));
                break;
            case "isEventDungeon":
                level.isEventDungeon = Flag(values);
                break;
            case "isRestrictStage":
                level.isRestrictStage = Flag(values);
                break;
            case "readyItemRestrict":
                level.readyItemRestrict = Flag(values);
                break;
            case "skipAddColor":
                level.skipAddColor = Flag(values);
                break;
            case "enableMarmalade":
                level.enableMarmalade = Flag(values);
                break;
            case "generateIngredientOnlyFromSpawner":
                level.generateIngredientOnlyFromSpawner = Flag(values);
                break;
            case "target":
                // Unlike "goal", this only chooses the level's main kind and adds nothing to the
                // goals. Without it, Finish takes the kind of the first goal.
                level.target = level.targetEditorArray[GoalKind(Only(values))];
                break;
            case "goal":
                goals.targets.Add(ReadGoal(values));
                break;
            default:
                return false;
        }
        return true;
    }

    TargetObject ReadGoal(ReadOnlySpan<string> values)
    {
        var goal = new TargetObject();
        // The kind must be set before GetTarget is called, as the pictures below come from it.
        goal.targetType.type = GoalKind(values.IsEmpty ? "" : values[0]);
        var groups = goal.targetType.GetTarget().defaultSprites;
        // The first group's pictures are the default. Naming a picture narrows the goal to that
        // one, which may come from any group, and a later name replaces an earlier one.
        var sprites = groups.FirstOrDefault()?.sprites ?? [];
        foreach (var word in values[1..])
        {
            if (word == "NotFinishUntilMoveOut")
                goal.NotFinishUntilMoveOut = true;
            else if (word == "ShowTheScore")
                goal.ShowTheScoreForStar.ShowTheScore = true;
            else if (char.IsDigit(word[0]))
                goal.CountDrawer.count = Number(word);
            else
                sprites = [groups.SelectMany(group => group.sprites).FirstOrDefault(sprite => sprite?.Name == word)
                    ?? throw Fault($"goal {values[0]} has no picture or flag \"{word}\"")];
        }
        foreach (var sprite in sprites)
            goal.sprites.Add(new SpriteObject { icon = sprite });
        return goal;
    }

    int GoalKind(string name)
    {
        var index = level.targetEditorArray.FindIndex(kind => kind.name.Equals(name, StringComparison.OrdinalIgnoreCase));
        return index >= 0 ? index : throw Fault($"unknown goal \"{name}\"");
    }

    LevelContainer Finish()
    {
        // Only a "field" line finishes a board during reading, so the last one is still pending
        // here.
        FinishField();
        // Without weights, the first colorLimit colours get equal ones: a limit of 4 gives 20, 20,
        // 20, 20, 0, 0, 0.
        if (level.colorProb.Length == 0)
            level.colorProb = [.. Enumerable.Range(0, Colours).Select(colour => colour < level.colorLimit ? DefaultWeight : 0)];
        // The weights have the last word: a written colorLimit is replaced by the number of
        // colours that can occur, so 9 ends up as 7.
        level.colorLimit = level.colorProb.Count(weight => weight > 0);
        level.target ??= goals.targets.FirstOrDefault()?.targetType.GetTarget();
        // Layers are converted before the check, so FindFault sees the boards in the form that is
        // returned.
        level.CheckLayers();
        if (LevelCheck.FindFault(level) is { } fault)
            throw new InvalidDataException($"{source}: {fault}");
        return new LevelContainer(level, goals);
    }

    int[] Weights(ReadOnlySpan<string> values) =>
        values.Length == Colours
            ? [.. values.ToArray().Select(word => Number(word))]
            : throw Fault($"colorProb takes {Colours} weights");

    string Only(ReadOnlySpan<string> values) => values.Length == 1 ? values[0] : throw Fault("expected one value");

    /// <summary>
    /// Never returns false: a flag is set by its presence, and "skipAddColor false" is a fault.
    /// </summary>
    bool Flag(ReadOnlySpan<string> values) => values.IsEmpty ? true : throw Fault("a flag stands alone on its line");

    int Number(ReadOnlySpan<string> values) => Number(Only(values));

    /// <summary>
    /// NumberStyles.None accepts digits alone, so signs, spaces, fractions and separators are
    /// refused, as is a value too large for int. Numbers read here are therefore never negative.
    /// </summary>
    int Number(string word) => int.TryParse(word, NumberStyles.None, CultureInfo.InvariantCulture, out var number)
        ? number
        : throw Fault($"\"{word}\" is not a whole number");

    /// <summary>
    /// TryParse also accepts numbers, so IsDefined is needed to refuse a value such as "99" that no
    /// member has.
    /// </summary>
    T Named<T>(string word) where T : struct, Enum => Enum.TryParse(word, ignoreCase: true, out T value) && Enum.IsDefined(value)
        ? value
        : throw Fault($"\"{word}\" is not one of {string.Join(", ", Enum.GetNames<T>())}");

    /// <summary>
    /// Returns the exception instead of throwing it, so that callers can use it in throw
    /// expressions.
    /// </summary>
    InvalidDataException Fault(string reason) => new($"{source}, line {lineNumber}: {reason}");
}
