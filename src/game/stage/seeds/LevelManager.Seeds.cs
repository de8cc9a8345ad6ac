namespace Sproutlight;

// Destroyed pieces feed the planted seeds of their element.
public sealed partial class LevelManager
{
    /// <summary>The points that each slot's seed has earned in this stage.</summary>
    public readonly int[] seedpoint = new int[PlantedSeeds.Slots];
    public SeedDisplay[] planetObj = [];
    public Label[] text_seedpoint = [];
    public TransScale[] transScales = [];

    /// <summary>The element that two planted seeds share, or -1.</summary>
    public int sameColor = -1;

    public void PuzzlePlantingSeed() => SeedDisplay.ShowStagePoints(planetObj);

    /// <summary>Gives one point to one seed of the element. Seeds of the same element take turns.</summary>
    public void SeedPointUp(int property)
    {
        if (GameStatus == GameState.Win || GameManager.Current is not { } game)
            return;
        for (var step = 0; step < PlantedSeeds.Slots; step++)
        {
            var slot = (game.seedIndex + step) % PlantedSeeds.Slots;
            if (PlantedSeeds.At(slot)?.property != (Property)property)
                continue;
            SetSeedPoint(slot, 1);
            transScales[slot].upscale = true;
            if (sameColor == -1 || sameColor == property)
                game.seedIndex = (slot + 1) % PlantedSeeds.Slots;
            return;
        }
    }

    public void SetSeedPoint(int socket, int num)
    {
        seedpoint[socket] += num;
        text_seedpoint[socket].Text = $"{seedpoint[socket]}";
    }

    /// <summary>Adds the event's share of the given points to the seeds of the event's element.</summary>
    public void CalSeedBonus(int[] defaultSeed)
    {
        var bonus = GameManager.Instance.eventDungeon!.addExp;
        foreach (var (slot, seed) in PlantedSeeds.All())
            if (seed.property == bonus.property)
                seedpoint[slot] += (int)(bonus.acquisitionRate / 100 * defaultSeed[slot]);
    }

    void PrepareSeedSharing()
    {
        GameManager.Instance.seedIndex = 0;
        var shared = PlantedSeeds.All().GroupBy(planted => planted.Seed.property).FirstOrDefault(same => same.Count() > 1);
        sameColor = (int?)shared?.Key ?? -1;
    }

    /// <summary>Gives the points to each element in play; seeds of one element divide them.</summary>
    void ShareSeedPoints(int points)
    {
        var sharing = PlantedSeeds.All().Count(planted => (int)planted.Seed.property == sameColor);
        foreach (var (slot, seed) in PlantedSeeds.All())
            if (colorList.Contains((int)seed.property))
                seedpoint[slot] += (int)seed.property == sameColor ? points / sharing : points;
    }
}
