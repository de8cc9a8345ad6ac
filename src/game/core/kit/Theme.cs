namespace Sproutlight;

/// <summary>A colour in four strengths: the top of its gradient, itself, its shade and its outline.</summary>
public sealed record Hue(Color Light, Color Main, Color Deep, Color Outline)
{
    public Hue(uint light, uint main, uint deep, uint outline)
        : this(Color.Hex(light), Color.Hex(main), Color.Hex(deep), Color.Hex(outline)) { }
}

/// <summary>The colours and measures that all screens share.</summary>
public static class Theme
{
    /// <summary>The main action.</summary>
    public static readonly Hue Green = new(0xd6f98a, 0x6fd03f, 0x2f9a3a, 0x17551f);

    /// <summary>The second action.</summary>
    public static readonly Hue Blue = new(0xb8ecff, 0x3aa8ff, 0x1f62d9, 0x12367f);

    /// <summary>Titles and badges.</summary>
    public static readonly Hue Pink = new(0xffd6e6, 0xff7fb0, 0xe0447f, 0x7d1d48);

    /// <summary>Ways to other screens.</summary>
    public static readonly Hue Purple = new(0xdcb8ff, 0x9b5cf0, 0x5f2cb8, 0x2f1463);

    /// <summary>Rewards, boosters and bars.</summary>
    public static readonly Hue Yellow = new(0xfffbd0, 0xffd93b, 0xf5a114, 0x8a5200);

    public static readonly Hue Red = new(0xffc27a, 0xff6242, 0xd32632, 0x7a1420);
    public static readonly Hue Mint = new(0xe4fffa, 0x7fe0d6, 0x3fb0ad, 0x1d6a73);
    public static readonly Hue Brown = new(0xf3c891, 0xc98a4b, 0x8f5529, 0x4d2a12);

    /// <summary>What is not chosen.</summary>
    public static readonly Hue Sand = new(0xfff6e3, 0xf3dcb2, 0xd9b580, 0x8f5529);

    public static readonly Color Ink = Color.Hex(0x2b1b4d);
    public static readonly Color SoftInk = Color.Hex(0x6b4f63);
    public static readonly Color Cream = Color.Hex(0xfff6e3);
    public static readonly Color Paper = Color.Hex(0xfffdf6);
    public static readonly Color Tan = Color.Hex(0xf3dcb2);
    public static readonly Color Frame = Color.Hex(0xb9814a);
    public static readonly Color Dusk = Color.Hex(0x6b58ad);
    public static readonly Color Night = Color.Hex(0x120d2e);
    public static readonly Color Dim = Color.Hex(0x120d2e, 0.72f);

    public const float SmallText = 34, BodyText = 44, LargeText = 56, TitleText = 72;
    public const float PopupWidth = 920, PopupPadding = 56;

    /// <summary>Canvas orders in the layer "UI": a scene's interface, its popups, then the game manager's notices.</summary>
    public const int ScreenOrder = 0, PopupOrder = 20, NoticeOrder = 500;

    public static Hue Of(Property element) => element switch
    {
        Property.fire => Red,
        Property.water => Blue,
        Property.wind => Mint,
        Property.earth => Brown,
        Property.grass => Green,
        Property.light => Yellow,
        Property.dark => Purple,
        _ => Sand,
    };
}
