/*
 * Assembles the garden and wires it to its controllers. Build first creates RigCharMove and the
 * creature controllers, because the helper methods that follow store the nodes they make in those
 * objects' fields. Each creature is split in two: Creature makes the figure on the ground, Signs
 * its bar, menu, points and speech bubble in a layer of their own. KeepOnScreen and FloatUp are
 * used later, while the game runs, to place a menu and to show earned points.
 */
namespace Sproutlight;

/// <summary>The five creatures of the garden with their bars and menus, the scenery and the walk points.</summary>
static class CreatureAreaView
{
    const int SceneryCount = 3;
    const float MenuY = 255, PointsY = 180;

    // Between the landscape and the title character, whose figure sorts among the garden's from a canvas of its own.
    const int BehindOrder = TitleCharacterView.GardenOrder - 1;

    /// <summary>
    /// One creature is made for each entry, and the position in this array is its slot number.
    /// </summary>
    static readonly Vector2[] Homes = [new(70, -210), new(290, 10), new(-330, -350), new(-60, -30), new(420, -240)];

    public static Node Build(MainManager main)
    {
        var area = main.itemmanager._rigCharMove = new RigCharMove();
        // Both managers hold the same array, so a change to an entry through one is seen by the
        // other.
        main.rigObjs = area._RigObj_Ctrls = [.. Homes.Select((_, slot) => Resident(main, area, slot))];
        area._BG_ObjList = [.. Enumerable.Range(0, SceneryCount).Select(_ => new Image())];
        area._MapList = [.. Config.Load<GardenConfig>().maps.Select(WalkPoints)];
        // Asked for anew at each call, because ItemManager.SetRigCharacter destroys and replaces
        // the title character; a stored node would go stale. It gives null until the first one is
        // built.
        area.titleCharacter = () => main.itemmanager.ldtavoBG?.Node;

        return Ui.Layer("CharacterArea",
            Ui.Layer("Maps", area._MapList),
            CloseMenus(area),
            Ui.Layer("BehindTitleCharacter").With(new Canvas(CanvasMode.World, SortingLayer.BackGround, BehindOrder))
                .As(out area.behind),
            Ui.Layer("Ground", [.. area._BG_ObjList.Select(Scenery), .. main.rigObjs.Select(Creature)]).As(out area.ground),
            Ui.Layer("Signs", main.rigObjs.Select(Signs))).With(area);
    }

    /// <summary>Moves a menu or a bubble sideways until all of it can be seen.</summary>
    public static void KeepOnScreen(Node node)
    {
        // Half the width plus a gap of 12: the care menu, 420 wide, keeps its centre at least 222
        // from either edge. The screen must be wider than both margins together, since Math.Clamp
        // throws when the minimum exceeds the maximum.
        var margin = node.Width / 2 + 12;
        node.ScreenPosition = node.ScreenPosition with { X = Math.Clamp(node.ScreenPosition.X, margin, Screen.Width - margin) };
    }

    public static void FloatUp(Label points, string text)
    {
        points.Text = text;
        // A float still running would go on moving this label and hide it at its end, so it is
        // stopped before the new one starts.
        points.Node.StopTweens();
        points.Node.Show();
        // The label rises from 180 to 310, fast at first, in 1.6 seconds. Its alpha stays at 1
        // until t is 0.75, or 1.2 seconds, and then falls to 0; at 0.875 it is one half.
        Tween.Run(points.Node, 1.6f, t => points.Node.At(0, PointsY + 130 * Ease.OutCubic.At(t)).Alpha = Maths.Clamp01(4 - 4 * t))
            .With(Ease.Linear).Then(points.Node.Hide);
    }

    // Behind the title character, so that a tap on him still reaches him.
    static Node CloseMenus(RigCharMove area) =>
        Ui.Layer("CloseMenus", Ui.Layer("Button").OnTap(new UnActiveObjs(area).OnClick))
            .With(new Canvas(CanvasMode.World, SortingLayer.BackGround, order: 1));

    /// <summary>
    /// The slot is set at creation because Creature reads it for the name and the home position.
    /// </summary>
    static RigAnimationController_For_Main Resident(MainManager main, RigCharMove area, int slot) =>
        new() { _RigObj_Slot_Index = slot, mainManager = main, area = area };

    static Node WalkPoints(GardenMap map) => Ui.Layer("Map", map.walkPoints.Select(point => new Node().At(point.X, point.Y)));

    static Node Scenery(Image image) => Node.Of(image, "Scenery").Sized(280, 320).Pivoted(new(0.5f, 0.08f));

    static Node Creature(RigAnimationController_For_Main creature)
    {
        var home = Homes[creature._RigObj_Slot_Index];
        // Wide and tall enough for the whole figure, which alone takes the taps.
        return Ui.Group(320, 310, Node.Of(new Rig { Scale = new(0.76f) }).Pin(Anchor.Bottom).As(out creature.figure))
            .Named($"Creature {creature._RigObj_Slot_Index}").Pivoted(Anchor.Bottom).At(home.X, home.Y)
            .Scaled(creature.base_scale).With(creature);
    }

    /// <summary>
    /// The group has no size and serves as the point around which the signs are placed. It starts
    /// hidden, as do the menu, the points and the bubble inside it, so each needs showing as well
    /// as the group. The shade and the ready mark are children of the heart and vanish with it.
    /// </summary>
    static Node Signs(RigAnimationController_For_Main creature) =>
        Ui.Group(0, 0,
            Ui.Bar(64, 16, Theme.Pink).Tinted(Theme.Ink.WithAlpha(0.7f)).At(12, -16).As(out creature._SlideRig),
            Ui.Picture("Garden/CareHeart", 34, 30).At(-28, -16).As(out creature.coolTimeHeart).With(
                Node.Of(new Image(Assets.Sprite("Garden/CareHeartShade")) { FillDirection = FillDirection.Up, Alpha = 0.7f })
                    .Stretch().As(out creature.blackImage),
                Ui.Picture("Effects/Spark", 22).At(-13, 11).With(new Idle { Pulse = 0.5f, Period = 0.9f })
                    .As(out creature.readyMark)),
            Menu(creature),
            Ui.Caption("", 200, 90, Theme.TitleText, Theme.Pink).Hidden().As(out creature.pointTxt),
            Ui.Picture("Garden/Bubble", 420, 200).With(new PopIn()).Hidden().As(out creature._Ment_Box)
                .With(Ui.Label("", 370, 136, 36).At(0, 18))).Hidden().As(out creature.uiObjs);

    static Node Menu(RigAnimationController_For_Main creature)
    {
        var menu = new ActMenu(creature);
        // The numbers 0, 1 and 2 must keep to the order of the Cares table in the creature's
        // controller: shower, meal, stroke.
        return Ui.Group(420, 180,
                CareButton("Garden/CareShower", Theme.Blue, () => menu.CallAct(0)).At(-142, -24),
                CareButton("Garden/CareEat", Theme.Yellow, () => menu.CallAct(1)).At(0, 24),
                CareButton("Garden/CareTouch", Theme.Pink, () => menu.CallAct(2)).At(142, -24).As(out creature.btn_stroking))
            .At(0, MenuY).With(menu).With(new PopIn { From = 0.4f }).Hidden().As(out creature._Act_Menu);
    }

    static Node CareButton(string icon, Hue hue, Action onClick) =>
        Ui.Button(onClick, hue, 132, 138, Ui.Picture(icon, 104).At(0, 6))
            .Set<Candy>(face => (face.Roundness, face.Lip) = (0.5f, 8));
}
