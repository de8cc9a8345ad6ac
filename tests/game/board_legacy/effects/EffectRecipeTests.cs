/*
 * Checks that the effect recipes in the catalog are complete and end in time, and that a spawned
 * shot reaches the point it is aimed at and then disappears.
 */
using Sproutlight.BoardLegacy;

namespace Sproutlight.Tests;

public class EffectRecipeTests
{
    [Fact]
    public void Every_effect_has_its_pictures_and_all_but_the_fire_end_by_themselves()
    {
        using var host = new HeadlessHost(TestGame.Catalog);
        foreach (var name in EffectCatalog.Names.Concat(EffectCatalog.SharedNames))
        {
            var recipe = EffectCatalog.Recipe(name);
            Assert.True(recipe.parts.Length > 0, $"{name} has no parts");
            // A part passes with a trail, with a source, or with at least one picture and no null
            // among its pictures.
            Assert.All(recipe.parts, part => Assert.True(
                part.trail > 0 || part.source || part.pictures is [_, ..] && part.pictures.All(picture => picture is not null),
                $"{name} names a picture that is missing"));
            // Zero seconds marks an effect without an end of its own, which only "fire" may have.
            Assert.True(name == "fire" ? recipe.seconds == 0 : recipe.seconds is > 0 and < 2, $"{name} lasts {recipe.seconds} s");
        }
    }

    [Fact]
    public void A_shot_of_a_three_lands_on_its_target_and_is_gone()
    {
        using var host = new HeadlessHost(TestGame.Catalog);
        var shot = Assets.Template(EffectCatalog.Folder + "shootingthree")!.Spawn(Vector2.Zero);
        shot.Get<Projectile>().Aim(new Vector2(3, -2));
        var landed = false;
        host.RunUntil(() =>
        {
            // The landing is remembered and tested before Exists, because the shot may be gone by
            // the next poll.
            landed |= Vector2.Distance(shot.Position, new Vector2(3, -2)) < 0.01f;
            return !shot.Exists();
        }, timeout: 2);
        Assert.True(landed);
    }
}
