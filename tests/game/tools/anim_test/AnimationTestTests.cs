/*
 * Presses the debug buttons and checks what they do to the enemy on a board, the creatures in the
 * garden and the creature preview. Each test opens its own game with WithDebugSwitches, clicks by
 * key or by node, and reads the playing action, the mood or the shown number back from the live
 * objects. The preview's number is the static CreatureTestBtn.num, so it is not tied to one
 * preview object.
 */
using static Sproutlight.Tests.StageFixtures;

namespace Sproutlight.Tests;

public class AnimationTestTests
{
    [Fact]
    public void The_enemy_buttons_loop_one_action_and_switch_to_the_other_at_once()
    {
        using var game = TestGame.OnBoard(moves: 20, "enemyId 14\ncolorLimit 5\n" + OpenBoard, Player(),
            new TestSetup().WithDebugSwitches());
        var rig = game.Stage.stageEnemy!.FindInChildren<InGameEnemy>()!.enemyRig;
        game.ClickKey("Debug_Action2");
        Assert.Equal("Action_02", rig.Playing);
        game.Run(3);
        Assert.Equal("Action_02", rig.Playing);
        game.ClickKey("Debug_Action1");
        Assert.Equal("Action_01", rig.Playing);
    }

    [Fact]
    public void A_mood_button_puts_every_garden_creature_in_that_mood()
    {
        using var game = TestGame.LoggedIn(TestSave.Settled(), new TestSetup().WithDebugSwitches());
        game.ClickKey("Debug_Hungry");
        var creatures = game.World.Root.AllInChildren<RigAnimationController_For_Main>();
        Assert.NotEmpty(creatures);
        Assert.All(creatures, creature => Assert.Equal(CreatureStateTestBtn.Hungry, (int)creature.state));
    }

    [Fact]
    public void The_preview_steps_through_the_creatures_and_stops_at_either_end()
    {
        using var game = TestGame.LoggedIn(TestSave.Settled(), new TestSetup().WithDebugSwitches());
        game.ClickKey("Debug_Preview");
        var preview = game.World.Root.AllInChildren<CreatureTestBtn>().Single();
        Assert.False(preview.canvasMain.Active);
        var arrows = preview.testGacha.Find("Row")!.Children;
        // Stepping back from the first creature stays at 1, and the forward arrow then gives 2.
        game.Click(arrows[0]);
        Assert.Equal(1, CreatureTestBtn.num);
        game.Click(arrows[2]);
        Assert.Equal(("Idle", 2), (preview.uiRig_creature.Playing, CreatureTestBtn.num));

        var last = game.Manager.creatureconfig.creatures.Length;
        // Only the first text is a number in range and is taken; "0" and "abc" are passed over, so
        // the last creature stays shown.
        foreach (var (typed, shown) in new[] { (Invariant.Text(last), last), ("0", last), ("abc", last) })
        {
            game.Enter(preview.inputText, typed);
            game.ClickKey("Debug_Show");
            Assert.Equal(shown, CreatureTestBtn.num);
        }
        game.Click(arrows[2]);
        Assert.Equal(last, CreatureTestBtn.num);
        game.Click(preview.testGacha.Find("Close")!);
        Assert.True(preview.canvasMain.Active && preview.bg.Active);
    }
}
