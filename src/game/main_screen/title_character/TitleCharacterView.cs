namespace Sproutlight;

/// <summary>The large title character and his companion. They live in the world, in pixels scaled down to its units.</summary>
static class TitleCharacterView
{
    /// <summary>Where he stands while he is shown, in screen pixels from the centre.</summary>
    public static readonly Vector2 Feet = new(-350, -150);

    const float Pixel = 2 * Camera.DefaultSize / Screen.Height;
    public const int GardenOrder = 5;
    const int ProfileOrder = Theme.PopupOrder - 1;

    // The anchor puts him and the companion at these distances from its spot, in world units.
    static readonly Vector2 TavoShift = new(3, -0.2f), ZizShift = new(5.5f, 11);
    static readonly Vector2 ZizFromFeet = new(225, 370);

    public static Node Stage(MainManager main)
    {
        var anchor = main.gameobjectDrawToCanvasPosition = new GameobjectDrawToCanvasPosition { scale = Pixel };
        return Node.Of(new Canvas(CanvasMode.World, SortingLayer.BackGround, GardenOrder), "TitleCharacter").With(anchor);
    }

    public static Node Spot(MainManager main)
    {
        var place = Feet - TavoShift / Pixel;
        return new Node("TitleCharacterSpot").At(place.X, place.Y).As(out main.gameobjectDrawToCanvasPosition._UI_Obj);
    }

    /// <summary>Draws the pair in front of the profile's backdrop, or behind the garden's creatures and buttons.</summary>
    public static void Raise(Node stage, bool aboveGarden)
    {
        var canvas = stage.Get<Canvas>();
        (canvas.Layer, canvas.Order) = aboveGarden ? (SortingLayer.UI, ProfileOrder) : (SortingLayer.BackGround, GardenOrder);
    }

    public static Node Tavo(IEnumerable<string> skins)
    {
        var tavo = new LdCharacterController { skeletonani = Figure("Character/Tavo", 1, skins) };
        return Ui.Group(260, 440, Node.Of(tavo.skeletonani).Pin(Anchor.Bottom)).Named("Tavo").Pivoted(Anchor.Bottom).With(tavo);
    }

    public static Node Ziz(int companion)
    {
        var ziz = new LdZizController { skeletonani = Figure("Character/Ziz", 0.56f, [$"{companion}"]) };
        var place = ZizFromFeet - (ZizShift - TavoShift) / Pixel;
        return Node.Of(ziz, $"Ziz_{companion}").With(Node.Of(ziz.skeletonani).At(place.X, place.Y));
    }

    /// <summary>The small figure of the closet and the profile.</summary>
    public static Node Small(float size, out TavoSD tavo) =>
        Ui.Figure(Assets.Rig("Character/Tavo"), size).As(out Rig rig).With(tavo = new TavoSD { uiRig = rig });

    static Rig Figure(string path, float scale, IEnumerable<string> skins)
    {
        var rig = new Rig(Assets.Rig(path)) { Scale = new(scale) };
        rig.Wear(skins);
        return rig;
    }
}
