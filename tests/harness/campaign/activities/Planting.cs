/*
 * Pairs the first empty plot with the best seed, plants it through the pouch and checks the plot,
 * round after round until plots or seeds run out.
 */
namespace Sproutlight.Harness;

/// <summary>Fills the free plots: first with elements that the player lacks, then with the rarest seeds.</summary>
sealed class Planting(Player player) : Activity(player)
{
    public override bool IsDue => FreeZone >= 0 && Player.Seeds.Any();

    /// <summary>
    /// The default is -1 because 0 is a valid plot.
    /// </summary>
    static int FreeZone => Enumerable.Range(0, MainManager.UsableZones).FirstOrDefault(MainManager.IsZoneEmpty, -1);

    protected override void Perform()
    {
        var pouch = Garden.seedmanager;
        while (IsDue)
        {
            // True sorts above false, so a lacking element of rarity 1 beats an owned one of
            // rarity 3.
            var (zone, seed) = (FreeZone, Player.Seeds.MaxBy(seed => (IsLacking(seed.property), seed.rarity))!.id);
            Game.Click(Garden.btn_seedZone[zone]);
            Player.Press(Player.ScrollTo(pouch.contents.FindInParents<ScrollView>()!,
                () => pouch.list_seed.Find(row => row.Get<SeedPoketButton>().consumptionItem.id == seed)));
            Game.Click(pouch.btn_plantseed);
            Player.ReturnToGarden();
            Player.Expect(Manager.plantedSeed[zone]?.id == seed, $"Seed {seed} has not gone into plot {zone}.");
            Note(Deed.SeedPlanted);
        }
    }

    /// <summary>
    /// A seed already in a plot counts as having its element, which makes the next round turn to
    /// another one.
    /// </summary>
    bool IsLacking(Property element) => !Player.Owns(element) && !Manager.plantedSeed.Any(seed => seed?.property == element);
}
