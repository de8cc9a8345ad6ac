namespace Sproutlight.Tests;

public class BoardEffectTests
{
    [Fact]
    public void Every_effect_of_the_board_is_written_with_its_pictures_and_ends_by_itself()
    {
        using var host = Shipped.Host();
        var book = Assets.Json<EffectBook>(BoardBook.Book)!;
        Assert.Equal(BoardBook.Names, book.effects.Select(recipe => recipe.name));
        Assert.All(book.effects, recipe =>
        {
            Assert.True(recipe.seconds is > 0 and < 1.5f, $"{recipe.name} lasts {recipe.seconds} s");
            Assert.All(recipe.parts, part => Assert.True(part.pictures is [_, ..] && part.pictures.All(picture => picture is not null),
                $"{recipe.name} names a picture that is missing"));
            Assert.All(recipe.parts.Where(part => !part.IsParticles),
                part => Assert.True(part.delay + part.time <= recipe.seconds, $"{recipe.name} hides a part before it is over"));
        });
    }

    [Fact]
    public void A_pooled_effect_plays_whole_again_each_time_it_is_shown()
    {
        using var host = Shipped.Host();
        var effect = Scene.Add(Assets.Template(BoardBook.Folder + BoardBook.Round)!.Draft());
        var (part, _, glow) = effect.Get<EffectPlayer>().pictures[0];
        foreach (var showing in Enumerable.Range(0, 3))
        {
            host.Step();
            Assert.Equal(part.color.A, glow.Alpha, tolerance: 0.01f);
            host.Run(1);
            Assert.False(effect.Shown, $"showing {showing} is still shown");
            effect.Show();
        }
    }

    /// <summary>Showing and hiding a node is the engine's cost; what runs every frame in between is the effects'.</summary>
    [Fact]
    public void A_warm_effect_plays_without_garbage_while_it_runs()
    {
        using var game = Boards.Open();
        game.Run(1);
        foreach (var name in BoardBook.Names)
            BoardBook.Play(name, Vector2.Zero);
        game.Run(2);
        foreach (var name in BoardBook.Names)
            BoardBook.Play(name, Vector2.Zero);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 25; frame++)
            game.World.Step();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>A special fired alone by a double tap, a pair by swapping the two.</summary>
    [Theory]
    [InlineData("-", "line")]
    [InlineData("|", "line")]
    [InlineData("*", "round")]
    [InlineData("b", "landing")]
    [InlineData("- |", "cross")]
    [InlineData("- *", "bigcross")]
    [InlineData("* *", "round2")]
    [InlineData("b b", "landing")]
    [InlineData("@ W", "beam")]
    [InlineData("@ @", "rainbow2")]
    public void Each_special_and_pair_shows_its_own_effect(string sketch, string effect)
    {
        using var game = Boards.Open(sketch, at: (3, 4));
        HashSet<string> shown = [];
        game.Stepped += () => shown.UnionWith(game.World.Root.AllInChildren<EffectPlayer>()
            .Where(player => player.Node.Active).Select(player => player.Node.Name));
        if (sketch.Contains(' '))
            game.Drag((3, 4), (4, 4));
        else
            game.DoubleTap((3, 4));
        game.RunUntilSettled();
        Assert.Contains(effect + "(Copy)", shown);
    }

    [Fact]
    public void The_second_match_of_a_cascade_pops_larger_than_the_first()
    {
        // Three fires fall out of the column, and the dark piece above lands beside two more.
        using var game = Boards.Open(". D . . / . F . . / . F . . / F A D D", at: (2, 4));
        HashSet<float> zooms = [];
        game.Stepped += () => zooms.UnionWith(game.World.Root.AllInChildren<SplashParticles>()
            .Where(splash => splash.Node.Active).Select(splash => splash.Node.Zoom));
        game.Play((2, 7), (3, 7));
        Assert.Equal([Cascade.Zoom(1), Cascade.Zoom(2)], zooms.Order().Take(2));
        Assert.True(Cascade.Zoom(2) > 1);
    }
}
