namespace Sproutlight.BoardLegacy;

/// <summary>
/// The scene "Game2": a camera that fits the largest board at one unit a cell, the board's container at the origin, the
/// HUD and the items on canvases that sort among the blocks, and the popups above everything.
/// </summary>
public static class Game2Scene
{
    /// <summary>
    /// Half the screen's height in cells: a board nine wide keeps a margin, with room above and below for the HUD.
    /// </summary>
    public const float CameraSize = 8.9f;

    const int HudOrder = 15, ItemOrder = 21;

    public static Node[] Build()
    {
        var config = BlockConfig.LoadLegacy();
        var hud = new PuzzleManager { blockconfig = config, aboveQuest = Assets.Template(Game2Catalog.GoalPopup) };
        var stage = NewController(hud);
        return
        [
            // Opened as the first scene, it brings the texts along; after the logo this copy gives way to the first.
            Node.Of(new KX_TextManager()),
            Ui.Camera(CameraSize).With(new CameraShake(), out stage.cameraShake),
            Ui.Screen("CanvasBack", SortingLayer.BackGround, 0, Ui.Backdrop("Backgrounds/Night")),
            new Node("Board").As(out stage.m_Container),
            Ui.Screen("Hud", SortingLayer.Default, HudOrder, Game2HudView.Build(hud, stage)).As(out hud.canvas_ui).With(hud),
            Ui.Screen("Items", SortingLayer.Default, ItemOrder, Game2HudView.Items(hud, stage)).As(out hud.canvas_item),
            Ui.Screen("Popups", SortingLayer.UI, Theme.PopupOrder, Game2PopupsView.Build(hud, stage)),

            // Last, so that every part of the HUD is in place when the stage starts.
            new Node("StageController").With(stage),
        ];
    }

    static StageController NewController(PuzzleManager hud) => new()
    {
        m_puzzleManager = hud,
        m_CellPrefab = Assets.Template(BlockTemplates.Cell),
        m_BlockPrefab = Assets.Template(BlockTemplates.Block),
        _BackOutlineTile = BlockTemplates.Outlines(),

        // What the scene plays without a game manager.
        LimitedTurn = 20,
        quests =
        [
            new() { clearType = StageClearType.FireBlock, targetQuantity = 10 },
            new() { clearType = StageClearType.WaterBlock, targetQuantity = 10 },
        ],
    };
}
