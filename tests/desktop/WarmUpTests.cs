using System.Runtime;
using Sproutlight.Desktop;

namespace Sproutlight.Tests;

public class WarmUpTests
{
    [Fact]
    public void The_logo_and_the_title_build_behind_the_logo_in_a_world_that_keeps_nothing()
    {
        var logged = new List<string>();
        var storage = new MemoryStorage();
        var setup = new WorldSetup(GameCatalog.Build(), HeadlessHost.Resources, storage, new FakePlatform())
        {
            Log = (level, message) =>
            {
                if (level != LogLevel.Info)
                    logged.Add(message);
            },
        };
        using var world = new World(setup);

        WarmUp.BuildFirstScenes(world);

        Assert.Empty(logged);
        Assert.Equal("Login", Scene.Name);
        Assert.NotNull(Scene.Find<Login_Manager>());
    }

    [Fact]
    public void Behind_the_logo_the_code_that_takes_a_record_in_and_reads_a_boards_shapes_is_compiled_for_the_game()
    {
        using (var warmUp = WarmUp.Start(HeadlessHost.Resources))
            warmUp.Finish();
        using var world = new World(new WorldSetup(GameCatalog.Build(), HeadlessHost.Resources, new MemoryStorage(),
            new FakePlatform()));
        WarmUp.BuildFirstScenes(world);

        // As the login takes a new player's record in, and as a board's first frame reads its shapes.
        var compiled = JitInfo.GetCompiledMethodCount(currentThread: true);
        LocalLoadSave.Instance.UserData_Init("Player");
        GameManager.Instance.user_id = "Player";
        var loaded = LocalLoadSave.Instance.UserData_Load();
        var combiner = new BonusItemCombiner();
        compiled = JitInfo.GetCompiledMethodCount(currentThread: true) - compiled;

        Assert.True(loaded);
        Assert.NotEqual(int.MaxValue, combiner.PriorityOf(ItemsTypes.MARMALADE));
        // Some 160 methods without the warm-up; a runtime may still find one of the build's own to compile again.
        Assert.InRange(compiled, 0, 5);
    }
}
