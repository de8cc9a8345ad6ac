/*
 * Plays short scripts through the dialogue system and checks typing, portraits, staging events,
 * skipping and the rocket scene. Open comes first in each test: it puts the lines in place of a
 * script, logs in and starts the conversation. Tap and NextLine then drive it like a player, and
 * the asserts read the state of Host and Player. Fields of a line are parted by bars; counted from
 * zero, field 6 names the speaker, field 8 lists the events and field 10 holds the English text.
 */
namespace Sproutlight.Tests;

public sealed class DialogueTests : IDisposable
{
    /// <summary>
    /// Set by Open. Dispose uses it without a null check, so a test has to call Open. xUnit makes a
    /// new instance for each case, so games are not shared.
    /// </summary>
    TestGame game = null!;

    static DialogueManager Host => DialogueManager.Instance;
    static DialogueSystem Player => Host.dialogueSystem;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_tap_completes_the_typing_and_only_the_next_one_moves_on()
    {
        // In the verbatim string \n is a backslash and a letter, which the player turns into a
        // line break. The second line has no field 10, so its English text is empty, and its
        // unknown speaker 77 shows as ???.
        Open(@"0|0|10001|0|0|0|10001|1|0|안녕|Hello,\nlittle seed", "0|0|0|0|0|0|77|0|0|영어 없음");
        game.Run(0.16);
        Assert.Equal(("Tavo", "Hel"), (Player.text_name.Text, Player.text_Contents.Text));

        Tap();
        game.Run(0.06);
        // The step is still 1: the tap finished the text without moving on.
        Assert.Equal(("Hello,\nlittle seed", 1, true), (Player.text_Contents.Text, Player.sceneStep, Host.btn_continue.Shown));

        NextLine();
        Assert.Equal(("???", ""), (Player.text_name.Text, Player.text_Contents.Text));
        Assert.NotEqual(Color.White, Player.obj_character[Portraits.Tavo].worldRig.Color);

        Tap();
        Assert.False(Player.isActive);
        Assert.True(HeadlessHost.CanClick(MainManager.Instance.btn_play));
    }

    [Fact]
    public void A_character_already_on_stage_pushes_aside_the_one_whose_place_it_takes()
    {
        // 10002 moves from field 1 to field 2, where 10001 stood, and 10003 takes field 4 from
        // 20201.
        Open("0|10002|10001|0|20201|0|0|0|0|가|a", "0|0|10002|0|10003|0|10003|5|0|나|b");
        NextLine();

        // The positions are compared in the order in which obj_character yields its portraits, so
        // the order here matters.
        Assert.Equal(
            [new(-2.5f, -4), new(-8, -12), new(2, -5), new Vector2(2.5f, -5.5f)],
            Player.obj_character.Values.Select(portrait => portrait.Node.LocalPosition));
        Assert.Equal("Urgent", Player.obj_character[Portraits.Zeduviz].worldRig.Playing);
    }

    [Fact]
    public void Events_stage_a_line_and_only_the_font_size_outlasts_the_conversation()
    {
        // The later CenterImage replaces the earlier one. Nonsense and FontSize_x are passed over,
        // so the size stays at the 20 set before them.
        Open("1|0|10001|0|0|0|0|0|CenterImage_Soup,CenterImage_Flower,Mute2,Nameless,"
            + "FadeOut,FontSize_20,ClickGuard_2,Shake,Nonsense,FontSize_x|가|a");
        game.Step(33);
        Assert.InRange(Host.obj_fadePannel.Alpha, 0.9f, 0.999f);
        Assert.Equal(["CutScenes/Flower"],
            Host.canvas_assistance.Node.Children.Select(node => node.Find<Image>()?.Sprite?.Path).OfType<string>());
        Assert.False(Player.obj_character[Portraits.Tavo].Node.Shown);
        Tap();
        Assert.True(Player.isActive);

        // Two seconds outlast the shake and the click guard: the canvas is back in place, and the
        // next tap ends the conversation.
        game.Run(2);
        Assert.Equal((CanvasMode.Camera, Vector2.Zero),
            (MainManager.Instance.maincanvas.Mode, MainManager.Instance.maincanvas.Node.Position));
        Tap();
        Assert.Equal((false, true, null), (Host.obj_fadePannel.Node.Shown, Host.img_namgetag.Shown, Host.centerImage));
        Assert.Empty(Host.obj_backgroundZone.Children);
        Assert.Equal(20 * DialogueSystem.PixelsPerFontPoint, Player.text_Contents.FontSize);
    }

    /// <summary>
    /// Too few fields, a letter where a number belongs, and a character that does not exist: each
    /// ends the conversation with a log entry instead of an exception.
    /// </summary>
    [Theory]
    [InlineData("0|0|0|too short")]
    [InlineData("0|0|x|0|0|0|0|0|0|가|a")]
    [InlineData("0|0|12345|0|0|0|0|0|0|가|a")]
    public void An_unreadable_script_counts_as_ended(string line)
    {
        Open(line);

        Assert.False(Player.isActive);
        Assert.Contains("file not found or not readable", game.Logged);
    }

    [Fact]
    public void Skipping_the_launch_leaves_nothing_behind_to_fail_later()
    {
        Open("3|0|0|0|0|0|0|0|EnableSkip|가|a");
        game.Click(Host.btn_skip);
        // Gives anything that the skipped line had still scheduled the time to run and show
        // itself.
        game.Run(3);

        Assert.Equal((false, false), (Player.isActive, Player.clickGuard));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_rocket_lands_on_the_named_planet_unless_a_second_step_stops_it(bool secondStep)
    {
        Open("0|0|0|0|0|0|0|0|NextChapterScenes,NextStep_103|가|a", "0|0|0|0|0|0|0|0|NextStep_103|나|b");
        if (secondStep)
            NextLine();
        // Long enough for a landing, so with the second step the missing planet name means that
        // the rocket was stopped, not that it is still on its way.
        game.Run(7.2);

        Assert.Equal(!secondStep, game.Sees("Water Planet Aquapia"));
        Assert.Equal(!secondStep, Scene.Find<NextChapterCutSceneController>()!.rocket[1].Node.Active);
    }

    void Open(params string[] lines)
    {
        var setup = new TestSetup
        {
            Language = 1,
            Overrides = { [DialogueSystem.ScriptFolder + "999999"] = string.Join("\r\n", lines) }
        };
        // The override has to be in the setup before login; TestDialogue then plays script 999999.
        game = TestGame.LoggedIn(TestSave.Settled(), setup);
        Host.TestDialogue();
    }

    void Tap() => game.ClickAt(Screen.Size / 2);

    void NextLine()
    {
        // The continue button shows that the text is complete. A tap before that would finish the
        // typing and leave the line where it is.
        game.RunUntil(() => Host.btn_continue.Shown);
        Tap();
        game.Run(0.5);
    }
}
