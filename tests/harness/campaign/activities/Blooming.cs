/*
 * Blooms one plot per round: clicks the plant, confirms with the flowering button, returns to the
 * garden and expects exactly one more acquisition.
 */
namespace Sproutlight.Harness;

/// <summary>Brings every grown plant to bloom.</summary>
sealed class Blooming(Player player) : Activity(player)
{
    public override bool IsDue => GrownZone >= 0;

    int GrownZone =>
        Array.FindIndex(Manager.plantedSeed, seed => seed is { id: not 0 } && PlantMono.Growth(seed) >= PlantMono.FullGrown);

    protected override void Perform()
    {
        // The plot is searched for again after each bloom, so the loop ends once no planted seed
        // has reached FullGrown.
        while (GrownZone is >= 0 and var zone)
        {
            var before = Manager.CountAcquisitions(_ => true);
            Game.Click(Garden.prantedseed[zone]!);
            Game.Click(Garden.btn_flowering);
            Player.ReturnToGarden();
            Player.Expect(Manager.CountAcquisitions(_ => true) == before + 1, "A bloom has not brought one creature.");
            Note(Deed.SeedBloomed);
        }
    }
}
