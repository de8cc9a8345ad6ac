using Sproutlight.BoardLegacy;

namespace Sproutlight.Tests;

public class Game2SkillTests
{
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
        var stage = game.Game2;
        (stage.fire, stage.water, stage.wind, stage.earth, stage.grass, stage.light, stage.dark) = (0, 0, 0, 0, 0, 1, 0);
        var light = stage.m_Stage!.blocks.Cast<Block?>().Count(block => block is { type: BlockType.ElementBlock, property: Property.light });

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
        Use(game, Skill(SkillType.AddBomb, ChanceOption.Circle, 2, max: 1));
        Use(game, Skill(SkillType.AddBomb, ChanceOption.Circle, 2, max: 1));

        var circles = stage.m_Stage!.blocks.Cast<Block?>().Where(block => block is { type: BlockType.SpecialBlock }).ToArray();
        Assert.Equal(2, circles.Length);
        Assert.All(circles, block => Assert.Equal((BlockQuestType.CLEAR_CIRCLE, Property.NA), (block!.questType, block.property)));
        Assert.Equal(1, stage.usesSkill);
    }
}
