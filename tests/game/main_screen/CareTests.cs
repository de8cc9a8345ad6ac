/*
 * Plays the garden of the main screen: caring for creatures, their moods and waits, how taps find
 * them, and how they wander. Most tests start from Garden, which logs in with one hedgehog in a
 * chosen mood, and act through Care, which taps the creature and then an entry of its menu.
 * Results are read from the live objects through Main, Pet and Love, or from game.Stored where the
 * point is that they were saved. Time is simulated, so waits of minutes or days are stepped or
 * skipped by the test game. The tests of tapping and wandering place five creatures, so that they
 * overlap and compete for places.
 */
using static Sproutlight.RigAnimationController_For_Main;

namespace Sproutlight.Tests;

public class CareTests
{
    const int Hedgehog = 4103;
    /// <summary>
    /// Positions of the entries in the creature's menu, used by Care as child indexes; they must
    /// follow the order of the menu's children.
    /// </summary>
    const int Shower = 0, Meal = 1, Stroke = 2;

    /// <summary>
    /// These look up the current singletons on each use, so they still point at the right objects
    /// after a restart has replaced them.
    /// </summary>
    static MainManager Main => MainManager.Instance;
    static RigAnimationController_For_Main Pet => Main.rigObjs[0];
    static LovePoint Love => GameManager.Instance.Record.lovePointData[Hedgehog];

    /// <summary>
    /// The mood is written into the save before the login, so the creature starts in it as if it
    /// had been stored. The short run lets the garden settle before the first tap.
    /// </summary>
    static TestGame Garden(Creature_Status mood = Creature_Status.Idle)
    {
        var game = TestGame.LoggedIn(TestSave.Settled().Placed(Hedgehog)
            .With(record => record.selectedCreatures[0].state = (int)mood));
        game.Run(0.3);
        return game;
    }

    /// <summary>
    /// The first tap opens the menu and the second picks from it, so the creature must be in a
    /// state in which a tap opens its menu.
    /// </summary>
    static void Care(TestGame game, int action)
    {
        game.Click(Pet);
        game.Click(Pet._Act_Menu.Children[action]);
    }

    /// <summary>
    /// Covers the garden with the bloom stage for two seconds and brings it back, which interrupts
    /// whatever the creatures were doing.
    /// </summary>
    static void HideAndShowGarden(TestGame game)
    {
        Main.ShowBloomStage(true);
        game.Run(2);
        Main.ShowBloomStage(false);
        game.Run(0.3);
    }

    /// <summary>
    /// The care that fits the need is worth 5, a meal without a need 2, and a shower for a sad
    /// creature 1. Even the unsuitable care ends the mood: the stored state is 0 in all four cases.
    /// </summary>
    [Theory]
    [InlineData(Creature_Status.Walk, Meal, 2)]
    [InlineData(Creature_Status.Hungry, Meal, 5)]
    [InlineData(Creature_Status.Sad, Stroke, 5)]
    [InlineData(Creature_Status.Sad, Shower, 1)]
    public void Care_is_worth_most_when_it_meets_the_need_and_ends_the_mood(Creature_Status mood, int action, int points)
    {
        using var game = Garden(mood);
        Care(game, action);

        // Reads the save straight after the tap, before the creature walks again, so points and
        // mood must be stored when the care begins and not when its animation ends.
        Assert.Equal((points, 0), (game.Stored.lovePointData[Hedgehog].lovePoint, game.Stored.selectedCreatures[0].state));
        game.RunUntil(() => Pet.state == Creature_Status.Walk, timeout: 5);
    }

    [Fact]
    public void Full_love_pays_diamonds_and_a_fragment_and_drops_the_excess()
    {
        using var game = Garden(Creature_Status.Dirty);
        // Close enough to full for this one shower to fill the heart. Love must then end at
        // exactly 0, with no remainder carried over.
        Love.lovePoint = 98;
        Care(game, Shower);

        Assert.True(game.Sees("+ 5") && Main._IdleRewardUI.Node.Shown);
        Assert.Equal((0, 0f, "5"), (Love.lovePoint, Pet._SlideRig.Value, Main.text_dia.Text));
        // Fragments are counted by the creature's index from creatureDic, not by its id.
        Assert.Equal(1, game.Stored.creatureFragment[game.Manager.creatureDic[Hedgehog].index]);
    }

    [Fact]
    public void Cares_are_ten_minutes_apart_and_three_a_day()
    {
        using var game = Garden();
        for (var care = 0; care < 3; care++)
        {
            Assert.True(Pet.coolTimeHeart.Shown);
            Care(game, Stroke);
            game.Run(5);
            // A tap during the wait opens no menu; the creature answers it with an action of its
            // own instead.
            game.Click(Pet);
            Assert.Equal((false, Creature_Status.Action), (Pet._Act_Menu_On, Pet.state));
            game.Run(2);
            game.Record.selectedCreatures[0].checkTime = Clock.Now.AddDays(1);
            // Together with the 5 and 2 seconds run above, 595 makes 602 seconds since the care,
            // just past the ten minutes.
            game.LeaveFor(TimeSpan.FromSeconds(595));
        }

        // Ten minutes have passed again, but the third care has used up the day, so menu, heart
        // and bar all stay away.
        game.Click(Pet);
        Assert.False(Pet._Act_Menu_On || Pet.coolTimeHeart.Shown || Pet._SlideRig.Node.Shown);

        game.LeaveFor(TimeSpan.FromDays(1));
        Assert.Equal((0, true), (Love.dailyActCount, Pet.coolTimeHeart.Shown));
    }

    [Fact]
    public void The_heart_goes_on_filling_after_a_bloom_has_hidden_the_garden()
    {
        using var game = Garden();
        Care(game, Stroke);
        HideAndShowGarden(game);

        // Half of the 600 seconds must show as a fill of 0.5. The tolerance of 0.02 is worth 12
        // seconds, which covers the 2.3 spent hiding and showing the garden.
        game.Idle(TimeSpan.FromSeconds(300));
        Assert.Equal(0.5f, Pet.blackImage.Fill, tolerance: 0.02f);
        game.Idle(TimeSpan.FromSeconds(300));
        Assert.True(Pet.readyMark.Shown);
    }

    [Fact]
    public void A_waking_that_is_cut_short_leaves_no_bubble_and_the_next_sleep_can_be_woken()
    {
        using var game = Garden(Creature_Status.Sleep);
        game.Click(Pet);
        Assert.True(Pet._Ment_Box.Active);
        // Hides the garden while the waking is still under way, so its normal end never comes and
        // the bubble has to be cleared by the hiding or the return.
        HideAndShowGarden(game);
        Assert.False(Pet._Ment_Box.Shown);

        // Puts the creature back to sleep by hand. If the interrupted waking were still counted as
        // running, this second tap would do nothing and the wait would time out.
        Pet.ChangeState((int)Creature_Status.Sleep);
        game.Click(Pet);
        game.RunUntil(() => Pet.state == Creature_Status.Walk, timeout: 2);
    }

    [Fact]
    public void A_creature_left_alone_is_content_for_twenty_minutes_and_then_gets_a_mood_that_outlasts_a_restart()
    {
        using var game = Garden();
        game.Idle(TimeSpan.FromMinutes(19));
        Assert.Equal(Creature_Status.Walk, Pet.state);

        // When the mood comes is not fixed, so the test looks once an hour, for up to five hours,
        // and stops at the first change.
        for (var hours = 0; hours < 5 && Pet.state == Creature_Status.Walk; hours++)
            game.Idle(TimeSpan.FromHours(1));
        var mood = Pet.state;
        // Relies on the order of the enum: the moods must lie between Sleep and Sad.
        Assert.InRange(mood, Creature_Status.Sleep, Creature_Status.Sad);
        // A crash gives no chance to save on the way out, so the mood must have been stored when
        // it set in.
        game.Restart(crash: true);
        Assert.Equal(mood, Pet.state);
    }

    [Fact]
    public void A_tap_anywhere_on_a_walking_figure_reaches_it_or_the_one_that_stands_in_front()
    {
        using var game = TestGame.LoggedIn(TestSave.Settled().Placed(Hedgehog, 1101, 2101, 3101, 5101));
        var (reached, points) = (0, 0);
        for (var moment = 0; moment < 20; moment++)
        {
            game.Run(0.5);
            foreach (var creature in Main.rigObjs.Where(creature => creature.Node.Active))
            {
                foreach (var point in PointsOn(creature.figure))
                {
                    // The target is whatever would receive the tap, or null; climbing its parents
                    // tells which creature it belongs to. There are three accepted outcomes: the
                    // creature itself, another creature that covers the point and stands lower, or
                    // the title character when the creature stands behind his feet.
                    var target = Input.TargetAt(Screen.FromWorld(point));
                    var hit = target?.FindInParents<RigAnimationController_For_Main>();
                    points++;
                    if (hit == creature)
                        reached++;
                    else if (hit is not null)
                        Assert.True(hit.figure.Covers(point) && hit.Node.Position.Y < creature.Node.Position.Y,
                            $"A tap on {creature.Node} reached {hit.Node}.");
                    else
                        Assert.True(
                            target?.FindInParents<LdCharacterController>() is not null && creature.Node.Position.Y > TavoFeet,
                            $"A tap on {creature.Node} reached {target}.");
                }
            }
        }
        // At least nine in ten points must reach their own creature, so the accepted exceptions
        // cannot become the normal case.
        Assert.InRange(reached, points * 0.9, points);
    }

    [Fact]
    public void A_tap_beside_a_figure_but_within_its_box_goes_through_to_the_ground()
    {
        using var game = Garden();
        Pet.CloseActBtn();
        // Four pixels inside the lower corner of the box on both axes. The next assertion makes
        // sure that the figure really leaves this point free, without which the tap would prove
        // nothing.
        var corner = Pet.Node.WorldRect.Min + new Vector2(4 * Screen.Pixel);
        Assert.False(Pet.figure.Covers(corner));
        game.ClickAt(Screen.FromWorld(corner));
        Assert.False(Pet._Act_Menu_On);
    }

    /// <summary>A grid of points over the figure's box, those that fall on it.</summary>
    static IEnumerable<Vector2> PointsOn(Rig figure)
    {
        var bounds = figure.Data!.Bounds;
        // A figure that faces the other way has a negative X scale. Without the absolute value the
        // box would get a negative width and the points would fall beside the figure.
        var scale = figure.Node.WorldScale * new Vector2(MathF.Abs(figure.Scale.X), figure.Scale.Y);
        var (from, size) = (figure.Node.ToWorld(Vector2.Zero) + bounds.Min * scale, bounds.Size * scale);
        // Steps of a sixth from 1 to 5 give up to 25 points, none on the edge: a box 60 wide is
        // probed at 10, 20, 30, 40 and 50.
        for (var x = 1; x < 6; x++)
        {
            for (var y = 1; y < 6; y++)
            {
                var point = from + size * new Vector2(x / 6f, y / 6f);
                if (figure.Covers(point))
                    yield return point;
            }
        }
    }

    [Fact]
    public void One_menu_is_open_at_a_time_and_a_tap_on_the_ground_closes_it()
    {
        using var game = TestGame.LoggedIn(TestSave.Settled().Placed(Hedgehog, 1101));
        game.Run(0.3);
        // Opens the other creature's menu first, so that the tap on Pet has one to close.
        game.Click(Main.rigObjs[1]);
        game.Click(Pet);
        Assert.Equal((true, false), (Pet._Act_Menu_On, Main.rigObjs[1]._Act_Menu_On));

        game.ClickAt(new(540, 1500));
        Assert.False(Pet._Act_Menu_On);
    }

    [Fact]
    public void Creatures_wander_to_places_apart_and_whatever_stands_lower_is_drawn_in_front_also_of_the_title_character()
    {
        using var game = TestGame.LoggedIn(TestSave.Settled().Placed(Hedgehog, 1101, 2101, 3101, 5101));
        var area = Main.itemmanager._rigCharMove;
        // The distance is given in pixels while positions are in world units, so it is converted
        // once here.
        var apart = RigCharMove.ApartPixels * Screen.Pixel;
        // One set for each creature, in the order of rigObjs, gathering the different places it
        // heads for.
        var targets = Main.rigObjs.Select(_ => new HashSet<Node?>()).ToArray();
        var (behind, before) = (0, 0);
        for (var look = 0; look < 120; look++)
        {
            // Fifty steps of 0.2 seconds are ten seconds between looks, so the 120 looks cover
            // twenty minutes.
            game.Step(50, secondsEach: 0.2);
            // OfType drops creatures without a target, so the count on the next line fails if one
            // of them has nowhere to go.
            var heading = Main.rigObjs.Select(creature => creature._Targert).OfType<Node>().ToList();
            Assert.Equal(Main.rigObjs.Length, heading.Count);
            // Pairs each place with those after it in the list, so five creatures give ten pairs
            // and none is compared with itself.
            foreach (var (one, other) in heading.SelectMany((one, i) => heading.Skip(i + 1).Select(other => (one, other))))
                Assert.True(Vector2.Distance(one.Position, other.Position) >= apart, $"Two head for {one} and {other}.");
            foreach (var (creature, seen) in Main.rigObjs.Zip(targets))
                seen.Add(creature._Targert);

            // Back to front: what is behind the title character's feet, him, then the rest.
            var heights = area.behind.Children.Concat(area.ground.Children).Select(node => node.Position.Y).ToList();
            // Children are drawn in order, so a greater height must come first for the lower
            // creature to cover the higher one.
            Assert.Equal(heights.OrderDescending(), heights);
            Assert.All(area.behind.Children, node => Assert.True(node.Position.Y > TavoFeet));
            Assert.All(area.ground.Children, node => Assert.True(node.Position.Y <= TavoFeet));
            // Counts creatures on both sides of the title character. The checks above also pass on
            // an empty parent, so the totals must show that both were used.
            behind += Main.rigObjs.Count(creature => creature.Node.Parent == area.behind);
            before += Main.rigObjs.Count(creature => creature.Node.Parent == area.ground);
        }
        Assert.All(targets, seen => Assert.True(seen.Count > 3));
        Assert.True(behind > 0 && before > 0);
    }

    [Fact]
    public void Creatures_let_go_of_their_places_when_the_garden_hides_and_find_free_ones_again()
    {
        using var game = TestGame.LoggedIn(TestSave.Settled().Placed(Hedgehog, 1101, 2101, 3101, 5101));
        // Hides the garden six times while creatures hold places. Places that were not given back
        // would pile up and leave someone without a target at the end.
        for (var visit = 0; visit < 6; visit++)
        {
            game.Run(1);
            HideAndShowGarden(game);
        }
        // A full minute of small steps, enough for the creatures to pick new targets after the
        // last return.
        game.Step(300, secondsEach: 0.2);
        Assert.All(Main.rigObjs, creature => Assert.NotNull(creature._Targert));
        Assert.Equal(Main.rigObjs.Length, Main.rigObjs.Select(creature => creature._Targert).Distinct().Count());
    }

    /// <summary>
    /// The height that separates creatures drawn behind the title character from those before him;
    /// one standing exactly on it counts as before.
    /// </summary>
    static float TavoFeet => Main.itemmanager.ldtavoBG!.Node.Position.Y;
}
