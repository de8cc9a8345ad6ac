/*
 * Builds the shovel, hammer and bomb that act on the board, along with the spotlight and the
 * reticle. Tool gives each booster one clip, which calls its pose function with the elapsed time
 * and adds a ring and sparks at the hit. BoostAnimation.Use moves the root to the target cell, so
 * poses work in local positions around that cell.
 */
namespace Sproutlight;

/// <summary>The boosters as they appear on the board. Each clip strikes at the moment its booster hits.</summary>
static class BoosterToolsView
{
    const int Order = Theme.ScreenOrder + 5;

    /// <summary>Pixels to a world unit at the size of the stage camera.</summary>
    const float ScreenScale = 130;

    /// <summary>
    /// The points are time and value. The reach is shortest, 0.45, at 0.8 seconds, when the shovel
    /// strikes.
    /// </summary>
    static readonly Curve ShovelReach = new((0, 0.9f), (0.55f, 1.3f), (0.8f, 0.45f), (1.2f, 0.8f));
    static readonly Curve ShovelTilt = new((0.8f, 0), (1.15f, -40));
    /// <summary>
    /// The hammer draws back to -30 degrees, then swings to 95 at 0.6 seconds, its hit time.
    /// </summary>
    static readonly Curve HammerSwing = new((0, 0), (0.4f, -30), (0.6f, 95), (0.9f, 70));

    public static Node Build(LevelManager stage)
    {
        // The tools below are built by position in this array, so its order must match their hit
        // times and poses.
        stage.obj_ingameitem =
            [new() { type = BoostType.DestroyBlock }, new() { type = BoostType.Cross }, new() { type = BoostType.ExplodeArea }];
        return new Node("Boosters").With(
            Picture("Stage/Spotlight", Theme.ScreenOrder - 2, ScreenScale).Hidden().As(out stage.inGameblackPanel),
            Picture("Stage/Reticle", Order - 1, 190).With(new Idle { Spin = 90, Pulse = 0.1f, Period = 0.5f })
                .Hidden().As(out stage.go_effect),
            Tool(stage.obj_ingameitem[0], hit: 0.8f, reach: 1.6f, Theme.Brown, Shovel),
            Tool(stage.obj_ingameitem[1], hit: 0.6f, reach: 3, Theme.Yellow, Hammer),
            Tool(stage.obj_ingameitem[2], hit: 2.2f, reach: 5.6f, Theme.Red, Bomb));
    }

    static void Shovel(Node tool, float time)
    {
        // One value serves both axes, which moves the shovel along a diagonal.
        var reach = ShovelReach.At(time);
        tool.LocalPosition = new Vector2(reach, reach);
        tool.Rotation = ShovelTilt.At(time);
    }

    static void Hammer(Node tool, float time)
    {
        var swing = HammerSwing.At(time);
        tool.Rotation = swing + 25;
        // The hammer circles a fixed point 1.1 units beside the cell at a radius of 0.7, so its
        // position and rotation follow the same swing.
        tool.LocalPosition = new Vector2(1.1f, 0) + new Vector2(0, 0.7f).Turned(swing);
    }

    static void Bomb(Node tool, float time)
    {
        // Swelling starts at 1.3 seconds and is complete at 2.2, when the bomb goes off.
        var swelling = Maths.Progress(time - 1.3f, 0.9f);
        // The bomb drops from a height of 2.6 to 0.1 within the first 0.7 seconds, bouncing as it
        // lands.
        tool.LocalPosition = new Vector2(0.08f, 0.1f + 2.5f * (1 - Ease.OutBounce.At(time / 0.7f)));
        tool.Rotation = MathF.Sin(time * 40) * 9 * swelling;
        // From 2.2 seconds on the scale is 0, so the bomb vanishes as the ring and sparks appear.
        tool.Scale = new Vector2(time < 2.2f ? 0.85f + 0.6f * swelling + 0.05f * MathF.Sin(time * 12) : 0);
    }

    static Node Tool(BoostAnimation booster, float hit, float reach, Hue hue, Action<Node, float> pose)
    {
        var tool = Picture(BoosterBarView.IconOf(booster.type), Order, 100);
        var wave = Picture("Effects/Ring", Order, 100).Tinted(hue.Light);
        var sparks = Node.Of(new Particles(Assets.Sprite("Effects/Spark"), Assets.Sprite("Effects/Dot"))
        {
            Burst = (int)(reach * 10), Size = (0.15f, 0.5f), Speed = (reach, reach * 2.5f), Drag = 4, Gravity = new(0, -3),
            Colors = [hue.Light, hue.Main, Color.White], Layer = SortingLayer.UI, Order = Order,
        });
        // Dividing by the sprite's width makes reach the ring's final width in world units,
        // whatever the picture's size.
        var waveWidth = wave.Get<SpriteRenderer>().Size.X;
        // The clip runs one second past the hit. The ring spreads during the first 0.4 seconds of
        // that, and the tool fades between 0.3 and 0.5.
        var clip = new Clip("Action", hit + 1, time =>
        {
            var spread = Maths.Progress(time - hit, 0.4f);
            pose(tool, time);
            tool.Zoom = Ease.OutBack.At(time / 0.2f);
            tool.Alpha = 1 - Maths.Progress(time - hit - 0.3f, 0.2f);
            wave.Scale = new Vector2(Ease.OutCubic.At(spread) * reach / waveWidth);
            wave.Alpha = 1 - spread;
            // Hidden until the hit, the sparks do not show during the wind-up.
            sparks.Shown = time >= hit;
        });
        return Node.Of(booster, booster.type.ToString()).With(new ClipPlayer(clip), out booster.animation)
            .With(wave, sparks, tool).Hidden();
    }

    static Node Picture(string path, int order, float pixels) =>
        Node.Of(new SpriteRenderer(Assets.Sprite(path)) { Layer = SortingLayer.UI, Order = order, PixelsPerUnit = pixels });
}
