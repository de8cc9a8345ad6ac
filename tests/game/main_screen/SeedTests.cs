/*
 * Follows a seed from the pouch into a planting zone and on to its bloom or removal, through the
 * real buttons of the main screen. Tests start from a prepared save, click through the seed and
 * plant popups, and then compare the stored zone ids and item counts with what is shown. In
 * plantedseeddata_id the index is the zone and 0 means that it is free. Planting goes through
 * PlantFirstOfPouch, which needs the pouch to be open already.
 */
namespace Sproutlight.Tests;

public class SeedTests
{
    /// <summary>
    /// Looked up on every use rather than kept, so that it gives the current instance after a
    /// restart has rebuilt the screen.
    /// </summary>
    static MainManager Main => MainManager.Instance;
    static SeedSceneManager Pouch => Main.seedmanager;

    [Fact]
    public void The_first_seed_is_planted_at_nothing_and_blooms_into_the_first_partner()
    {
        using var game = TestGame.LoggedIn(new TestSave().StoryDone().TutorialsDone());
        game.Click(Main.btn_seed);
        PlantFirstOfPouch(game);

        Assert.Empty(Pouch.list_seed);
        Assert.Equal((9401, "0%"),
            (game.Stored.plantedseeddata_id[0], Main.prantedseed[0]!.Get<PlantMono>().text_percentpoint.Text));
        game.Click(Main.prantedseed[0]!);
        Assert.False(Main.btn_flowering.Interactable);

        // The popup has to be closed first, since the next click on the plant reopens it with the
        // new points and an enabled bloom button.
        Main.ExitPopUpPlantinfo();
        game.Manager.AddSeedPoint(0, game.Manager.plantedSeed[0]!.requiredPoint);
        game.Click(Main.prantedseed[0]!);
        game.Click(Main.btn_flowering);

        // A crash straight after the bloom shows that the creature and the emptied zone had
        // already been saved.
        game.Restart(crash: true);
        Assert.True(game.Manager.creatureDic[4103].IsOwned());
        Assert.True(Main.btn_seedZone[0].Node.Shown && Main.imageCreatureNew.Shown);
    }

    [Fact]
    public void A_seed_goes_to_the_tapped_zone_or_else_the_first_free_one_until_three_are_taken()
    {
        using var game = TestGame.LoggedIn(TestSave.Settled().Item(1101, 5).Planted(0, 1201));
        game.Click(Main.btn_seedZone[2]);
        PlantFirstOfPouch(game);
        Assert.Equal([1201, 0, 1101], game.Stored.plantedseeddata_id[..3]);

        game.Click(Main.btn_seed);
        PlantFirstOfPouch(game);
        game.Click(Main.btn_seed);
        PlantFirstOfPouch(game);

        // The tapped zone 2 was filled first, then free zone 1. The third attempt finds no room
        // and uses up nothing, so 5 seeds less 2 leave 3.
        Assert.Equal([1201, 1101, 1101, 0], game.Stored.plantedseeddata_id[..4]);
        Assert.Equal(3, game.Manager.CountOf(1101));
        game.ClickKey("Go_See");
        Assert.False(Main.ui_seed.Shown || Main.anim_main.IsOut);
    }

    [Theory]
    [InlineData(true, "Reveal_PlaceFromBook")]
    [InlineData(false, "Toast_PlacementLocked")]
    public void A_bloom_ends_by_telling_how_its_creature_gets_into_the_garden(bool placementOpen, string says)
    {
        // The flag for the book tutorial decides the closing message: set, it points to placing
        // from the book; unset, it says that placement is locked.
        var save = TestSave.Settled().Planted(0, 9401, percent: 100)
            .With(record => record.tutorialClear[TutorialFlag.Book] = placementOpen);
        using var game = TestGame.LoggedIn(save);
        game.Click(Main.prantedseed[0]!);
        game.Click(Main.btn_flowering);
        game.RunUntil(() => Main.creatureShowUp is { isAnimationEnded: true });
        Assert.True(game.SeesKey(says));
    }

    [Fact]
    public void One_point_short_is_not_full_grown()
    {
        var seed = new ConsumptionItems { currentPoint = 199, requiredPoint = 200 };
        // 199 of 200 is 99.5 percent, which must be cut to 99, because rounding up would show a
        // plant as full grown before it can bloom.
        Assert.Equal(99, (int)PlantMono.Growth(seed));
    }

    [Fact]
    public void The_filter_hides_a_rarity_until_the_pouch_is_rebuilt()
    {
        using var game = TestGame.LoggedIn(TestSave.Settled().Item(1101).Item(3101));
        game.Click(Main.btn_seed);
        game.Click(Pouch.tog_nomal);
        Assert.Equal([false, true], Pouch.list_seed.Select(row => row.Shown));

        // Gaining an item rebuilds the rows, so the hidden first row comes back along with the new
        // third one.
        game.Manager.SetIncreaseItems("5101,1");
        Assert.Equal([true, true, true], Pouch.list_seed.Select(row => row.Shown));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 9401)]
    public void Removal_loses_the_seed_but_is_refused_for_a_new_players_only_one(bool firstQuestOpen, int left)
    {
        using var game = TestGame.LoggedIn(TestSave.Settled().Planted(0, 9401));
        game.Click(Main.prantedseed[0]!);
        // An uncompleted Bloom quest marks a new player, and removal is then refused even after
        // Yes.
        game.Manager.questCompleteState[FirstQuests.Bloom] = !firstQuestOpen;
        game.ClickKey("Remove");
        game.ClickKey("Yes");

        Assert.Equal(left, game.Stored.plantedseeddata_id[0]);
        // The count is 0 in both cases: a removed seed does not return to the pouch, and a refused
        // one is still in the ground.
        Assert.Equal((0, !firstQuestOpen), (game.Manager.CountOf(9401), Main.btn_seedZone[0].Node.Shown));
    }

    [Fact]
    public void A_first_seed_that_cannot_bloom_yet_leaves_its_popup_free_to_close()
    {
        using var game = TestGame.LoggedIn(TestSave.Settled().Planted(0, 9401, percent: 40));
        game.Manager.questCompleteState[FirstQuests.Bloom] = false;

        game.Click(Main.prantedseed[0]!);
        // At 40 percent the bloom button cannot be used, so a tutorial pointing at it would hold
        // the player in the popup.
        Assert.Null(Scene.Find<TutorialOverlay>()!.Target);
        game.Click(Main.ui_plantinfo.Find("Panel/Close")!);
        Assert.False(Main.ui_plantinfo.Shown);
    }

    static void PlantFirstOfPouch(TestGame game)
    {
        game.Click(Pouch.list_seed[0]);
        game.Click(Pouch.btn_plantseed);
    }
}
