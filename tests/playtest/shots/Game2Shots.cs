/*
 * Photographs the legacy board scene from its opening to its effects, and draws a sheet of its
 * sprites. Game2Blocks needs no running game and builds nodes straight from the block config,
 * while the other tours start a TestGame and drive its HUD by clicks, by direct calls or by a
 * swipe. Gardener supplies the items, partner and seeds that several of them rely on. Within a
 * tour, each click leaves a state that the next shot or click depends on, so steps cannot be
 * reordered freely.
 */
using Sproutlight.BoardLegacy;

namespace Sproutlight.Playtest;

/// <summary>The scene "Game2": its blocks, the goal popup, the board with its HUD, item mode and the HUD's notices.</summary>
static class Game2Shots
{
    // A stage of chapter 1 with four goals and no tutorial.
    const int FirstStage = 101010;

    /// <summary>
    /// Item 203 is taken out on purpose: Game2Opening clicks the third item button to get the
    /// notice for an item the player lacks. The partner is needed by the skill bubble and the
    /// cut-in.
    /// </summary>
    static TestSave Gardener => TestSave.Settled().Partner(1101).Item(201, 3).Item(202, 1).Without(203).With(record =>
    {
        foreach (var (slot, element) in new[] { Property.fire, Property.water, Property.grass }.Index())
        {
            var seed = GameManager.Instance.itemconfig.seedItems.First(seed => seed.property == element);
            // Growth rises by thirds: a seed that requires 300 points gets 100, 200 and 300, so
            // the one in slot 2 is fully grown.
            record.SetPlantedSeedData(slot, seed.id, seed.requiredPoint * (slot + 1) / 3);
        }
    });

    /// <summary>Every kind of block, special and layer, as the board draws them.</summary>
    [Tour]
    static void Game2Blocks(Studio studio) => studio.Sheet("sheet-game2-blocks", () =>
    {
        var config = BlockConfig.LoadLegacy();
        // The layers are 150 wide against 132 for the picture, so ice or chains reach past the
        // edge of the block they cover.
        Node Cell(Sprite? picture, string caption, params Sprite?[] layers) => Ui.Column(0,
            Ui.Group(150, 150, [Ui.Picture(picture, 132, 132), .. layers.Select(layer => Ui.Picture(layer, 150, 150))]),
            Ui.Caption(caption, 150, 40, Theme.SmallText).OneLine());
        var basic = config.basicBlockSprites;
        // The first seven basic sprites are captioned by the Property of the same index. Boxes
        // count from index 0, so the caption adds one, while ice is read from index 1 to 3. A
        // chain of two is both chain sprites on top of each other.
        Node[] cells =
        [
            .. Enumerable.Range(0, 7).Select(element => Cell(basic[element], ((Property)element).ToString())),
            Cell(config.virticalsprite, "row"), Cell(config.horizentalsprite, "column"), Cell(config.threexthreesprite, "circle"),
            Cell(config.destroythresprite, "three"), Cell(basic[7], "laser"), Cell(basic[12], "all"), Cell(basic[14], "thicket"),
            Cell(config.objectSprite[0], "object"),
            .. config.ObstacleBoxSprites.Select((box, hp) => Cell(box, $"box {hp + 1}")),
            .. Enumerable.Range(1, 3).Select(hp => Cell(basic[1], $"ice {hp}", config.ObstacleIceSprites[hp])),
            Cell(basic[0], "chain 1", config.ObstacleChainSprites[0]),
            Cell(basic[0], "chain 2", config.ObstacleChainSprites[0], config.ObstacleChainSprites[1]),
            .. config.combo.Select((badge, index) => Cell(badge, $"combo {index + 1}")),
        ];
        return Ui.Grid(6, new Vector2(150, 190), 6, cells);
    });

    [Tour]
    static void Game2Opening(Studio studio)
    {
        using var game = TestGame.InGame2(FirstStage, Gardener, studio.Setup);
        // Taken half a second in, while the goal popup is still up; endgame turning false below
        // marks the start of play.
        studio.Shoot(game, "game2-goal-popup", settle: 0.5);
        game.RunUntil(() => !game.Game2.endgame, 10);
        studio.Shoot(game, "game2-board", settle: 1);

        game.Click(game.Game2Hud.btn_ingameitem[0]);
        studio.Shoot(game, "game2-item-mode");
        // A second click on the same button leaves item mode, so the click on the next item starts
        // from the plain board.
        game.Click(game.Game2Hud.btn_ingameitem[0]);
        game.Click(game.Game2Hud.btn_ingameitem[2]);
        studio.Shoot(game, "game2-no-item");
        game.ClickKey("Close");

        game.Click(game.Game2Hud.creatureZone.Parent!);
        studio.Shoot(game, "game2-skill-bubble", settle: 0.4);

        // Falls back to the last child of the parent when none is named "Button".
        game.Click(game.Game2Hud.pennel_setting.Parent!.Find("Button") ?? game.Game2Hud.pennel_setting.Parent!.Children[^1]);
        studio.Shoot(game, "game2-settings", settle: 0.4);
    }

    /// <summary>The armed add-turn item counting its three turns on, and the partner's cut-in when a skill fires.</summary>
    [Tour]
    static void Game2ReadyItem(Studio studio)
    {
        // The game is prepared without entering the stage, because the ready item has to be armed
        // before the scene loads and counts it.
        using var game = TestGame.Prepared(Gardener.Item(101, 2).Selected(FirstStage), studio.Setup);
        game.Manager.readyItemActive[0] = true;
        game.Manager.SelectStage(FirstStage);
        game.World.LoadScene(Scenes.Game2);
        game.Step(2);
        // The label of a ready item stands for less than half a second.
        game.RunUntil(() => game.Game2Hud.text_add.Active, 5);
        studio.Shoot(game, "game2-added-turns", settle: 0.25);

        game.RunUntil(() => !game.Game2.endgame, 5);
        // The routine of the skill effect is started by hand, so the partner's skill does not have
        // to be charged by matches first.
        game.Game2.Run(game.Game2.ActiveCreatureSkillEffect());
        studio.Shoot(game, "game2-skill-portrait", settle: 0.4);
    }

    // Every kind of piece, special and layer on one board, with holes that bite into the outline.
    const string Everything = """
        x  x  F  W  A  E  G  x  x
        x  L  D  V  H  C  Z  T  x
        F  W  A  X  O  #  #  E  G
        L  D  F  x  x  x  W  A  E
        Fc1 Wc2 Ai1 x  p  x  Ei2 Gi3 L
        D  F  W  Ab1 Eb2 Gb3 Lb4 D  F
        W  A  E  I2 B1 B3 G  L  D
        x  F  W  A  E  G  L  D  x
        x  x  F  W  A  E  G  x  x
        """;

    [Tour]
    static void Game2Kinds(Studio studio)
    {
        (StageClearType, int)[] goals =
        [
            (StageClearType.FireBlock, 30), (StageClearType.BoxObstacleBlock, 4), (StageClearType.IceObstacleBlock, 3),
            (StageClearType.GumObstacleBlock, 2),
        ];
        // No move is made: the picture is of the board as dealt, with a goal for each of four
        // kinds in the HUD.
        using var game = TestGame.Game2OnFile(StageText.Write(Everything, 25, goals), setup: studio.Setup);
        studio.Shoot(game, "game2-kinds", settle: 1);
    }

    [Tour]
    static void Game2ClearEffect(Studio studio)
    {
        // Game2NoFire goes in as the refill weights, so the three fires of the goal come from the
        // board as laid out.
        var file = StageText.Write(TestGame.Game2Fires, 12, [(StageClearType.FireBlock, 3)], TestGame.Game2NoFire);
        using var game = TestGame.Game2OnFile(file, save: Gardener, setup: studio.Setup);
        studio.Shoot(game, "game2-one-goal", settle: 1);
        game.SwipeGame2(2, 2, Swipe.RIGHT);
        // Waits for the effect's own node and not for a settled board, so the picture falls 0.3
        // seconds into the effect.
        game.RunUntil(() => game.Game2Hud.clearEffect.Active, 5);
        studio.Shoot(game, "game2-clear-effect", settle: 0.3);
    }

    [Tour]
    static void Game2Alone(Studio studio)
    {
        // Starts the scene with no manager, to show that the board opens and draws on its own.
        using var game = TestGame.Game2WithoutManager(studio.Setup);
        studio.Shoot(game, "game2-alone", settle: 1);
        // The points are set by hand before ComboEffect reads the board, so a badge appears
        // without a cascade.
        game.Game2.m_Stage!.board.comboPoint = 70;
        game.Game2.ComboEffect(game.Game2.m_Stage.board);
        studio.Shoot(game, "game2-combo", settle: 0.4);
    }
}
