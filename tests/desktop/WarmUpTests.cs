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
}
