/*
 * Plays the exploration screen from the start of a run to its reward, with its tickets, daily
 * limits, prices, popups and tutorial. Open logs in on a simulated clock and goes to the screen;
 * Start and ExploreAndCollect then work one planet's card as a player would. Tests that need fixed
 * rewards log in first, call RewardsOfFirstPlanet, and open the screen after that. Runs last an
 * hour of simulated time, so the hour at which a test begins decides whether it crosses midnight.
 * The last test reads the shipped configuration itself and plays nothing.
 */
using System.Globalization;

namespace Sproutlight.Tests;

public class ExplorationTests
{
    /// <summary>
    /// With stage 102030 cleared the second planet is open as well; one stage less leaves the first
    /// alone.
    /// </summary>
    static TestSave Explorer => TestSave.Settled().Cleared(102030);

    /// <summary>
    /// The hour matters to tests that cross midnight, and the culture to those that store and
    /// reread a time. The default culture is fixed, so results do not depend on the machine.
    /// </summary>
    static TestGame Open(TestSave save, int hour = 10, int language = 0, CultureInfo? culture = null)
    {
        var game = TestGame.LoggedIn(save, new TestSetup
        {
            Clock = new SimulatedClock(new DateTime(2027, 3, 10, hour, 0, 0)),
            Language = language,
            Culture = culture ?? CultureInfo.InvariantCulture,
        });
        game.OpenExploration();
        return game;
    }

    /// <summary>
    /// Returns the card whether or not the run began, so callers that expect a refusal check
    /// isOnExplore themselves.
    /// </summary>
    static ContentExplorationMono Start(TestGame game, int planet = 0)
    {
        var card = game.Planets.objs_btn[planet];
        game.Click(card.btnExploration);
        return card;
    }

    /// <summary>
    /// 61 minutes outlast the one-hour run, and the tap in the middle of the screen dismisses the
    /// reward popup so that the next card can be reached.
    /// </summary>
    static void ExploreAndCollect(TestGame game, int planet)
    {
        var card = Start(game, planet);
        game.LeaveFor(TimeSpan.FromMinutes(61));
        game.Click(card.buttonFinish);
        game.ClickAt(Screen.Size / 2);
    }

    /// <summary>
    /// In the list "|" parts the entries, "-" the items of one entry and "," an item from its
    /// amount. The thresholds are rising upper bounds out of 100, one for each entry: 30, 60, 100
    /// give shares of 30, 30 and 40.
    /// </summary>
    static void RewardsOfFirstPlanet(TestGame game, string list, params float[] thresholds) =>
        game.Manager.explorationConfig.rewards[0] = new() { _list = list, Prob = thresholds };

    [Fact]
    public void A_start_spends_tickets_and_counts_down_and_too_few_diamonds_lead_to_the_shop()
    {
        // 59 is one diamond short of the 60 that a full hour costs.
        using var game = Open(Explorer.Diamonds(59));
        var card = Start(game);
        Assert.Equal(("8/10", "01:00:00"), (game.Planets._Text_MaxCount.Text, card.textRemainTime.Text));
        game.Run(5);
        // Leaves the last digit open, because the clicks themselves may take a moment of the
        // countdown.
        Assert.StartsWith("00:59:5", card.textRemainTime.Text);

        game.Click(card.buttonImmediateFinish);
        game.ClickText("60");

        Assert.True(game.Sees("다이아 부족!"));
        // The refused payment must change nothing: the diamonds are still there and the run goes
        // on.
        Assert.Equal((59, true), (game.Manager.ReturnDia(), card._exploration.isOnExplore));
        game.ClickKey("Shop");
        game.RunUntilScene("Main");
        game.RunUntil(() => MainManager.Instance._Shop.Active, timeout: 3);
    }

    [Fact]
    public void Finishing_now_pays_and_the_finds_are_safe_before_the_popup_has_listed_them()
    {
        using var game = TestGame.LoggedIn(Explorer.Diamonds(100));
        // A single entry with the threshold 100 comes up on each draw, so the amount of any one
        // item tells how many draws there were.
        RewardsOfFirstPlanet(game, "1003,100-1004,1-101,1|", 100);
        game.OpenExploration();
        game.Click(Start(game).buttonImmediateFinish);

        game.Click(game.Planets.textImmediateFinishCost);
        var listed = game.Planets.RewardScrollView._Content.AllInChildren<ContentRewardMono>()
            .ConvertAll(row => row.textCount.Text);
        game.ClickAt(Screen.Size / 2);
        // Restarts as after a crash, so the finds count just as far as they had already been
        // saved.
        game.Restart(crash: true);

        var draws = game.Record.fruit;
        // The number of draws varies between 2 and 3, and the expectations below are built from
        // it: with 3 draws the rows read x 300, x 3 and x 3, and 60 of the 100 diamonds are gone.
        Assert.InRange(draws, 2, 3);
        Assert.Equal([$"x {draws}00", $"x {draws}", $"x {draws}"], listed);
        Assert.Equal((40, 100 * draws, draws), (game.Manager.ReturnDia(), game.Record.gold, game.Manager.CountOf(101)));
        Assert.False(game.Manager.explorations[0].isOnExplore);
    }

    [Fact]
    public void A_run_that_ended_while_the_game_was_closed_waits_to_be_collected_whatever_the_culture()
    {
        // Runs are stored as fields separated by commas. A finish time written with this culture's
        // date pattern would bring a comma of its own and break the record when it is read.
        var commas = new CultureInfo("en-US") { DateTimeFormat = { ShortDatePattern = "MMM d, yyyy" } };
        using var game = Open(Explorer, culture: commas);
        Start(game);

        game.Restart(after: TimeSpan.FromHours(2));
        game.OpenExploration();

        // A run that is over but not collected still counts its two tickets as spent.
        Assert.Equal("8/10", game.Planets._Text_MaxCount.Text);
        game.Click(game.Planets.objs_btn[0].buttonFinish);
        Assert.Equal(1, game.Stored.accumulatedData.complate_explore);
    }

    [Fact]
    public void The_daily_limits_stop_a_start_until_midnight_renews_them()
    {
        // Five runs of 61 minutes from 17:00 end shortly after 22:00, still on the same day; the
        // three hours at the end then cross midnight.
        using var game = Open(Explorer, hour: 17);
        var cards = game.Planets.objs_btn;
        for (var run = 0; run < 3; run++)
            ExploreAndCollect(game, planet: 0);
        // Three runs are the first planet's own limit. They took 6 of the 10 tickets, so the
        // second card stays bright.
        Assert.False(Start(game)._exploration.isOnExplore);
        Assert.Equal((true, false), (cards[0].btnExploration.Alpha < 1, cards[1].btnExploration.Alpha < 1));

        // Two more runs take the last 4 tickets. The next start fails for want of tickets,
        // although this planet was used just twice.
        ExploreAndCollect(game, planet: 1);
        ExploreAndCollect(game, planet: 1);
        Assert.False(Start(game, planet: 1)._exploration.isOnExplore);
        Assert.True(game.Sees("티켓 수량 부족!") && game.Sees("0/10") && cards[1].btnExploration.Alpha < 1);

        game.LeaveFor(TimeSpan.FromHours(3));
        Assert.True(Start(game)._exploration.isOnExplore);
        // The new day gives ten tickets back, two of which the start above has spent, and
        // brightens the second card again.
        Assert.Equal(("8/10", 1f), (game.Planets._Text_MaxCount.Text, cards[1].btnExploration.Alpha));
    }

    [Fact]
    public void The_finish_now_popup_closes_when_the_time_ran_out_long_ago()
    {
        using var game = Open(Explorer);
        var card = Start(game);
        // Leaves the popup open while the run ends far behind it; on return it must be gone, or it
        // would lie over the button that collects.
        game.Click(card.buttonImmediateFinish);

        game.LeaveFor(TimeSpan.FromHours(2));

        Assert.False(game.Planets.popUpImmediateFinish.Active);
        Assert.True(TestGame.CanClick(card.buttonFinish));
    }

    [Fact]
    public void A_card_set_up_in_mid_run_shows_the_whole_duration_and_price_for_the_next_run()
    {
        using var game = Open(Explorer.Diamonds(100));
        Start(game);
        // 52 minutes away leave about 8 of the hour, which is two begun blocks of five minutes at
        // 5 diamonds each, so the price is 10.
        game.Restart(after: TimeSpan.FromMinutes(52));
        game.OpenExploration();
        var card = game.Planets.objs_btn[0];
        Assert.Equal("10", card.textDiaCount.Text);

        game.Click(card.buttonImmediateFinish);
        game.Click(game.Planets.textImmediateFinishCost);
        game.ClickAt(Screen.Size / 2);

        // The card was built with 8 minutes and a price of 10. The next run must show the full
        // hour and 60, not those leftovers.
        Assert.Equal("01:00:00", card.textExplorationTime.Text);
        Assert.Equal("60", Start(game).textDiaCount.Text);
    }

    [Fact]
    public void A_planet_opens_with_the_last_stage_of_its_chapter_and_its_town_is_open_before()
    {
        // One stage short of 102030, so the second planet must still be shut while the town can
        // already be entered.
        using var game = Open(TestSave.Settled().Cleared(102029));
        var cards = game.Planets.objs_btn;

        Assert.Equal(8, cards.Count);
        Assert.Equal([0], cards.Where(card => card.btnExploration.Active).Select(card => card.Id));
        game.ClickKey("Town_Enter");
        game.RunUntilScene("Town");
    }

    [Fact]
    public void The_diamond_count_leads_to_the_shop()
    {
        using var game = Open(Explorer.Diamonds(77));

        game.ClickText("77");

        game.RunUntilScene("Shop", timeout: 1);
    }

    [Fact]
    public void Items_drawn_together_are_split_on_the_strip_and_led_by_their_first_in_the_table()
    {
        using var game = TestGame.LoggedIn(Explorer);
        // Item 1003 leads two entries and shares the first with 1004. The strip must show each of
        // the two once, and the table names an entry by its first item, with 1003 listed a single
        // time.
        RewardsOfFirstPlanet(game, "1003,1-1004,1|101,1|1003,9|", 30, 60, 100);
        game.OpenExploration();
        var card = game.Planets.objs_btn[0];

        game.Click(card._btn_ExplorationReward);

        Assert.Equal([1003, 1004], card.Reward_Horizontal_Scroll_View.Rows.Select(cell => cell.RewardItem_Index));
        Assert.Equal(
            [game.Manager.itemconfig.ReturnItemName(1003), game.Manager.itemconfig.ReturnItemName(101)],
            game.Planets.RewardInfoScrollView._Content.AllInChildren<ContentRewardMono>().Select(row => row.textCount.Text));
    }

    [Fact]
    public void A_character_speaks_in_the_current_language_for_as_long_as_its_card_is_held()
    {
        using var game = Open(Explorer, language: 1);
        // Picks the character by its place among the scene's figures, so a change to their order
        // changes who is pressed.
        var (sia, host) = (Scene.FindAll<NPC_Rig_UI>()[3], DialogueManager.Instance);

        // Presses without letting go, because the speech lasts as long as the hold. The quote is
        // not fixed, so the text may be any of her rows, taken from column 1 to match language 1.
        game.World.Input.Press(TestGame.CentreOf(sia.Node));
        game.Run(1.5);
        Assert.Contains(host.DialogueUIForExploration_Subtitle.Text, TownNPCMono.QuoteRows("Sia").Select(row => row[1]));

        game.World.Input.Release(Vector2.Zero);
        game.Step(2);
        Assert.False(host.canvas_dialogue.Node.Shown || game.Manager.ExplorationNpcClicked);
    }

    [Fact]
    public void A_stroller_pauses_now_and_then_and_turns_only_at_its_bounds()
    {
        using var game = Open(Explorer);
        var stroller = game.Planets.objs_btn[0].TestRig1;
        // The sign of the X scale tells which way the stroller faces; the last value is kept so
        // that each step can notice a turn.
        var (facing, turns, pauses) = (stroller._rig.Scale.X, new List<float>(), 0);
        game.Stepped += () =>
        {
            if (stroller._rig.Scale.X != facing)
                turns.Add(MathF.Abs(stroller.Node.LocalPosition.X));
            facing = stroller._rig.Scale.X;
            // The condition must hold for one step of a pause; counting each step of it would run
            // far past the 6 allowed below.
            pauses += stroller is { control_cnt: 0, _rig.Playing: not "Walk" } ? 1 : 0;
        };

        game.Run(30);

        Assert.InRange(pauses, 3, 6);
        // The next check passes on an empty list, so at least one turn has to be shown first.
        Assert.NotEmpty(turns);
        // The positions were stored without sign, so a turn at the left bound is measured against
        // the right one as well.
        Assert.All(turns, x => Assert.InRange(x - stroller.RightPos.LocalPosition.X, -3, 3));
    }

    /// <summary>
    /// Null plays straight through. After 10 minutes the hour's run is still going on return, and
    /// after 90 it has ended while the game was closed.
    /// </summary>
    [Theory]
    [InlineData(null), InlineData(10), InlineData(90)]
    public void The_tutorial_leads_through_a_free_exploration_even_after_quitting_in_it(int? minutesAway)
    {
        using var game = Open(TestSave.Settled().Cleared(101030).AtQuest(110006));
        void ClickTheHole(int times)
        {
            // Stops early once the tutorial has left the scene, so the count is an upper limit and
            // not an exact number of taps.
            for (var click = 0; click < times && Scene.Name == "Exploration"; click++)
            {
                game.Run(0.7);
                // Either the highlighted hole or the closable reward popup must be up; otherwise
                // the tutorial has got stuck and the tap would go nowhere.
                Assert.True(game.Planets.t_Focus.Node.Active || game.Planets.btnClosePopUpReward.Active);
                game.ClickAt(game.Planets.t_Focus.Node.ScreenPosition);
            }
        }

        // As if flung before the tutorial had begun.
        game.Planets._TargetScrollView.Offset = 2000;
        ClickTheHole(3);
        Assert.Equal("0", game.Planets.objs_btn[0].textDiaCount.Text);
        if (minutesAway is { } minutes)
        {
            game.Restart(after: TimeSpan.FromMinutes(minutes));
            game.OpenExploration();
        }
        ClickTheHole(7);

        Assert.Equal("Main", Scene.Name);
        // Keeps tapping on the main screen until the quest counts as complete, since what follows
        // there waits for the player.
        game.RunUntil(() =>
        {
            game.ClickAt(Screen.Size / 2);
            return game.Manager.questCompleteState[110006];
        });
    }

    [Fact]
    public void Every_shipped_planet_can_be_afforded_and_can_draw_each_of_its_entries()
    {
        using var game = TestGame.LoggedIn(Explorer);
        var planets = game.Manager.explorationConfig;

        Assert.All(game.Manager.explorations.Select(planet => planet.id), id =>
        {
            var table = planets.rewards[id];
            Assert.InRange(planets.explorationCosts[id], 1, planets.canExplorationMax);
            // Requires the daily maximum to be a multiple of the cost, so that whole runs use it
            // up without a remainder.
            Assert.Equal(0, planets.explorationMaxCount[id] % planets.explorationCosts[id]);
            Assert.Equal((table.Entries().Length, 100f), (table.Prob.Length, table.Prob[^1]));
            // Equal or falling thresholds would leave an entry without a share, so they must be
            // distinct and rising.
            Assert.Equal(table.Prob.Distinct().Order(), table.Prob);
            Assert.All(table.AllItems(), item => Assert.NotNull(game.Manager.ReturnItemSprite(item)));
        });
    }
}
