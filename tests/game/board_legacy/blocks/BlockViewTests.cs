/*
 * Checks the view of a single block on a headless host: the sprite picked for its kind, its change
 * into a special for a leftover turn, and its queued drops. Spawn ties a block to the view and
 * action components of a new template node and steps the host once. The tests then call those
 * components directly, and where a routine or drop takes time they step the host until it has
 * ended before they read the result.
 */
using Sproutlight.BoardLegacy;

namespace Sproutlight.Tests;

public class BlockViewTests : IDisposable
{
    readonly HeadlessHost host = new(TestGame.Catalog);
    readonly BlockConfig config = BlockConfig.LoadLegacy();

    public void Dispose()
    {
        host.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// The last column names the expected sprite: a number is an index into the basic or box
    /// sprites of the config. An obstacle's durability picks the box sprite one below it, so ICE at
    /// 2 shows box 1 and BOX at 4 shows box 3, while BOX at 5 leaves the sprite as it was.
    /// </summary>
    public static TheoryData<BlockType, BlockQuestType, Obstacle, int, string> Kinds => new()
    {
        { BlockType.ElementBlock, BlockQuestType.NONE, Obstacle.NA, 1, "basic 3" },
        { BlockType.SpecialBlock, BlockQuestType.CLEAR_VERT, Obstacle.NA, 1, "vertical" },
        { BlockType.SpecialBlock, BlockQuestType.CLEAR_HORZ, Obstacle.NA, 1, "horizontal" },
        { BlockType.SpecialBlock, BlockQuestType.CLEAR_CIRCLE, Obstacle.NA, 1, "circle" },
        { BlockType.SpecialBlock, BlockQuestType.CLEAR_THREE, Obstacle.NA, 1, "three" },
        { BlockType.SpecialBlock, BlockQuestType.CLEAR_LAZER, Obstacle.NA, 1, "basic 7" },
        { BlockType.SpecialBlock, BlockQuestType.CLEAR_ALL, Obstacle.NA, 1, "basic 12" },
        { BlockType.ObstacleBlock, BlockQuestType.NONE, Obstacle.ICE, 2, "box 1" },
        { BlockType.ObstacleBlock, BlockQuestType.NONE, Obstacle.BOX, 4, "box 3" },
        { BlockType.ObstacleBlock, BlockQuestType.NONE, Obstacle.BOX, 5, "unchanged" },
        { BlockType.Thicket, BlockQuestType.NONE, Obstacle.GUM, 1, "basic 14" },
        { BlockType.PASS, BlockQuestType.NONE, Obstacle.NA, 1, "none" },
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Each_kind_of_block_shows_its_own_picture(
        BlockType type, BlockQuestType kind, Obstacle obstacle, int durability, string picture)
    {
        var (view, block) =
            Spawn(new Block(type) { questType = kind, obstacle = obstacle, durability = durability, m_Breed = BlockBreed.earth });
        // A known sprite is put in first, so that a view left alone can be told from one that was
        // cleared to null.
        var before = view.m_SpriteRenderer.Sprite = config.objectSprite[0];
        view.UpdateView();

        // The number is cut from behind the word and its space: "basic 12" from index 6 gives 12,
        // "box 3" from index 4 gives 3.
        Sprite? expected = picture switch
        {
            "vertical" => config.virticalsprite,
            "horizontal" => config.horizentalsprite,
            "circle" => config.threexthreesprite,
            "three" => config.destroythresprite,
            "unchanged" => before,
            "none" => null,
            _ when picture.StartsWith("basic ") => config.basicBlockSprites[int.Parse(picture[6..])],
            _ => config.ObstacleBoxSprites[int.Parse(picture[4..])],
        };
        // A sprite missing from the config would be null and could match an empty renderer, so
        // only "none" may expect null.
        Assert.NotNull(picture is "none" ? "" : expected);
        Assert.Equal(expected, view.m_SpriteRenderer.Sprite);
        // A laser and a clear-all must carry no colour, while the other specials must hold a
        // property from 0 to 6.
        if (kind is BlockQuestType.CLEAR_LAZER or BlockQuestType.CLEAR_ALL)
            Assert.Equal(Property.NA, block.property);
        else if (type == BlockType.SpecialBlock)
            Assert.InRange((int)block.property, 0, 6);
    }

    [Fact]
    public void A_leftover_turn_becomes_a_line_or_circle_special_that_burns_with_one_fire()
    {
        // The kind of special may differ from seed to seed, so twelve fixed seeds try several
        // outcomes and still repeat exactly.
        for (var seed = 0; seed < 12; seed++)
        {
            Rng.Reseed(seed);
            var (view, block) = Spawn(new Block(BlockType.ElementBlock) { property = Property.fire, m_Breed = BlockBreed.fire });
            var change = view.Run(view.ChangeBlockLastBombCo());
            host.RunUntil(() => !change.Running, 1);
            host.Step(2);

            Assert.Equal(BlockType.SpecialBlock, block.type);
            Assert.Contains(block.questType,
                new[] { BlockQuestType.CLEAR_VERT, BlockQuestType.CLEAR_HORZ, BlockQuestType.CLEAR_CIRCLE });
            // The breed of a special is tied to its quest type by number, six higher, so
            // renumbering either enum breaks this.
            Assert.Equal((BlockBreed)((int)block.questType + 6), block.breed);
            var fires = view.blockeffect.Children.Count(child => child.Active);
            Assert.Equal(block.questType == BlockQuestType.CLEAR_CIRCLE ? 1 : 0, fires);
            // Asking for the fire again must add none: a circle keeps its one and a line special
            // still has zero.
            view.FireCircleEffect();
            Assert.Equal(fires, view.blockeffect.Children.Count(child => child.Active));
        }
    }

    [Theory]
    [InlineData(BlockType.ElementBlock, true)]
    [InlineData(BlockType.ObstacleBlock, false)]
    public void Drops_queued_in_one_frame_play_one_after_another_and_land_once(BlockType type, bool bounces)
    {
        var (view, block) = Spawn(new Block(type) { m_Breed = BlockBreed.water });
        var action = block.m_BlockActionBehaviour!;
        var landings = 0;
        // All three drops are queued before the host steps, so none has begun to play when the
        // next arrives.
        action.MoveDrop(new Vector2(0, -1));
        action.MoveDrop(new Vector2(0, -2));
        action.MoveDrop(new Vector2(0, -3));
        Assert.True(action.isMoving);
        var heights = new List<float>();
        while (action.isMoving)
        {
            host.Step();
            heights.Add(view.Node.Position.Y);
            // A bounce lasts longer than one poll may show, so it counts only while its clip is no
            // older than one frame.
            landings += view.m_animator!.Current?.Name == BlockClips.Bounce && view.m_animator.Elapsed <= Time.Delta ? 1 : 0;
        }
        host.Step(20);

        Assert.Equal(new Vector2(0, -3), view.Node.Position);
        // Sorting the heights from high to low must change nothing, which proves that the block
        // never rose between drops; equal neighbours are allowed.
        Assert.Equal(heights.OrderDescending(), heights);
        Assert.Equal(bounces ? 1 : 0, landings);
    }

    (BlockBehaviour View, Block Block) Spawn(Block block)
    {
        host.World.Enter();
        var node = Assets.Template(BlockTemplates.Block)!.Spawn();
        var view = node.Get<BlockBehaviour>();
        var action = node.Get<BlockActionBehaviour>();
        (block.m_BlockBehaviour, block.m_BlockActionBehaviour) = (view, action);
        view.SetBlock(block);
        action.SetBlock(block);
        host.Step();
        return (view, block);
    }
}
