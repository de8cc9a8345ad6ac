/*
 * Presses the import scene's buttons and compares the manager's creature dictionary, the log and
 * the copies in the scene with what is expected. Open loads that scene from the title, and tests
 * that need a special configuration swap SO_Data_Get's creatureConfig before they press. Closing
 * messages are matched from the end of the log, so what was written at start does not disturb
 * them.
 */
using Sproutlight.Tools;
using Sproutlight.Tools.ConfigImport;

namespace Sproutlight.Tests;

public class ConfigImportTests
{
    static TestGame Open()
    {
        var game = TestGame.AtTitle(TestSave.Settled());
        game.World.LoadScene(ToolScenes.ConfigImport);
        game.Step(2);
        return game;
    }

    [Fact]
    public void The_creature_button_rebuilds_the_dictionary_from_the_configuration_alike_each_time()
    {
        using var game = Open();
        var creatures = game.Manager.creatureconfig.creatures;
        // The flag marks an entry of the old dictionary; it reads false afterwards only if the
        // import replaced or reset that entry.
        game.Manager.creatureDic[creatures[0].num].isnew = true;
        game.ClickKey("Import_Creature");
        var first = game.Manager.creatureDic.Keys.ToArray();
        game.ClickKey("Import_Creature");
        Assert.Equal(creatures.Select(creature => creature.num), game.Manager.creatureDic.Keys);
        Assert.Equal(first, game.Manager.creatureDic.Keys);
        Assert.False(game.Manager.creatureDic[creatures[0].num].isnew);
        Assert.Equal(["Creature_Data_Get()", "크리쳐 데이터 셋팅 완료  -------------- "], game.Logged[^2..]);
    }

    [Fact]
    public void An_empty_configuration_leaves_an_empty_dictionary_and_still_says_it_is_done()
    {
        using var game = Open();
        var import = game.World.Root.AllInChildren<SO_Data_Get>().Single();
        import.creatureConfig = new CreatureConfig();
        game.ClickKey("Import_Creature");
        Assert.Empty(game.Manager.creatureDic);
        Assert.Equal("크리쳐 데이터 셋팅 완료  -------------- ", game.Logged[^1]);
    }

    [Fact]
    public void A_missing_creature_list_or_record_is_passed_over_and_the_rest_is_imported()
    {
        using var game = Open();
        var import = game.World.Root.AllInChildren<SO_Data_Get>().Single();
        var first = game.Manager.creatureconfig.creatures[0];
        import.creatureConfig = new CreatureConfig { creatures = null! };
        game.ClickKey("Import_Creature");
        Assert.Empty(game.Manager.creatureDic);

        import.creatureConfig = new CreatureConfig { creatures = [null!, first] };
        game.ClickKey("Import_Creature");
        Assert.Equal([first.num], game.Manager.creatureDic.Keys);
        // The 0 is the record's place in the array, not a creature's num; the record after it is
        // still imported.
        Assert.Contains("Config/CreatureConfig, creature 0: the record is missing; it is left out.", game.Logged);
        Assert.Equal("크리쳐 데이터 셋팅 완료  -------------- ", game.Logged[^1]);
    }

    /// <summary>
    /// The order differs: for Currency the loader's message comes before the method's name, for
    /// Seed after it.
    /// </summary>
    [Theory]
    [InlineData("Import_Currency", "재화 아이템 데이터 셋팅 완료  -------------- ", "Currency_Data_Get()")]
    [InlineData("Import_Seed", "Seed_Data_Get()", "씨앗 데이터 셋팅 완료  -------------- ")]
    public void Each_button_logs_its_name_before_or_after_its_loader(string key, string first, string second)
    {
        using var game = Open();
        game.ClickKey(key);
        Assert.Equal([first, second], game.Logged[^2..]);
    }

    [Fact]
    public void The_load_test_places_one_copy_at_start_and_one_more_at_each_press()
    {
        using var game = Open();
        Assert.Equal(1, Copies(game));
        game.ClickKey("Import_LoadTest");
        game.ClickKey("Import_LoadTest");
        Assert.Equal(3, Copies(game));
    }

    /// <summary>
    /// Counts rigs whose direct parent is the copied node, so the result equals the number of
    /// copies only while each copy has one such rig.
    /// </summary>
    static int Copies(TestGame game) =>
        game.World.Root.AllInChildren<Rig>().Count(rig => rig.Node.Parent?.Name == "Creature_001(Copy)");
}
