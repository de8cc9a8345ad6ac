/*
 * Steps a headless host to check how Action2D.MoveTo times, lands and ends a move, on a target and
 * a routine runner made afresh for each test case.
 */
using Sproutlight.BoardLegacy;

namespace Sproutlight.Tests;

public class Action2DTests : IDisposable
{
    readonly HeadlessHost host = new(TestGame.Catalog);
    readonly Node target;
    readonly Host runner;

    public Action2DTests()
    {
        host.World.Enter();
        target = Scene.Add(new Node("Target"));
        runner = Scene.Add(new Node("Runner")).Add(new Host());
        host.Step();
    }

    public void Dispose()
    {
        host.Dispose();
        GC.SuppressFinalize(this);
    }

    [Theory]
    [InlineData(1, 8)]
    [InlineData(2, 4)]
    public void A_straight_move_keeps_depth_at_zero_until_it_lands_and_the_factor_speeds_it(float factor, int frames)
    {
        Action2D.SpeedUpDouble(factor);
        target.Depth = 3;
        var move = runner.Run(Action2D.MoveTo(target, new Vector3(1, 2, 5), 0.2f, 0, false));
        var depths = new List<float>();
        var taken = 0;
        // The cap of 60 steps turns a move that never ends into a wrong frame count instead of a
        // hang.
        while (move.Running && taken < 60)
        {
            host.Step();
            taken++;
            depths.Add(target.Depth);
        }

        // The loop takes one step more than the expected frames: nine at factor 1, five at factor
        // 2.
        Assert.Equal(frames, taken - 1);
        Assert.Equal(new Vector2(1, 2), target.Position);
        // The last sample is the landing, which sets depth 5; those before it must be 0 although
        // the target began at 3.
        Assert.All(depths.SkipLast(1), depth => Assert.Equal(0, depth));
        Assert.Equal(5, target.Depth);
        Action2D.SetDfaultSpeed();
        Assert.Equal(1, Action2D.cleargameAccelerationSpeed);
    }

    [Fact]
    public void A_move_shorter_than_its_head_start_lands_at_its_first_step_and_a_missing_target_moves_nothing()
    {
        var move = runner.Run(Action2D.MoveTo(target, new Vector3(4, 4, 1), 0.007f, 0, true));
        host.Step();
        Assert.Equal((new Vector2(4, 4), 1f), (target.Position, target.Depth));
        Assert.False(move.Running);
        // With true as its last argument the move also removes its target, which these steps give
        // time to happen.
        host.Step(10);
        Assert.False(target.Exists());

        Assert.False(runner.Run(Action2D.MoveTo(null, Vector3.One, 1, 0, false)).Running);
    }

    sealed class Host : Component;
}
