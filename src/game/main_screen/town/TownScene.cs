/*
 * Builds the node tree of the town and hands its parts to a new TownManager. Build creates the
 * manager first, because the camera, the scrolling layers and the walkers take it as an argument,
 * and each As(out ...) fills one of its fields while the list is evaluated. Sizes are given in
 * screen pixels and turned into world units through PixelsPerUnit.
 */
namespace Sproutlight;

/// <summary>The scene "Town", from back to front: sky and hills, the street, the walkers, flowers, the interface.</summary>
static class TownScene
{
    /// <summary>
    /// Sets the camera's size as well: a screen 1920 high gives 1920 / 2 / 80 = 12 units, and
    /// WorldY(300) gives (300 - 960) / 80 = -8.25.
    /// </summary>
    public const float PixelsPerUnit = 80;

    const float WalkSpeed = 6, WalkerHeight = 300, WalkerScale = 1.4f;
    /// <summary>
    /// The foreground's order is the higher one, so the flowers and petals pass in front of the
    /// walkers.
    /// </summary>
    const int WalkerOrder = 20, ForegroundOrder = 30;

    public static Node[] Build()
    {
        var town = new TownManager { tavoMoveSpeed = WalkSpeed };
        // The manager goes in alone here, and its OnCreate leads on to the login scene.
        if (GameManager.Current is not { } game)
            return [Node.Of(town)];

        town.townConfig = game.townConfig;
        // The manager's own node comes last in the list, when the fields filled by the entries
        // above are set.
        return
        [
            new Node("CameraPivot").With(Ui.Camera(Screen.Height / 2 / PixelsPerUnit).With(new SmoothFollow(town)))
                .As(out town.targetCamera),
            Ui.Screen("Distance", SortingLayer.BackGround, order: 0,
                Ui.Backdrop("Town/Sky"),
                Scrolling(town, "Town/Clouds", bottom: 1330, tilesPerLap: 1),
                Scrolling(town, "Town/Hills", bottom: 760, tilesPerLap: 1),
                Scrolling(town, "Town/Road", bottom: 0, tilesPerLap: 2)),
            new Node("Street").As(out town.background),
            Walkers(town).At(0, WorldY(WalkerHeight)).As(out town.tavoPivot),
            Ui.Screen("Foreground", SortingLayer.Default, ForegroundOrder,
                Scrolling(town, "Town/Flowers", bottom: 0, tilesPerLap: 3),
                Petals()),
            Interface(town).As(out town.canvasTown),
            Node.Of(town),
        ];
    }

    /// <summary>The world's y at a height above the bottom of the screen.</summary>
    public static float WorldY(float pixels) => (pixels - Screen.Height / 2) / PixelsPerUnit;

    /// <summary>
    /// The caption is 40 narrower and 12 lower than its plate, which leaves a rim of 20 at the
    /// sides and 6 above and below.
    /// </summary>
    public static Node Hint(string key) => Ui.Plate(640, 116, Ui.Caption(Text.Key(key), 600, 104, 38)).Tinted(Theme.Ink);

    /// <summary>
    /// The strip is as wide as the screen and as high as its sprite, so the sprite must exist.
    /// Nearer layers pass a higher tilesPerLap: clouds and hills 1, road 2, flowers 3.
    /// </summary>
    static Node Scrolling(TownManager town, string path, float bottom, int tilesPerLap)
    {
        var tile = Assets.Sprite(path)!;
        return Node.Of(new Image(tile) { Fit = ImageFit.Tile }, tile.Name).Sized(Screen.Width, tile.Size.Y)
            .Pivoted(Anchor.Bottom).Pin(Anchor.Bottom, 0, bottom).With(new Parallax(town, tilesPerLap));
    }

    /// <summary>
    /// The followers start exactly their gaps to the left of the walker, so a first step to the
    /// right finds them in place and only faces them. Positions and gaps are in the party's units,
    /// which WalkerScale enlarges by 1.4.
    /// </summary>
    static Node Walkers(TownManager town)
    {
        // Data may be null: the creature's figure starts empty, and CallFollower gives it a rig
        // later.
        static Node Figure(RigData? data, float pixelsPerUnit)
        {
            var rig = new Rig(data) { PixelsPerUnit = pixelsPerUnit, Order = WalkerOrder };
            rig.Play("Idle");
            return Node.Of(rig);
        }

        // Must exist before the figure below takes it in. Automatic applying is off, and the worn
        // skins are put on through Wear.
        town.tavoSkinApplicator = new() { automaticApplyOption = RigSkinApplicator.AutomaticApplicationOption.None };
        return new Node("TavoPivot").With(
            new Node("Party").Scaled(WalkerScale).With(new SmoothFollow(town)).With(
                Figure(Assets.Rig(CharacterView.ZizRig), 130).Scaled(TownManager.ZizScale).At(-TownManager.ZizGap, 1.5f)
                    .As(out town.zizSkelAnim),
                Figure(Assets.Rig(CharacterView.TavoRig), 155).With(town.tavoSkinApplicator).As(out town.tavoSkelAnim)
                    .Set<Rig>(tavo => tavo.Wear(TavoSD.WornSkins())),
                Figure(null, 225).At(-TownManager.CreatureGap, -0.15f).As(out town.creaturerSkelAnim)));
    }

    /// <summary>
    /// The paired values are ranges from which each petal differs. At a rate of 2.5 a second and
    /// lives of 4 to 7 seconds, about 14 are in the air.
    /// </summary>
    static Node Petals() => Node.Of(new Particles(Assets.Sprite("Town/Petal"))
    {
        Rate = 2.5f, Prewarmed = true, Area = new(1500, 1500), Life = (4, 7), Size = (22, 38), EndSize = 0.8f, FadeIn = 0.15f,
        Speed = (60, 120), Direction = (205, 245), Spin = (-90, 90),
    }).At(200, 300);

    /// <summary>
    /// The title stays empty until OnCreate writes the planet's name. The arrows are pictures
    /// without a handler; walking comes from the touch that TownManager reads.
    /// </summary>
    static Node Interface(TownManager town) =>
        Ui.Screen("CanvasTown",
            Ui.BackButton(town.OnReturnButtonClicked),
            Ui.Title("", 680).Pin(Anchor.Top, 0, -98).As(out town._TownName),
            Ui.Picture("Icons/ArrowLeft", 130).Pin(Anchor.BottomLeft, 110, 104).With(new Idle { Pulse = 0.1f }),
            Ui.Picture("Icons/ArrowRight", 130).Pin(Anchor.BottomRight, -110, 104).With(new Idle { Pulse = 0.1f }),
            Hint("Town_Hint").Pin(Anchor.Bottom, 0, 104));
}
