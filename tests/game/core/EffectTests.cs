/*
 * Runs visual effects on a headless host, step by step or for a stretch of time, and checks the
 * scale, colour, position or visibility they leave behind. Every test builds its own small scene
 * on the host, which is disposed of afterwards; the last one launches the game and reads its block
 * settings instead.
 */
namespace Sproutlight.Tests;

public sealed class EffectTests : IDisposable
{
    readonly HeadlessHost host = Shipped.Host();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_windmill_swells_as_it_fades_rests_a_frame_and_comes_back()
    {
        var picture = new SpriteRenderer(Assets.Sprite("Effects/Glow"));
        var node = Scene.Add(Node.Of(picture).With(new Windmil { _MCount = 10, _Scale = 0.01f }));
        // The rows follow on from one another. Ten frames at 0.01 each take the scale from 1 to
        // 1.1 while alpha drops by 50 to 205; one frame changes nothing; ten more bring both back.
        foreach (var (frames, scale, alpha) in new[] { (10, 1.1f, 205), (1, 1.1f, 205), (10, 1, 255) })
        {
            host.Step(frames);
            Assert.Equal(scale, node.Scale.X, tolerance: 1e-4f);
            Assert.Equal(Color.White.WithAlpha(alpha / 255f), picture.Color);
        }
    }

    [Fact]
    public void Effects_go_when_their_default_time_is_up()
    {
        var destroyed = Scene.Add(Node.Of(new DestroyObjectByTime()));
        var hidden = Scene.Add(Node.Of(new ParticleLifeTime()));
        var number = Scene.Add(Node.Of(new PointTextMove()));
        // The checks fall at 0.9, 2.9 and 3.1 seconds, so the first and third effects must end
        // between 0.9 and 2.9, and the second between 2.9 and 3.1.
        host.Run(0.9);
        Assert.True(destroyed.Exists() && number.Shown);
        host.Run(2);
        Assert.Equal((false, true, false), (destroyed.Exists(), hidden.Shown, number.Shown));
        Assert.Equal(0.6f, number.Position.Y, tolerance: 0.02f);
        host.Run(0.2);
        Assert.False(hidden.Shown);
    }

    [Fact]
    public void The_camera_shakes_up_and_to_the_right_and_returns()
    {
        var camera = Scene.Add(Ui.Camera().At(1, 1));
        var shake = camera.Add(new CameraShake { ShakeAmount = 0.5f });
        shake.VibrateForTime(0.5f);
        // Stops just short of the half second, which is 30 frames at 60 a second; the three steps
        // after the loop carry it past the end.
        for (var frame = 0; frame < 29; frame++)
        {
            host.Step();
            // From its start at 1, each axis may be off by 1 or 1.5, two or three times the shake
            // amount, and never to the other side.
            Assert.True(camera.Position is { X: 2 or 2.5f, Y: 2 or 2.5f });
        }
        host.Step(3);
        Assert.Equal(Vector2.One, camera.Position);
    }

    /// <summary>
    /// The rectangle is 3 times the initial width and 1.5 times the initial height. With the
    /// initial scale of 2 that gives 6 and 3; keeping the aspect uses the smaller factor for both,
    /// giving 3 and 3.
    /// </summary>
    [Theory]
    [InlineData(true, 3, 3), InlineData(false, 6, 3)]
    public void A_figure_scales_with_its_rectangle(bool keepsAspect, float x, float y)
    {
        var rig = new Rig(Assets.Rig("Character/Tavo"));
        Scene.Add(Node.Of(rig).Sized(300, 300).With(new RigRectTransformApplicator
        {
            m_preserveAspectRatio = keepsAspect,
            m_initialRectWithBounds = new Rect(Vector2.Zero, new Vector2(100, 200)),
            m_initialRigSkeletonScale = new Vector2(2),
        }));
        host.Step();
        Assert.Equal(new Vector2(x, y), rig.Scale);
    }

    [Fact]
    public void The_colour_filter_goes_back_to_the_first_one_however_often_it_changed()
    {
        var effects = new PostEffects { ColorFilter = Theme.Cream };
        var switches = Scene.Add(Node.Of(effects)).Add(new PostProcessingManager());
        switches.SetColorFilter(Theme.Night);
        host.Step();
        // A second change, a frame after the first, must not make Night the colour to go back to.
        switches.SetColorFilter(Theme.Ink);
        switches.ResetColorFilter();
        Assert.Equal(Theme.Cream, effects.ColorFilter);
    }

    [Fact]
    public void A_pop_in_starts_from_nothing_at_every_showing_and_ends_the_right_way_up()
    {
        var node = Scene.Add(Node.Of(new CommonAnimations { _target = 2, _rotation = true }));
        host.Run(0.3);
        node.Hide();
        node.Show();
        // Checked before any frame runs, so showing the node must itself reset the scale that the
        // first 0.3 seconds had reached.
        Assert.Equal(Vector2.Zero, node.Scale);
        host.Run(0.6);
        Assert.Equal(0, Vector2.Distance(new Vector2(2), node.Scale), tolerance: 1e-4f);
    }

    [Fact]
    public void A_slot_takes_an_item_at_its_centre_and_full_size()
    {
        var slot = Scene.Add(new Node().At(4, 4));
        var item = Scene.Add(new Node().At(9, 9).Scaled(2));
        slot.Add(new BaseUI()).SetParent(item, slot);
        Assert.Equal((slot, slot.Position, Vector2.One), (item.Parent, item.Position, item.Scale));
    }

    [Fact]
    public void Only_ice_and_boxes_have_a_burst_of_their_own()
    {
        using var game = TestGame.Launch();
        var blocks = Config.Load<BlockConfig>();
        Assert.True(blocks.GetExplosionObject(default).Exists());
        // Enum.GetValues goes by value, so the expected list has to keep the order of the enum.
        Assert.Equal([Obstacle.ICE, Obstacle.BOX],
            Enum.GetValues<Obstacle>().Where(obstacle => blocks.GetExplosionSpacialObject(obstacle).Exists()));
    }
}
