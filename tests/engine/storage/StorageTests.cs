/*
 * Checks that preferences and data files survive restarts, failed writes and damaged contents.
 * Launch starts a new world on the same temporary folder, so calling it again plays the part of
 * restarting the game, and tests plant or read files there directly. A save goes to a ".tmp" file
 * first and the generation before it stays as ".previous"; contents that cannot be read are moved
 * to a numbered ".unreadable" file. World.DamagedFiles lists what the current launch set aside.
 */
namespace Sproutlight.Tests;

public class StorageTests : EngineTest
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("saves");

    string PreferencesFile => Path.Join(folder.FullName, Preferences.FileName);

    public override void Dispose()
    {
        folder.Delete(recursive: true);
        base.Dispose();
    }

    /// <summary>
    /// Tests call this themselves rather than the constructor, as many must put files in place or
    /// register catalog rules before the preferences are read.
    /// </summary>
    void Launch() => Start(setup => setup with { Storage = new FolderStorage(folder.FullName) });

    [Fact]
    public void Preferences_are_on_the_disk_by_the_end_of_the_frame_that_changed_them()
    {
        Launch();
        Prefs.SetInt("gone", 1);
        Prefs.SetString("name", "새싹 \"7\"\n");
        // This change comes from a destroy hook at the end of the frame, so the write has to come
        // after destruction to include it.
        Scene.Add(Probed("a")).Get<Probe>().On["destroy"] = _ => Prefs.SetInt("last", -5);
        Scene.Find("a")!.Destroy();
        Prefs.Delete("gone");
        Step();

        Launch();

        Assert.Equal(("새싹 \"7\"\n", -5, false), (Prefs.GetString("name"), Prefs.GetInt("last"), Prefs.Has("gone")));
        // The key exists but holds a text, so asking for an integer gives the fallback.
        Assert.Equal(9, Prefs.GetInt("name", fallback: 9));
    }

    [Fact]
    public void What_a_hook_puts_in_before_a_write_goes_in_the_same_write_and_it_waits_for_a_change()
    {
        var (held, runs) = (0, 0);
        Catalog.BeforePreferencesWrite(() =>
        {
            runs++;
            Prefs.SetInt("record", held);
        });
        Launch();
        // Changing what the hook would store is not a change to the preferences, so two frames
        // pass without a write or a call.
        held = 5;
        Step(2);
        Assert.Equal(0, runs);

        Prefs.SetInt("store", 1);
        Step();
        Assert.Equal(1, runs);
        Launch();
        Assert.Equal((1, 5), (Prefs.GetInt("store"), Prefs.GetInt("record")));
    }

    [Theory]
    [InlineData("pause")]
    [InlineData("quit")]
    public void What_is_saved_on_the_way_out_reaches_the_disk_without_another_frame(string hook)
    {
        Launch();
        Scene.Add(Probed("a")).Get<Probe>().On[hook] = _ => Prefs.SetInt("gold", 7);

        // No Step follows: the write has to happen inside SetPaused or Quit, after the hooks have
        // run.
        if (hook == "pause")
            World.SetPaused(true);
        else
            World.Quit();
        Launch();

        Assert.Equal(7, Prefs.GetInt("gold"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("""{"gold": 12, "na""")]
    [InlineData("""[{"gold": 1}]""")]
    public void Unreadable_preferences_are_set_aside_and_never_written_over(string text)
    {
        // A first damaged file is set aside by its own launch, so that the second needs another
        // name and must not replace it.
        File.WriteAllText(PreferencesFile, "an earlier ruin");
        Launch();
        var earlier = Assert.Single(World.DamagedFiles);
        File.WriteAllText(PreferencesFile, text);

        Launch();
        // Even a text that plainly shows gold is not half read.
        Assert.False(Prefs.Has("gold"));
        Prefs.SetInt("gold", 1);
        Step();

        var damaged = Assert.Single(World.DamagedFiles);
        Assert.Equal((Preferences.FileName, false), (damaged.Name, damaged.Recovered));
        Assert.Equal(text, File.ReadAllText(damaged.SetAsideAt));
        Assert.Equal("an earlier ruin", File.ReadAllText(earlier.SetAsideAt));
    }

    [Theory]
    [InlineData("""{"gold": 12, "na""", false)]
    [InlineData("""7""", false)]
    [InlineData("", true)]
    public void The_generation_before_an_unreadable_file_takes_its_place(string text, bool damagedBefore)
    {
        Launch();
        Prefs.SetInt("gold", 1);
        Step();
        Prefs.SetInt("gold", 2);
        Step();
        // Each write moves the current file to ".previous", so after saving 1 and then 2 the older
        // generation holds 1.
        Assert.Equal("""{"gold":1}""", File.ReadAllText(PreferencesFile + ".previous"));
        File.WriteAllText(PreferencesFile, text);
        if (damagedBefore)
            File.WriteAllText(PreferencesFile + ".previous", text);

        Launch();
        var damaged = Assert.Single(World.DamagedFiles);
        // With both generations damaged there is nothing to recover and gold reads as the default
        // 0, yet the pair is reported as one damaged file.
        Assert.Equal((damagedBefore ? 0 : 1, !damagedBefore), (Prefs.GetInt("gold"), damaged.Recovered));
        Prefs.SetInt("gold", 3);
        Step();
        Prefs.SetInt("gold", 4);
        Step();

        Assert.Equal(text, File.ReadAllText(damaged.SetAsideAt));
        Assert.Equal(damagedBefore, File.Exists(PreferencesFile + ".previous.unreadable-1"));
        // The two saves above push everything on by one generation, and the set-aside text must
        // have outlived them.
        Assert.Equal("""{"gold":3}""", File.ReadAllText(PreferencesFile + ".previous"));
    }

    [Theory]
    [InlineData("1.5")]
    [InlineData("99999999999999")]
    [InlineData("[1]")]
    [InlineData("null")]
    [InlineData("\"\\ud800\"")]
    public void A_value_that_is_neither_a_text_nor_an_integer_falls_back_on_its_own(string value)
    {
        File.WriteAllText(PreferencesFile + ".previous", $$"""{"gold": 4, "name": "old"}""");
        // With two dollar signs a single brace is plain text and {{value}} is filled in. The file
        // as a whole is sound JSON; just the two values are unusable.
        File.WriteAllText(PreferencesFile, $$"""{"gold": {{value}}, "name": "new", "lang": {{value}}}""");

        Launch();
        Step();

        Assert.Empty(World.DamagedFiles);
        // gold comes from the generation before, name keeps its newer value, and lang, which the
        // older file lacks, counts as absent.
        Assert.Equal((4, "new", false), (Prefs.GetInt("gold"), Prefs.GetString("name"), Prefs.Has("lang")));
        // The raw text of each rejected value is kept in a file named after its key.
        Assert.Equal((value, value), (Kept("gold.unreadable-1"), Kept("lang.unreadable-1")));
        Launch();
        Assert.Equal((4, "new"), (Prefs.GetInt("gold"), Prefs.GetString("name")));

        string Kept(string name) => File.ReadAllText(Path.Join(folder.FullName, name));
    }

    [Fact]
    public void Preferences_that_lost_a_kept_key_are_set_aside_and_the_generation_before_takes_their_place()
    {
        // Names a key whose loss marks a file as damaged even though it parses.
        Catalog.KeptPreferences("record");
        Launch();
        Prefs.SetString("record", "progress");
        Prefs.SetInt("gold", 1);
        Step();
        Prefs.SetInt("gold", 2);
        Step();
        // Sound JSON, but without the record that the generation before still holds.
        File.WriteAllText(PreferencesFile, """{"gold": 3}""");

        Launch();
        var damaged = Assert.Single(World.DamagedFiles);
        Assert.Equal((Preferences.FileName, true), (damaged.Name, damaged.Recovered));
        Assert.Equal("""{"gold": 3}""", File.ReadAllText(damaged.SetAsideAt));
        // gold goes back to 1 as well: the older generation is taken whole, not merged key by key.
        Assert.Equal(("progress", 1), (Prefs.GetString("record"), Prefs.GetInt("gold")));

        // Nor is a key that the game itself removes, also when the game stops before anything else is saved.
        Prefs.Delete("record");
        Step();
        Launch();
        Assert.Empty(World.DamagedFiles);
        Assert.Equal((false, 1), (Prefs.Has("record"), Prefs.GetInt("gold")));
        // A key dropped that the generation before did not hold either is no loss.
        File.WriteAllText(PreferencesFile, "{}");
        Launch();
        Assert.Empty(World.DamagedFiles);
    }

    [Fact]
    public void A_write_that_fails_leaves_the_old_file_whole_is_logged_once_and_is_tried_again()
    {
        Launch();
        Prefs.SetInt("gold", 1);
        Step();
        var old = File.ReadAllText(PreferencesFile);
        // A directory in the place of the temporary file makes the write fail before the real file
        // is touched.
        var obstacle = Directory.CreateDirectory(PreferencesFile + ".tmp");

        Prefs.SetInt("gold", 2);
        Step(100);
        Prefs.SetInt("gold", 3);
        Step(100);
        Assert.Equal(old, File.ReadAllText(PreferencesFile));
        // Two changes and 200 frames of retries must add up to one log entry.
        Assert.Contains(Preferences.FileName, Assert.Single(TakeErrors()));

        obstacle.Delete();
        // No preference changes here, so it is the pending retry that brings 3 to the disk.
        Step(100);
        Launch();
        Assert.Equal(3, Prefs.GetInt("gold"));
    }

    [Fact]
    public void A_write_to_a_full_disk_leaves_both_generations_whole_and_no_temporary_file()
    {
        Launch();
        Prefs.SetInt("gold", 1);
        Step();
        Prefs.SetInt("gold", 2);
        Step();
        var (old, before) = (File.ReadAllText(PreferencesFile), File.ReadAllText(PreferencesFile + ".previous"));
        // On Linux, /dev/full can be opened but refuses each write for lack of space, so this
        // fails later than the directory in the test above: once the temporary file is already
        // open.
        File.CreateSymbolicLink(PreferencesFile + ".tmp", "/dev/full");

        Prefs.SetInt("gold", 3);
        Step();

        Assert.Contains(Preferences.FileName, Assert.Single(TakeErrors()));
        Assert.True(World.HasUnwrittenFiles);
        Assert.Equal((old, before), (File.ReadAllText(PreferencesFile), File.ReadAllText(PreferencesFile + ".previous")));
        // Nothing but the two generations may be left, so the failed write has to remove its
        // temporary file.
        Assert.Equal([Preferences.FileName, Preferences.FileName + ".previous"],
            folder.GetFiles().Select(file => file.Name).Order());
    }

    [Theory]
    [InlineData("""{"gold": 1, "gold": 0}""")]
    [InlineData("""{"gold": 1e39}""")]
    [InlineData("""{"gold": {"a": 1, "a": 2}}""")]
    public void Preferences_with_a_key_twice_or_a_number_past_any_type_are_unreadable(string text)
    {
        File.WriteAllText(PreferencesFile + ".previous", """{"gold": 4}""");
        File.WriteAllText(PreferencesFile, text);

        // Unlike a single value of the wrong kind, these spoil the whole file, a repeated key
        // inside a nested object included; 1e39 is beyond the largest float, about 3.4e38.
        Launch();

        Assert.Equal((Preferences.FileName, true), (World.DamagedFiles[0].Name, World.DamagedFiles[0].Recovered));
        Assert.Equal(4, Prefs.GetInt("gold"));
        Assert.Equal(text, File.ReadAllText(World.DamagedFiles[0].SetAsideAt));
    }

    [Fact]
    public void Preferences_that_fail_the_games_check_give_way_to_a_generation_that_passes_and_otherwise_stand()
    {
        // The check is the game's own rule on top of readable JSON: here, gold may not be
        // negative.
        Catalog.CheckPreferences(stored => stored.GetValueOrDefault("gold") is >= 0);
        File.WriteAllText(PreferencesFile + ".previous", """{"gold": 4}""");
        File.WriteAllText(PreferencesFile, """{"gold": -1}""");
        Launch();
        Assert.Equal(4, Prefs.GetInt("gold"));
        // The older file is read but left as it was, so it can still serve if the game stops
        // before the next write.
        Assert.Equal("""{"gold": 4}""", File.ReadAllText(PreferencesFile + ".previous"));
        Assert.Equal("""{"gold": -1}""", File.ReadAllText(Assert.Single(World.DamagedFiles).SetAsideAt));

        File.WriteAllText(PreferencesFile + ".previous", """{"gold": -2}""");
        File.WriteAllText(PreferencesFile, """{"gold": -1}""");
        Launch();
        // With -2 in the older generation neither passes, so the current file is used as it stands
        // and nothing is set aside.
        Assert.Empty(World.DamagedFiles);
        Assert.Equal(-1, Prefs.GetInt("gold"));
    }

    [Fact]
    public void A_write_that_fails_as_the_focus_is_lost_is_tried_again_during_the_pause()
    {
        var disk = new MemoryStorage { Full = true };
        Start(setup => setup with { Storage = disk });
        Prefs.SetInt("gold", 7);
        World.SetPaused(true);
        Assert.Single(TakeErrors());
        Assert.True(World.HasUnwrittenFiles);

        disk.Full = false;
        // The world is still paused, so the retry must not depend on updates running.
        Step();

        Assert.Equal("""{"gold":7}""", disk.Files[Preferences.FileName]);
        Assert.False(World.HasUnwrittenFiles);
    }

    [Fact]
    public void An_unreadable_file_that_could_not_be_moved_at_once_is_set_aside_rather_than_deleted()
    {
        Launch();
        var file = Path.Join(folder.FullName, "Record.json");
        File.WriteAllText(file, "{ half");
        // A directory under the name that the damaged file would get keeps Read from moving it, so
        // it stays where it is.
        var obstacle = Directory.CreateDirectory(file + ".unreadable-1");
        Assert.Null(DataFolder.Read("Record.json", Json.Read<Record>));

        obstacle.Delete();
        // Delete has to remember or notice that the file was unreadable, and moves it to the name
        // that is now free instead of removing it.
        DataFolder.Delete("Record.json");

        Assert.Equal("{ half", File.ReadAllText(obstacle.FullName));
    }

    [Fact]
    public void Half_a_file_left_by_a_kill_is_neither_read_nor_in_the_way()
    {
        File.WriteAllText(PreferencesFile, """{"gold": 1}""");
        File.WriteAllText(PreferencesFile + ".tmp", """{"gold": 2, "a long text that was cut o""");

        Launch();
        // Reading gives 1 and not the 2 of the cut-off temporary file, and the save of 11 has to
        // replace that leftover.
        Prefs.SetInt("gold", Prefs.GetInt("gold") + 10);
        Step();
        Launch();

        Assert.Equal(11, Prefs.GetInt("gold"));
    }

    [Fact]
    public void Json_writes_fields_in_order_with_enums_as_numbers_and_keeps_defaults_for_absent_keys()
    {
        var record = Json.Read<Record>("""{"day": "Friday", "unknown": 1, "ratio": 1.5}""");

        // Friday is read by name and written as 5, the unknown key is dropped, and zebra and list,
        // absent from the input, keep their initial values.
        Assert.Equal("""{"zebra":3,"day":5,"ratio":1.5,"list":[1]}""", Json.Write(record));
    }

    /// <summary>
    /// The fields' names and their order are what appears in the JSON, so renaming or moving one
    /// changes the expected text.
    /// </summary>
    sealed class Record
    {
        public int zebra = 3;
        public DayOfWeek day = DayOfWeek.Sunday;
        public float ratio = 1;
        public List<int> list = [1];
    }

    [Fact]
    public void A_file_of_bytes_is_written_whole_in_a_sub_folder_and_deleted_like_any_other()
    {
        Launch();
        // 255 cannot occur in UTF-8, and 10 and 13 are line breaks, so handling the data as text
        // anywhere would be likely to alter it.
        byte[] bytes = [0, 255, 10, 13, 7];
        // The folder does not exist yet, so the write has to create it.
        Assert.True(DataFolder.WriteBytes("Application/test.bin", bytes));
        Assert.Equal(bytes, File.ReadAllBytes(Path.Join(folder.FullName, "Application", "test.bin")));
        Assert.Equal(bytes, DataFolder.ReadBytes("Application/test.bin"));
        Assert.False(File.Exists(Path.Join(folder.FullName, "Application", "test.bin.tmp")));
        DataFolder.Delete("Application/test.bin");
        Assert.Null(DataFolder.ReadBytes("Application/test.bin"));
    }
}
