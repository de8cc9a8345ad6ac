/*
 * Assembles the nodes of the block-sliding scene and wires them before they start: the board gets
 * its sprites and a factory for blocks, and the camera is shared with the agent that sizes it. The
 * blocks themselves are not made here but when the board starts.
 */
namespace Sproutlight.Tools.BlockSlide;

/// <summary>The block-sliding prototype: ten by ten animals on a dark tray under the night sky.</summary>
static class BlockSlideScene
{
    /// <summary>
    /// In the order of Blockk.Property, from BEAR = 0 to PENGUIN = 5, so that index and animal
    /// agree.
    /// </summary>
    static readonly string[] Animals = ["Bear", "Duck", "Elephant", "Panda", "Parrot", "Penguin"];

    public static Node[] Build()
    {
        var camera = new Camera { Background = Theme.Night };
        var root = new BlockRoot
        {
            property = [.. Animals.Select(animal => Assets.Sprite("Tools/Animals/" + animal))],
            blockPrefab = () => Node.Of(new SpriteRenderer { PixelsPerUnit = 200 / (Blockk.colisionsize * 1.6f) }, "block")
                .With(new BlockControl()),
        };
        // The board can be asked before it starts, as CalcBlockPosition needs only constants. The
        // midpoint of the two corner cells, about (0, -2.27), is where the tray goes.
        var far = root.CalcBlockPosition(new(Blockk.block_num_x - 1, Blockk.block_num_y - 1));
        var centre = (root.CalcBlockPosition(new(0, 0)) + far) / 2;
        return
        [
            Node.Of(camera, "Main Camera").With(new CameraAgent { cam = camera }),
            Node.Of(new KX_TextManager()),
            Ui.Screen("Sky", SortingLayer.BackGround, 0, Ui.Backdrop("Backgrounds/Night"), Ui.Twinkles(1000, 1700, perSecond: 4)),
            Node.Of(new Box { Color = Theme.Ink.WithAlpha(0.8f), Radius = 0.4f, Order = -1 }, "Tray")
                .Sized(Blockk.block_num_x * Blockk.colisionsize + 0.4f, Blockk.block_num_y * Blockk.colisionsize + 0.4f)
                .At(centre.X, centre.Y),
            new Node("Board").With(root),
            Ui.Screen(ToolScenes.BlockSlide,
                Ui.Title(Text.Key("BlockSlide_Title"), 760).Pin(Anchor.Top, 0, -110),
                Ui.Plate(900, 150, Ui.Caption(Text.Key("BlockSlide_Hint"), 840, 120, Theme.BodyText)).Pin(Anchor.Top, 0, -330)),
            Node.Of(new SceneControl()),
        ];
    }
}

/// <summary>The scene's controller, which has nothing to do.</summary>
public sealed class SceneControl : Component;
