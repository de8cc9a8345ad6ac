/*
 * Plays the opening of the game by doing what its prompts ask, from an empty save to the offer of
 * the second seed. A Follower carries out the prompts and reports each by name before acting,
 * which lets the tests record the story or stop at a chosen point. Other tests restart the game on
 * the way, with or without a crash, or set up one moment directly to check what the frame lets
 * through. Follower.Wanted names the prompt that is waiting and is null when there is none.
 */
namespace Sproutlight.Tests;

public class FirstPlayTests
{
    /// <summary>
    /// Without a saved quest the id is null, which equals no quest, so the answer is false.
    /// </summary>
    static bool OffersSecondSeed(TestGame game) => game.Manager.savequestInfo?.id == FirstQuests.SecondSeed;

    static Follower Follow(TestGame game) => new(game) { SkipsConversations = true };

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(3, true)]
    public void Doing_what_the_screen_points_at_leads_from_an_empty_save_to_the_second_seed(int seed, bool skips)
    {
        using var game = TestGame.LoggedIn(setup: new TestSetup { Seed = seed });
        List<string> story = [];
        var follower = new Follower(game, seed)
        {
            SkipsConversations = skips,
            BeforeAction = name =>
            {
                // Names that end in a digit carry the id of a conversation or quest; prompts such
                // as tap and frame are dropped. A conversation can take several actions in a row,
                // so repeats of the last name are dropped too.
                if (char.IsDigit(name[^1]) && story.LastOrDefault() != name)
                    story.Add(name);
            },
        };

        follower.PlayUntil(() => OffersSecondSeed(game));

        // Whether conversations are skipped or read, the story must be the same. The order is that
        // of play, not of the numbers: 101004 comes before 101003.
        Assert.Equal(
        [
            "conversation 101000", "conversation 101001", "accept 110001", "conversation 101002", "conversation 101004",
            "conversation 101003", "complete 110001", "conversation 101005", "accept 110002", "complete 110002",
            "conversation 101006",
        ], story);
        Assert.Equal(GameManager.FirstPartner, game.Manager.selectedCreature.num);
        Assert.Equal(101003, game.Manager.selecteStage.id);

        // Follows whatever is still asked, which must end at the open seed screen with no prompt
        // waiting.
        follower.FollowAll();
        Assert.True(MainManager.Instance.ui_seed.Active);
        Assert.Null(follower.Wanted);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_game_goes_on_after_a_restart_at_any_step(bool crash)
    {
        using var game = TestGame.LoggedIn();
        bool Arrived() => FirstQuests.IsComplete(FirstQuests.Partner);
        HashSet<string> interrupted = [];

        // Each prompt is interrupted the first time that it comes up, and followed from then on.
        while (!Arrived())
        {
            var follower = Follow(game);
            // Add returns true just for a prompt not met before, so each round stops at a new one
            // or arrives. The place is part of the key, as a tap in one scene is not the same
            // prompt as a tap in another.
            follower.PlayUntil(() => Arrived() || (follower.Wanted is { } name && interrupted.Add($"{name} {Place(game)}")));
            game.Restart(TimeSpan.FromHours(1), crash);
        }

        // Keeps the test from passing with hardly any interruptions; on failure it lists those
        // that took place.
        Assert.True(interrupted.Count > 25, string.Join("\n", interrupted));
        Assert.Equal(GameManager.FirstPartner, game.Manager.selectedCreature.num);
        // A gift handed out again after a restart would make this more than one.
        Assert.Equal(1, game.Manager.CountOf(1101));
    }

    [Fact]
    public void A_restart_takes_up_the_first_play_where_it_was_left()
    {
        using var game = TestGame.LoggedIn();
        Follow(game).PlayUntil(() => !MainManager.IsZoneEmpty(0));
        game.Restart();
        Assert.False(DialogueManager.Instance.dialogueSystem.isActive);
        Assert.Equal(MainManager.Instance.btn_play, MainManager.Instance.tutorial.Target);
        Assert.True(game.Sees(Text.Tutorial("Dic_3")));

        Follow(game).PlayUntil(() => game.Manager.CheckStageClear(StageId.First));
        game.Restart();
        // The follower is new and has done nothing yet, so this is what the game itself asks for
        // after loading.
        Assert.Equal("conversation 101004", Follow(game).Wanted);
    }

    [Fact]
    public void The_frame_lets_only_its_target_be_pressed()
    {
        // The seed is taken from the stock and put in the ground, the point of the first play at
        // which the play button is framed.
        using var game = TestGame.LoggedIn(new TestSave().Without(SeedId.First).Planted(0, SeedId.First));
        game.Run(0.5);
        var main = MainManager.Instance;

        Assert.True(HeadlessHost.CanClick(main.btn_play));
        Assert.All([main.btn_book, main.btn_exploration, main.btn_setting],
            button => Assert.False(HeadlessHost.CanClick(button)));
    }

    [Fact]
    public void Without_a_heart_the_start_button_is_not_framed()
    {
        using var game = TestGame.LoggedIn(new TestSave().Without(SeedId.First).Planted(0, SeedId.First));
        game.Manager.stemina = 0;
        game.Click(MainManager.Instance.btn_play);

        Assert.Null(MainManager.Instance.tutorial.Target);
    }

    [Fact]
    public void A_pick_that_puts_the_partner_back_is_asked_for_again()
    {
        using var game = TestGame.LoggedIn();
        Follow(game).PlayUntil(() => game.Sees(Text.Tutorial("Dic_13")));
        // The partner is already chosen when the guided pick comes, so the same press takes it out
        // again and leaves number 0. The guide must then ask once more, or the stage would not be
        // reached.
        game.Manager.selectedCreature = game.Manager.creatureDic[GameManager.FirstPartner];

        Follow(game).Follow();
        Assert.Equal(0, game.Manager.selectedCreature.num);

        Follow(game).PlayUntil(() => Scene.Name == Scenes.Game);
    }

    /// <summary>
    /// Parts that are missing from the scene come out as empty text, so this also works where there
    /// is no overlay or speech bubble.
    /// </summary>
    static string Place(TestGame game) =>
        $"{Scene.Name} {game.Manager.selecteStage.id} {Scene.Find<TutorialOverlay>()?.Target?.Name} "
        + Scene.Find<TutorialChatController>()?.text_chat.Text;
}
