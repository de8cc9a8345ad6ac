namespace Sproutlight.Tools;

/// <summary>
/// The frame of every demo scene: a night sky behind the world, a title and the text service, so that it also opens on
/// its own.
/// </summary>
static class DemoScreen
{
    public static Node[] Build(string name, Text title, params IEnumerable<Node> content) =>
    [
        Ui.Camera(),
        Node.Of(new KX_TextManager()),
        Ui.Screen("Sky", SortingLayer.BackGround, 0, Ui.Backdrop("Backgrounds/Night"), Ui.Twinkles(1000, 1700, perSecond: 4)),
        Ui.Screen(name, Ui.Title(title, 760).Pin(Anchor.Top, 0, -110)).With(content),
    ];
}
