/*
 * Runs creature skills on a Game2 board and checks the blocks, the seed points and the number of
 * uses they leave behind. Skill describes one, and Use runs its coroutine to the end and waits for
 * the board to settle, so that the checks read final values. Hits and bombs run without a manager;
 * the seed skills need a save with planted seeds.
 */
using Sproutlight.BoardLegacy;

namespace Sproutlight.Tests;

public class Game2SkillTests
{
    /// <summary>
    /// A max of 1 lets the skill work once. With the default 0, two uses in a row both count, as
    /// the seed test shows.
    /// </summary>
    static CreatureSkillList Skill(SkillType type, ChanceOption option, int value, int max = 0) =>
        new() { skillType = type, chanceOption = option, value = value, max = max };

    static void Use(TestGame game, CreatureSkillList skill)
    {
        var stage = game.Game2;
        var running = stage.Run(stage.m_Stage!.board.CreatureSkillEvent(skill));
        game.RunUntil(() => !running.Running, 10, "with the skill used");
        game.RunUntilGame2Settled();
    }

    [Fact]
    public void A_random_hit_aims_at_an_element_that_the_scene_draws_and_the_board_is_refilled()
    {
        using var game = TestGame.Game2WithoutManager();
        // Light is the only element with a weight, so the random choice can only fall on it.
        var stage = game.Game2;
        (stage.fire, stage.water, stage.wind, stage.earth, stage.grass, stage.light, stage.dark) = (0, 0, 0, 0, 0, 1, 0);
        var light = stage.m_Stage!.blocks.Cast<Block?>()
            .Count(block => block is { type: BlockType.ElementBlock, property: Property.light });

        Use(game, Skill(SkillType.BlockHit, ChanceOption.Random, 99));

        // A refill may line up more of any element afterwards; every light block of the board went at once.
        Assert.True(light > 0);
        Assert.InRange(stage.lightRemove, light, int.MaxValue);
        Assert.All(stage.m_Stage.blocks.Cast<Block?>(), block => Assert.NotNull(block));
        Assert.Equal(1, stage.usesSkill);
    }

    [Fact]
    public void Bombs_turn_plain_blocks_into_the_chosen_special_and_a_used_up_skill_does_nothing()
    {
        using var game = TestGame.Game2WithoutManager();
        var stage = game.Game2;
        // The first use makes two circles and reaches the max of 1. The second must change
        // nothing, or there would be four.
        Use(game, Skill(SkillType.AddBomb, ChanceOption.Circle, 2, max: 1));
        Use(game, Skill(SkillType.AddBomb, ChanceOption.Circle, 2, max: 1));

        var circles = stage.m_Stage!.blocks.Cast<Block?>().Where(block => block is { type: BlockType.SpecialBlock }).ToArray();
        Assert.Equal(2, circles.Length);
        Assert.All(circles, block =>
            Assert.Equal((BlockQuestType.CLEAR_CIRCLE, Property.NA), (block!.questType, block.property)));
        Assert.Equal(1, stage.usesSkill);
    }

    /// <summary>Two fire seeds and a water one, in slots 0 to 2.</summary>
    public static TheoryData<SkillType, ChanceOption, int[], int[]> SeedSkills => new()
    {
        // The fire seeds take the points in turn; the water one alone is not enough for the skill.
        { SkillType.Exp1, ChanceOption.Fire, [0, 0, 0], [5, 5, 0] },
        { SkillType.Exp1, ChanceOption.Water, [0, 0, 0], [0, 0, 0] },
        // The second kind adds a share of what the seed has gathered, rounded up.
        { SkillType.Exp2, ChanceOption.Fire, [40, 20, 0], [42, 21, 0] },
    };

    [Theory]
    [MemberData(nameof(SeedSkills))]
    public void A_seed_skill_feeds_the_seeds_of_its_element_in_turn_when_two_share_it(SkillType type, ChanceOption option,
        int[] before, int[] after)
    {
        var save = TestSave.Settled().NoPartner().Planted(0, 1101).Planted(1, 3101).Planted(2, 1201);
        using var game = TestGame.InGame2OnOneFireMove(101020, 20, [(StageClearType.FireBlock, 99)], save);
        var hud = game.Game2Hud;
        before.CopyTo(hud.seedpoint, 0);

        // The first use feeds slot 0 and the second slot 1. For the second kind, 5 percent of 40
        // adds 2 and 5 percent of 20 adds 1.
        Use(game, Skill(type, option, 5));
        Use(game, Skill(type, option, 5));

        Assert.Equal(after, hud.seedpoint.Take(3));
        // Both uses count, even in the row where no seed gained a point.
        Assert.Equal(2, game.Game2.usesSkill);
    }
}
