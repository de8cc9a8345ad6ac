/*
 * Reads the English text of each shipped creature skill as a specification and compares play with
 * it. Sets supplies the keys of the skill sets, and both theories run once per key. The first
 * plays a whole stage through failure, continue and win, and notes when each skill was first used.
 * The second prepares a board with SetScene, lets Measure pick the figures that the wording speaks
 * of, and compares them before and after carrying the skill out. New wording therefore has to fit
 * the patterns here as well as the behaviour.
 */
using System.Text.RegularExpressions;

namespace Sproutlight.Tests;

/// <summary>Holds every creature's skills to what their English texts promise.</summary>
public class ShippedSkillTests
{
    /// <summary>
    /// A share of 100 points equals its percentage, so the number in the text can be compared
    /// directly with the points gained.
    /// </summary>
    const int SeedPoints = 100;
    /// <summary>
    /// Both bounds are exclusive, so only five-digit keys are taken: a four-digit creature id
    /// followed by the star index.
    /// </summary>
    const int FirstCreatureKey = 10000, FirstEnemyKey = 100000;
    /// <summary>
    /// Two are needed so that the creature under test is never its own teammate.
    /// </summary>
    const int Teammate = 4103, OtherTeammate = 4101;

    public static TheoryData<int> Sets
    {
        get
        {
            using var game = TestGame.Launch();
            var keys = Config.Load<CreatureConfig>().creatureSkill.Keys.Select(int.Parse);
            // The spread runs the lazy query to its end here, before the launched game is
            // disposed.
            return [.. keys.Where(key => key is > FirstCreatureKey and < FirstEnemyKey)];
        }
    }

    [Theory]
    [MemberData(nameof(Sets))]
    public void Each_skill_fires_in_play_when_its_text_says(int key)
    {
        // Key 11012 splits into creature 1101 and star index 2. The save takes a count that starts
        // at one, hence star + 1.
        var (creature, star) = Math.DivRem(key, 10);
        // A rescue raises the continue from 300 to 400 diamonds, so the save holds enough for
        // either price.
        var save = TestSave.Settled().Partner(creature, star + 1).Selected(TestGame.BoardStageId).Diamonds(400);
        using var game = TestGame.OnBoard(10,
            "colorLimit 7\ngoal Dark 999\n. . . . .\n. . . . .\n. . . . .\n. . . . .\n. . . . .", save);
        var skills = game.Skills.creatureSkill[0].creatureSkill;
        // Null means not used yet, and the ??= below keeps the first use against later ones.
        var firstUse = new (GameState State, int Move, bool Tapped)?[skills.Count];
        game.Stepped += () =>
        {
            for (var skill = 0; skill < skills.Count; skill++)
                if (game.Skills.list_useSkill[0][skill] > 0)
                    firstUse[skill] ??= (game.State, game.Stage.moveID, game.Skills.activeSkill);
        };

        var bot = new Bot(game);
        bot.PlayStage();
        game.ClickKey("Continue");
        game.RunUntilSettled();
        // The goal of 999 made the first run fail, which triggers the rescue skills. Meeting it by
        // hand now lets the second run win and triggers the skills for a clear.
        game.Stage.levelData.TargetCounters[0].changeCount(-999);
        Assert.True(bot.PlayStage().Cleared);

        foreach (var (skill, used) in skills.Zip(firstUse))
        {
            var text = skill.skillinfo_Eng;
            // A skill that shifts turns can fill the first skill's counter early, so the stated
            // number of moves becomes an upper limit for it.
            var chargedSooner = skill == skills[0] && skills.Exists(other => other.skillType == SkillType.SkillTurn);
            // The pattern does not match null, so a skill that was never used fails here whatever
            // its text. Texts with none of the listed openings must describe a rescue, first used
            // in PreFailed.
            Assert.True(used is var (state, move, tapped) && text.Split(' ') switch
            {
                ["Tap", "after", var turns, ..] =>
                    tapped && (chargedSooner ? move <= int.Parse(turns) : move == int.Parse(turns)),
                ["Every", var turns, ..] => !tapped && move == int.Parse(turns),
                ["At", "the", "start,", ..] => move == 0,
                ["On", "a", "clear,", ..] => state == GameState.PreWinAnimations,
                _ => state == GameState.PreFailed,
            }, $"\"{text}\" was first used at {used}");
        }
    }

    [Theory]
    [MemberData(nameof(Sets))]
    public void Each_skill_does_what_its_text_says(int key)
    {
        var (creature, star) = Math.DivRem(key, 10);
        using var game = TestGame.Prepared(TestSave.Settled().AllCreatures().Creature(creature, star + 1));
        var skills = game.Manager.creatureconfig.creatureSkill[$"{key}"].creatureSkill;
        foreach (var (index, skill) in skills.Index())
        {
            // The charging clause has a number of its own. Without it the first number left is the
            // amount: "Every 5 moves, adds 2" must give 2, not 5.
            var promise = Regex.Replace(skill.skillinfo_Eng, @"^(Tap after \d+ moves:|Every \d+ moves,)", "");
            var amount = int.Parse(Regex.Match(promise, @"\d+").Value);
            // The spaces demand a whole word inside the sentence; a text that names no element
            // falls back to fire.
            var element = Enum.GetValues<Property>().FirstOrDefault(named => promise.Contains($" {named} "), Property.fire);
            SetScene(game, creature, promise, element);

            var measure = Measure(game, promise, (int)element);
            var before = measure();
            game.CarryOut(index);
            // Several figures may be candidates, such as all seven colours, and the largest rise
            // is the one that must equal the amount. It is read before the board settles, since
            // falling and refilled pieces would change the counts.
            var change = measure().Zip(before, (now, then) => now - then).Max();
            Assert.True(change == amount, $"\"{skill.skillinfo_Eng}\" changed {change}");
            game.RunUntilSettled();
        }
    }

    /// <summary>A team against an enemy, on a board with plenty of whatever the text names.</summary>
    static void SetScene(TestGame game, int creature, string promise, Property element)
    {
        var teammate = creature == Teammate ? OtherTeammate : Teammate;
        // The element and the three colours after it, wrapping at 7, share the weights: for
        // element 5 these are 5, 6, 0 and 1.
        var weights = Enumerable.Range(0, 7).Select(colour => (colour - (int)element + 7) % 7 < 4 ? 20 : 0);
        // Texts about hitting obstacles get six of each kind; others get an open board.
        var blocks = promise.Contains("hits")
            ? "a a a a a a / g g g g g g / c c c c c c / i i i i i i / b b b b b b / x x x x x x" : ".";
        var pots = promise.Contains("watering") ? "1 1 1" : ".";
        game.Manager.plantedSeed[0] = game.Manager.itemconfig.seedItems.First(seed => seed.property == element);
        // Fifty turns keep the teammate and the enemy from acting during the test, while their
        // counters can still be shifted.
        game.GiveSkills(teammate, SkillFixtures.Manual(50, SkillType.NA));
        game.GiveEnemy(SkillFixtures.Every(50, SkillType.NA));
        game.EnterWithTeam(20, $"colorProb {string.Join(' ', weights)}\ngoal {(pots == "." ? "Stars 999" : "Ingredients 9")}\n"
            + $"blocks\n{Boards.Grid(blocks, (0, 3))}\nitem\n{Boards.Grid(pots, (0, 0))}", TestGame.MadeUpEnemy, creature,
                teammate, 0);
        game.Stage.seedpoint[0] = SeedPoints;
        // A shift cannot lift a counter above its full length, so starting at 10 of 50 leaves room
        // for a delay to show in full.
        game.Skills.enemys[0].remainSkillTurn[0] = 10;
    }

    /// <summary>Figures of which one should rise by the text's number.</summary>
    static Func<int[]> Measure(TestGame game, string promise, int element)
    {
        // Figures that should fall are negated below, so that each promise is read as a rise.
        int Coloured(int colour) => game.Board.GetItemsByColor(colour).Count;
        int Charge(int slot) => game.Skills.list_skillTurn[slot][0];
        (string Words, Func<int[]> Figures)[] measures =
        [
            ("adds", () => [game.MovesLeft]),
            ("seed", () => [game.Stage.seedpoint[0]]),
            ("line bomb", () => [game.CountPieces(ItemsTypes.VERTICAL_STRIPED, ItemsTypes.HORIZONTAL_STRIPED)]),
            ("round bomb", () => [game.CountPieces(ItemsTypes.PACKAGE)]),
            ("bee", () => [game.CountPieces(ItemsTypes.MARMALADE)]),
            ("rainbow bomb", () => [game.CountPieces(ItemsTypes.MULTICOLOR)]),
            ("random bomb", () => [game.Board.GetAllExtaItems().Count]),
            ("into one element", () => [.. Enumerable.Range(0, 7).Select(Coloured)]),
            ("turns", () => [Coloured(element)]),
            ("random pieces|strikes", () => [-game.CountPieces()]),
            ("clears", () => [-Coloured(element)]),
            ("ice block", () => [-game.Layers(SquareTypes.IceBlock)]),
            ("bush", () => [-game.Layers(SquareTypes.BushBlock)]),
            ("chain", () => [-game.Layers(SquareTypes.WireBlock)]),
            ("box", () => [-game.Layers(SquareTypes.SolidBlock)]),
            ("lawn tile", () => [-game.Layers(SquareTypes.SugarSquare)]),
            ("apple", () => [-game.CountPieces(ItemsTypes.SPIRAL)]),
            ("honey", () => [game.Layers(SquareTypes.JellyBlock)]),
            ("watering can", () => [-game.Stage.levelData.TargetCounters[0].count]),
            ("delays", () => [game.Skills.enemys[0].remainSkillTurn[0]]),
            ("its own", () => [Charge(0)]),
            ("teammate", () => [Charge(1)]),
            ("team member", () => [Charge(0), Charge(1)]),
        ];
        // The first pattern found wins, so the order of the table matters: a text with both "into
        // one element" and "turns" is measured over all colours. A text that fits no pattern
        // throws.
        return measures.First(measure => Regex.IsMatch(promise, measure.Words)).Figures;
    }
}
