/*
 * Starts the real program on a virtual display and gives it the same clicks and keys as the twin,
 * comparing pictures between steps. Scene and the managers' instances belong to the twin, which
 * moves only when a test runs it; the real window moves by itself and has to be waited for. So a
 * test first runs the twin to a settled screen, then waits for the window to match, then acts on
 * both. A save that a test prepares must reach both the twin's storage and the temporary data
 * folder.
 */
namespace Sproutlight.Tests;

/// <summary>
/// Plays the real program beside a twin without a window. The twin tells what should be on show and where its buttons are,
/// so these tests follow the screens as they change.
/// </summary>
public sealed class WindowTests : IDisposable
{
    readonly DirectoryInfo dataHome = Directory.CreateTempSubdirectory("home");

    string PreferencesFile => Path.Join(dataHome.FullName, "Sproutlight", Preferences.FileName);

    public void Dispose() => dataHome.Delete(recursive: true);

    static void WaitForSamePicture(RunningGame game, TestGame twin)
    {
        // The twin stands still during the wait, so one glimpse of it serves for every look at the
        // window. It is taken for the window's present area, which a resize changes.
        var wanted = Glimpse.Of(twin, game.Area);
        game.WaitUntil(() => game.Look().Resembles(wanted), $"the picture of \"{Scene.Name}\"");
    }

    /// <summary>
    /// Takes the largest button that can be clicked for the prompt's answer; null means that
    /// nothing waits for the player.
    /// </summary>
    static Node? LargestButton() => Scene.FindAll<Button>()
        .Select(button => button.Node).Where(HeadlessHost.CanClick).MaxBy(node => node.Width * node.Height);

    /// <summary>Runs the twin to the next screen that waits for the player; false once it has reached the main screen.</summary>
    static bool ReachPrompt(TestGame twin)
    {
        twin.RunUntil(() => Scene.Name == "Main" || LargestButton() is not null);
        // The name is read after this extra run, so a change to the main screen during it still
        // counts as arrival.
        twin.Run(1.5);
        return Scene.Name != "Main";
    }

    static void AnswerPrompt(RunningGame game, TestGame twin)
    {
        WaitForSamePicture(game, twin);

        // The picture may match while the window's popup still springs in, and takes no press.
        Thread.Sleep(TimeSpan.FromSeconds(0.5));
        // The window is clicked first: the twin's own click may change which button is the
        // largest, and with it the point to click.
        game.Click(HeadlessHost.CentreOf(LargestButton()!));
        twin.Click(LargestButton()!);
        twin.Run(0.5);
    }

    [Fact]
    public void A_new_player_clicks_through_to_a_saved_game_hears_it_and_closes_the_window()
    {
        using var twin = TestGame.Launch();
        using var display = new VirtualDisplay();
        using var game = new RunningGame(display, dataHome.FullName);
        // The window opens upright: one 500 wide must be at least 850 high, yet leave a tenth of
        // the display free.
        Assert.InRange(game.Area.Height, game.Area.Width * 1.7, VirtualDisplay.Height * 0.9);

        while (ReachPrompt(twin))
            AnswerPrompt(game, twin);
        game.WaitUntil(() => File.Exists(PreferencesFile) && File.ReadAllText(PreferencesFile).Contains("Anag_Owpj"), "a save");
        game.WaitUntil(() => game.HasSounded, "a sound");
        game.PressCloseButton();

        Assert.Equal((0, ""), game.Ending());
    }

    [Theory]
    [InlineData(true, 1200, 500)]
    [InlineData(false, 300, 990)]
    public void A_damaged_save_is_announced_and_an_instant_click_answers_after_a_resize(bool openGl, int width, int height)
    {
        // The program has not run yet, so its folder has to be made before the damaged file can be
        // put there.
        Directory.CreateDirectory(Path.GetDirectoryName(PreferencesFile)!);
        File.WriteAllText(PreferencesFile, "{ half");
        // The twin gets the same cut-off JSON, so that it shows the same announcement to compare
        // with and to click on.
        using var twin = TestGame.Launch(new() { Storage = new MemoryStorage { Files = { [Preferences.FileName] = "{ half" } } });
        twin.Run(1);
        using var display = new VirtualDisplay(openGl);
        using var game = new RunningGame(display, dataHome.FullName, hasSpeaker: false);

        WaitForSamePicture(game, twin);
        game.Resize(width, height);
        AnswerPrompt(game, twin);
        ReachPrompt(twin);
        WaitForSamePicture(game, twin);
        game.Terminate();

        var (code, complaints) = game.Ending();
        Assert.Equal(0, code);
        // One line of complaint is allowed, and it must name the copy that keeps the damaged text
        // unchanged.
        Assert.Contains(PreferencesFile + ".unreadable-1", Assert.Single(complaints.Split('\n')));
        Assert.Equal("{ half", File.ReadAllText(PreferencesFile + ".unreadable-1"));
    }

    [Fact]
    public void Escape_goes_back_and_a_double_click_on_the_books_back_opens_nothing_behind_it()
    {
        var storage = new MemoryStorage();
        // This game is opened and disposed of just for the files it leaves in the storage, which
        // the twin and the real program then both start from.
        TestGame.LoggedIn(TestSave.Settled(), new TestSetup { Storage = storage }).Dispose();
        Directory.CreateDirectory(Path.GetDirectoryName(PreferencesFile)!);
        foreach (var (name, text) in storage.Files)
            File.WriteAllText(Path.Join(dataHome.FullName, "Sproutlight", name), text);
        using var twin = TestGame.Launch(new TestSetup { Storage = storage });
        using var display = new VirtualDisplay();
        using var game = new RunningGame(display, dataHome.FullName, hasSpeaker: false);

        twin.RunUntilScene("Login");
        AnswerPrompt(game, twin);
        twin.RunUntilScene("Main");
        twin.Run(1);
        OpenBook(game, twin);
        game.PressKey("Escape");
        twin.PressKey(Key.Escape);
        twin.RunUntilScene("Main");
        twin.Run(1);
        WaitForSamePicture(game, twin);

        var back = OpenBook(game, twin).btn_exit;
        // The window gets two clicks and the twin one, so the pictures match at the end only if
        // the second click did nothing.
        game.DoubleClick(HeadlessHost.CentreOf(back));
        twin.Click(back);
        twin.RunUntilScene("Main");
        twin.Run(1.5);
        WaitForSamePicture(game, twin);
        game.Terminate();
        Assert.Equal(0, game.Ending().Code);
    }

    /// <summary>
    /// Both games must be on the main screen, and both are left on the book. The manager returned
    /// is the twin's, but its buttons' places hold for the window too.
    /// </summary>
    static BookManager OpenBook(RunningGame game, TestGame twin)
    {
        WaitForSamePicture(game, twin);
        var button = MainManager.Instance.btn_book;
        // As in AnswerPrompt: the picture may match while the garden's buttons still spring in, and take no press.
        Thread.Sleep(TimeSpan.FromSeconds(0.5));
        game.Click(HeadlessHost.CentreOf(button));
        twin.Click(button);
        twin.RunUntilScene("Book");
        twin.Run(1);
        WaitForSamePicture(game, twin);
        return Scene.Find<BookManager>()!;
    }

    [Fact]
    public void The_threads_that_parse_and_draw_pictures_share_the_few_arenas_of_the_C_heap_made_before_them()
    {
        using var twin = TestGame.Launch();
        using var display = new VirtualDisplay();
        using var game = new RunningGame(display, dataHome.FullName);
        // The arenas are counted only once a prompt is on show, when pictures have been parsed and
        // drawn.
        ReachPrompt(twin);
        WaitForSamePicture(game, twin);

        // The C library fixes the number of arenas for good as it makes the ninth; had it been let, one for each thread.
        Assert.InRange(game.HeapArenas(), 1, 8);
    }

    [Fact]
    public void A_second_copy_on_the_same_folder_says_so_and_exits_and_a_killed_one_leaves_no_lock()
    {
        using var display = new VirtualDisplay();
        using (var first = new RunningGame(display, dataHome.FullName))
        {
            // The first copy has its window before the second starts, so it is the second that
            // must give way.
            Assert.False(first.Area.IsEmpty);
            using var second = new RunningGame(display, dataHome.FullName);
            Assert.Equal((1, $"Sproutlight is already running on {dataHome.FullName}/Sproutlight/"), second.Ending());
        }

        // The first copy was never told to terminate; it ended with its block, and the same folder
        // must open again.
        using var third = new RunningGame(display, dataHome.FullName);
        Assert.False(third.Area.IsEmpty);
    }

    [Fact]
    public void Without_a_display_the_game_says_so_in_one_line()
    {
        using var game = new RunningGame(display: null, dataHome.FullName);

        Assert.Equal((1, "Sproutlight needs a display to open its window on, and there is none."), game.Ending());
    }
}
