/*
 * Opens the learning scene and checks its three small components: health with its bar, keyboard
 * walking, and a billboard that follows the camera. Each test finds its component in the scene
 * tree, drives it with keys or direct rotations, and reads the values after the frames have run.
 */
using Sproutlight.Tools;
using Sproutlight.Tools.Learning;

namespace Sproutlight.Tests;

public class LearningTests
{
    [Fact]
    public void Each_space_takes_twenty_health_and_the_bar_empties_and_stays_there()
    {
        using var game = DemoScenes.Open(ToolScenes.Learning);
        var player = game.World.Root.AllInChildren<Player_bb>().Single();
        // Five presses of 20 bring the health to exactly 0, so it starts at 100.
        for (var press = 0; press < 5; press++)
            game.PressKey(Key.Space);
        Assert.Equal((0, 0f), (player.currentHealth, player.healthBar.slider.Value));
        Assert.Equal(player.healthBar.gradient.Evaluate(0), player.healthBar.fill.Color);
        // Health itself has no floor and goes to -20; only the bar stops at 0.
        game.PressKey(Key.Space);
        Assert.Equal((-20, 0f), (player.currentHealth, player.healthBar.slider.Value));
    }

    [Fact]
    public void The_arrows_walk_the_player_two_units_a_second_and_nothing_held_keeps_it_still()
    {
        using var game = DemoScenes.Open(ToolScenes.Learning);
        var player = game.World.Root.AllInChildren<PlayerMovement>().Single().Node;
        var start = player.Position;
        // A second without keys comes first, so the distances below are due to the held keys
        // alone.
        game.Run(1);
        Assert.Equal(start, player.Position);
        game.HoldKey(Key.Right, 1);
        Assert.Equal(start.X + 2, player.Position.X, tolerance: 0.1f);
        game.HoldKey(Key.W, 0.5);
        Assert.Equal(start.Y + 1, player.Position.Y, tolerance: 0.1f);
    }

    [Fact]
    public void The_billboard_turns_with_the_camera_after_anything_else_has_turned_it()
    {
        using var game = DemoScenes.Open(ToolScenes.Learning);
        var player = game.World.Root.AllInChildren<Billboard>().Single();
        player.cam.Rotation = 25;
        // The billboard's own rotation is spoiled on purpose: the next frame must overwrite it
        // with the camera's 25 degrees, not add to it.
        player.Node.Rotation = -40;
        game.Step();
        Assert.Equal(25, player.Node.WorldRotation, 3);
    }
}
