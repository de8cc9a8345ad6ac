/*
 * Drives the profile and closet panels: dressing the title character, choosing a cradle, showing a
 * title and naming the player. Each test logs in with a settled save, reaches the panel by the
 * buttons a player would use, and reads the figure's skins or the texts. Where a choice must last,
 * the game is restarted, often as a crash, before it is read again. Main and Closet resolve the
 * current scene's objects on each use, so they can be used on both sides of a restart.
 */
namespace Sproutlight.Tests;

public class ClosetTests
{
    static MainManager Main => MainManager.Instance;
    static ItemManager Closet => Main.itemmanager;

    /// <summary>
    /// Single throws when the piece is missing or listed twice, so a wrong list fails here and not
    /// at a later assertion.
    /// </summary>
    static EquipmentItemMono Piece(int id) => Closet.equipmentcontentobjects.Single(piece => piece.equipmentItem.id == id);

    [Fact]
    public void Leaving_the_closet_dresses_the_large_figure_and_his_companion_for_good()
    {
        using var game = TestGame.LoggedIn(TestSave.Settled().Item(12002).Item(21001));
        game.Click(Main.btn_profile);
        game.Click(Closet.btn_clothes);
        game.Click(Piece(12002));
        game.Click(Closet.btn_itemtype[1]);
        game.Click(Piece(21001));
        // Closing the popup comes before the first look at the large figure, because leaving the
        // closet is what dresses it.
        game.Click(Closet.popup_closet.Find("Panel/Close")!);

        Assert.Equal(["12002", "21001"], Closet.ldtavoBG!.skeletonani.Skins);
        game.Restart(crash: true);
        Assert.Equal(["12002", "21001"], Closet.ldtavoBG!.skeletonani.Skins);
        // The test never picks 32001; the companion must wear it beside the chosen outfit after
        // the restart.
        Assert.Equal(["32001"], Closet.ldtavoBG.zizani!.skeletonani.Skins);
    }

    [Fact]
    public void A_second_tap_takes_a_hat_off_but_only_swaps_a_costume_for_the_basic_one()
    {
        using var game = TestGame.LoggedIn(TestSave.Settled().Item(12002).Item(21001));
        game.Click(Main.btn_profile);
        game.Click(Closet.btn_hat);
        game.Click(Piece(21001));
        game.Click(Piece(21001));
        game.Click(Closet.btn_itemtype[0]);
        game.Click(Piece(12002));
        game.Click(Piece(12002));

        // Taking the hat off leaves the bare-head skin 21000 and not a gap in the list, while the
        // costume falls back to 11001.
        Assert.Equal(["11001", "21000"], Closet.sdtavo.uiRig.Skins);
        Assert.True(Closet.slots[1].empty.Shown && Piece(11001).image_selected.Shown);
    }

    [Fact]
    public void Only_an_owned_cradle_can_be_chosen()
    {
        using var game = TestGame.LoggedIn(TestSave.Settled().Item(3003));
        game.Click(Main.btn_profile);
        game.Click(Closet.btn_yoram);
        game.Click(Closet.yorammono[2]);
        // Taps a cradle the player does not own. The restart must bring back the one chosen just
        // before, so the refused tap may not be stored either.
        game.Click(Closet.yorammono[1]);

        game.Restart(crash: true);
        Assert.Equal("Garden/Land_2", Main.go_yoram!.FindInChildren<Image>()!.Sprite!.Path);
    }

    [Fact]
    public void The_worn_title_shows_after_a_login()
    {
        using var game = TestGame.LoggedIn(TestSave.Settled());
        var title = game.Manager._Achievements_List[3];
        var store = game.Manager._AchievementData_Handle;
        store.Flags.GetOk[title.Id] = store.Flags.EquipOk[title.Id] = 1;
        // The flags are set behind the screen's back, so they must be saved by hand for the next
        // login to find them.
        store.Save();

        game.Restart();
        Assert.Equal(title.Title, Closet.text_Achievement.Text);
    }

    /// <summary>
    /// A Hangul syllable weighs 2 and a Latin letter 1. Eight syllables make 16 and the ninth is
    /// cut; the mixed name keeps one syllable and 14 letters, 2 + 14 = 16.
    /// </summary>
    [Theory]
    [InlineData("가나다라마바사아자a", "가나다라마바사아")]
    [InlineData("abcdefghijklmnopq", "abcdefghijklmnop")]
    [InlineData("가abcdefghijklmnopqrst", "가abcdefghijklmn")]
    public void A_nickname_is_cut_where_its_weight_passes_sixteen(string typed, string kept)
    {
        using var game = TestGame.LoggedIn(TestSave.Settled());
        game.Click(Main.btn_profile);
        game.Click(Closet.input_nickname);
        game.Type(typed);

        game.Restart();
        Assert.Equal(kept, Closet.input_nickname.Text);
    }

    [Fact]
    public void The_title_character_answers_a_tap_unless_a_panel_covers_him()
    {
        using var game = TestGame.LoggedIn(TestSave.Settled());
        var tavo = Closet.ldtavoBG!;
        game.Click(Main.btn_setting);
        // Taps the bare screen point, so the settings panel in between gets the tap and he must
        // stay idle.
        game.ClickAt(TestGame.CentreOf(tavo.Node));
        Assert.Equal("Idle", tavo.skeletonani.Playing);

        Main.Click_btn_setting();
        game.Click(tavo);
        // Either answer is accepted, as he may touch or smile; the wait below leaves him time to
        // go on to thinking.
        Assert.Contains(tavo.skeletonani.Playing, new[] { "Touch", "Smile" });
        game.RunUntil(() => tavo.skeletonani.Playing == "Think", timeout: 17);
    }

    [Fact]
    public void The_profile_shows_a_hidden_title_character_only_while_it_is_open()
    {
        using var game = TestGame.LoggedIn(TestSave.Settled());
        var spot = Closet.ldtavoBG!.Node.Position;
        // This button hides the title character, which sets up the case: the profile must show him
        // at his old spot and hide him again when it closes.
        game.Click(Main.img_seedclickGuard_btn);
        game.Click(Main.btn_profile);
        game.Run(1);
        Assert.Equal((true, spot), (Closet.ldtavoBG.Node.Shown, Closet.ldtavoBG.Node.Position));

        game.Click(Closet.obj_topPannel.Find("Close")!);
        Assert.False(Closet.ldtavoBG.Node.Shown || Main.anim_main.IsOut);
    }
}
