namespace Sproutlight;

/// <summary>A creature's art by its number. One file serves as the large figure, the small one and the portrait.</summary>
public static class CreatureFigure
{
    public static string PathOf(int num) => $"Creature/{num}/Figure";

    public static RigData? Data(int num) => Assets.Rig(PathOf(num));

    public static Sprite? Picture(int num) => Assets.Sprite(PathOf(num));

    /// <summary>The creature playing a clip in a square.</summary>
    public static Node Animated(int num, float size, string clip = "Idle") => Ui.Figure(Data(num), size, clip);

    /// <summary>The creature at rest in a square, which is cheaper for a long list.</summary>
    public static Node Portrait(int num, float size) => Ui.Picture(Picture(num), size, size);
}
