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
}
