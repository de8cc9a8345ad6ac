/*
 * Builds skill entries for tests and drives a game while a skill is at work. Manual fills in the
 * common fields, and Every, On and Shift derive from it through Changed, which edits the entry in
 * place and hands it back. AtMost and Chance do the same to an entry the caller already holds, so
 * calls can be chained. The extensions on TestGame step the game or turn its board and labels into
 * plain values to compare.
 */
namespace Sproutlight.Tests;

/// <summary>Made-up skills, and ways to watch one at work.</summary>
static class SkillFixtures
{
    public const string Info = "What the skill does";

    public static CreatureSkillList Manual(int turns, SkillType type, ChanceOption option = default, int value = 1) => new()
    {
        chanceType = ChanceType.Turn, chanceValue = turns, skillType = type, chanceOption = option, value = value, prob = 100,
        skillinfo = Info, skillinfo_Eng = Info,
    };

    public static CreatureSkillList Every(int turns, SkillType type, ChanceOption option = default, int value = 1) =>
        Manual(turns, type, option, value).Changed(skill => skill.autoUse = true);

    /// <summary>
    /// Starts from Every with 0 turns and then swaps the trigger, so chanceValue stays 0 and
    /// autoUse stays true.
    /// </summary>
    public static CreatureSkillList On(ChanceType trigger, SkillType type, ChanceOption option = default, int value = 1) =>
        Every(0, type, option, value).Changed(skill => skill.chanceType = trigger);

    public static CreatureSkillList Shift(int turns, SkillTarget target, int value) =>
        Every(turns, SkillType.SkillTurn, value: value).Changed(skill => skill.skillTarget = target);

    public static CreatureSkillList AtMost(this CreatureSkillList skill, int uses) => skill.Changed(_ => skill.max = uses);

    public static CreatureSkillList Chance(this CreatureSkillList skill, float percent) =>
        skill.Changed(_ => skill.prob = percent);

    /// <summary>Makes moves without tapping any skill.</summary>
    public static void Move(this TestGame game, int moves = 1)
    {
        var bot = new Bot(game);
        for (var last = game.Stage.moveID + moves; game.Stage.moveID < last;)
        {
            // With no move to choose, time runs on and the loop tries again. The move counter, not
            // the number of passes, decides when to stop.
            if (bot.Choose() is { } move)
                bot.Make(move);
            else
                game.Run(1.5);
            game.RunUntilSettled();
        }
    }

    /// <summary>Carries out a creature's skill and stops in the frame of its effect, before any cascade.</summary>
    public static void CarryOut(this TestGame game, int skill = 0)
    {
        var entry = game.Skills.creatureSkill[0].creatureSkill[skill];
        var use = game.Skills.Run(game.Skills.CreatureSkillEvent(entry, 0, skill));
        // A ChangeElment skill is caught as soon as matching starts, because waiting for its
        // routine to end could let the cascade change the board first.
        if (entry.skillType == SkillType.ChangeElment)
            game.RunUntil(() => game.Stage.findMatchesStarted);
        else
            game.RunUntil(() => !use.Running && Scene.Find<TrailEffect>() is null);
        // For these kinds the game takes one further step after the routine and its trails are
        // gone.
        if (entry is { skillType: SkillType.Trap, chanceOption: ChanceOption.Random } or { skillType: SkillType.AddTurn })
            game.Step();
    }

    public static int Layers(this TestGame game, SquareTypes kind) =>
        game.Board.GetSquares().Sum(cell => cell.subSquares.Count(layer => layer.type == kind));

    public static string Counter(this TestGame game, int slot = 0) =>
        game.Skills.text_counting[slot] is { Node.Active: true } label ? label.Text : "hidden";

    public static string Countdowns(this TestGame game) =>
        string.Join(' ', game.Skills.enemySkillTurn.Where(label => label.Node.Active).Select(label => label.Text));

    static CreatureSkillList Changed(this CreatureSkillList skill, Action<CreatureSkillList> change)
    {
        change(skill);
        return skill;
    }
}
