/*
 * Builds the node tree of a small practice scene and joins its components before any of them
 * starts. Player_bb fills the health bar in OnStart and lowers it at key presses through the
 * healthBar set here. PlayerMovement moves the same node in FixedUpdate, and Billboard then
 * matches its rotation to the camera's in LateUpdate.
 */
namespace Sproutlight.Tools.Learning;

/// <summary>The practice scene: a sprout that walks by the arrows and loses health by the space key.</summary>
static class LearningScene
{
    public static Node[] Build()
    {
        var (bar, player, billboard) = (new HealthBar(), new Player_bb(), new Billboard());
        player.healthBar = bar;
        var camera = Ui.Camera();
        var track = Ui.Bar(760, 56).As(out bar.slider).Pin(Anchor.Bottom, 0, 60);
        // Needs the line above, where As gives bar.slider its gauge. The box is laid into the
        // gauge's own fill, and it is this box that HealthBar recolours.
        bar.fill = bar.slider.Fill!.Adopt(Node.Of(new Box { Radius = 48 }, "Colour").Stretch()).Get<Box>();
        billboard.cam = camera;
        return
        [
            camera,
            Node.Of(new KX_TextManager()),
            Ui.Screen(ToolScenes.Learning, SortingLayer.BackGround, 0,
                Ui.Backdrop("Backgrounds/Night"), Ui.Twinkles(1000, 1700, 4)),
            Node.Of(new Rig(Assets.Rig("Creature/1101/Figure")) { FitsNode = true }, "Player").Sized(1.8f, 1.8f).At(0, -1.6f)
                .With(player).With(new PlayerMovement()).With(billboard).Set<Rig>(rig => rig.Play("Idle")),
            Ui.Screen("Hud",
                Ui.Title(Text.Key("Learning_Title"), 760).Pin(Anchor.Top, 0, -110),
                Ui.Panel(900, 200,
                    Ui.Caption(Text.Key("Learning_Health"), 300, 60, Theme.SmallText, Theme.Pink).OneLine()
                        .Pin(Anchor.Top, 0, -46)
                        .Set<Label>(label => label.Color = Theme.Pink.Deep),
                    track).Pin(Anchor.Top, 0, -330),
                Ui.Plate(900, 150, Ui.Caption(Text.Key("Learning_Hint"), 840, 120)).Pin(Anchor.Bottom, 0, 160)),
        ];
    }
}
