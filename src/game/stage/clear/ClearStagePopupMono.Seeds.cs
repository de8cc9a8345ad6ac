namespace Sproutlight;

// The stage's seed points fly into the planted seeds; then comes the reward.
public sealed partial class ClearStagePopupMono
{
    const int ClearGrowthBonus = 15;
    const float SecondsPerRow = 0.8f;

    public SeedDisplay[] seedsObj = [];

    /// <summary>The badge of each slot, shown with the reward: how much the seed grew in all.</summary>
    public Node[] defaultTxtObjs = [];
    public Label[] text_grown = [];

    /// <summary>Under each seed: the points that it took from the stage's pieces, and the clear's bonus once it comes.</summary>
    public Label[] text_gathered = [], text_bonus = [];

    /// <summary>Stands in for the seeds when none is planted.</summary>
    public Node clearPlanet = null!;

    /// <summary>One row for each element that has earned points.</summary>
    public Node[] clearProper = [];
    public Image[] img_clearProperty = [];
    public Label[] text_claer = [];
    public Template seedPoint = null!;

    /// <summary>The growth bonus that the seeds hold already but that the popup has yet to show.</summary>
    int bonusUnshown;

    /// <summary>The percent that each slot showed before the stage's points came in.</summary>
    int[] grownFrom = [];

    int Growth(ConsumptionItems seed) => (int)Math.Min(100f * (seed.currentPoint - bonusUnshown) / seed.requiredPoint, 100);

    string Percent(ConsumptionItems? seed) => seed is null ? "" : $"{Growth(seed)}%";

    void SetclearData(LevelManager levelManager)
    {
        grownFrom =
            [.. Enumerable.Range(0, seedsObj.Length).Select(slot => PlantedSeeds.At(slot) is { } seed ? Growth(seed) : 0)];
        for (var slot = 0; slot < seedsObj.Length; slot++)
            seedsObj[slot].ShowSlot(slot, Percent(PlantedSeeds.At(slot)));
        clearPlanet.Shown = !PlantedSeeds.All().Any();

        var rows = ShootingSeedPoint(levelManager);
        // Saved with the rest of the clear, so that leaving before the reward shows loses none of it.
        foreach (var (_, seed) in PlantedSeeds.All())
            seed.currentPoint += ClearGrowthBonus;
        bonusUnshown = ClearGrowthBonus;
        GameManager.Instance.Record.SetPlantedSeedDataTotal();
        Run(ChangeSeedToReward(levelManager.ClearReward, rows));
    }

    /// <summary>
    /// Adds the stage's points to the seeds and starts a row for each of their elements. Gives the number of rows.
    /// </summary>
    int ShootingSeedPoint(LevelManager levelManager)
    {
        foreach (var (slot, seed) in PlantedSeeds.All())
        {
            seed.currentPoint += levelManager.seedpoint[slot];
            text_gathered[slot].Text = Text.Get("Clear_SeedGathered", levelManager.seedpoint[slot]);
        }

        Property[] elements =
            [.. PlantedSeeds.All().Select(planted => planted.Seed.property).Distinct()
                .Where(element => levelManager.RemoveCount(element) != 0)];
        for (var row = 0; row < elements.Length; row++)
        {
            var total = levelManager.RemoveCount(elements[row]);
            clearProper[row].Show();
            img_clearProperty[row].Sprite = levelManager.blockConfig.property[(int)elements[row]];
            text_claer[row].Text = $"{total}";
            Run(SetPropertyParticle(row, elements[row], total));
        }
        return elements.Length;
    }

    Routine SetPropertyParticle(int row, Property element, int total)
    {
        yield return Wait.Seconds(0.5f + SecondsPerRow * row);
        var fed = PlantedSeeds.All().Where(planted => planted.Seed.property == element).ToList();
        foreach (var (slot, _) in fed)
        {
            var burst = seedPoint.Spawn(Node);
            burst.Position = img_clearProperty[row].Node.Position;
            burst.Get<SeedPointAddEvent>().SetEffect(seedsObj[slot].Node, element);
        }
        Run(MinusSeedPoint(text_claer[row], total));
        Run(PlusSeedPoint(fed));
    }

    Routine PlusSeedPoint(List<(int Slot, ConsumptionItems Seed)> fed)
    {
        yield return Wait.Seconds(1.4f);
        Sounds.SFXPlay(Sounds.soundconfig.sfx_seed_count_up);
        foreach (var (slot, seed) in fed)
            seedsObj[slot].ShowSlot(slot, Percent(seed));
    }

    static Routine MinusSeedPoint(Label label, int total)
    {
        const float pointsPerSecond = 100;
        for (float left = total; left > 0; left -= pointsPerSecond * Time.Delta)
        {
            label.Text = $"{(int)left}";
            yield return Wait.Frame;
        }
        yield return Wait.For(Gathered.Show(label, total));
    }

    Routine ChangeSeedToReward(string reward, int rows)
    {
        yield return Wait.Seconds(1.8f + SecondsPerRow * rows);
        blockArea.Hide();
        rewardPopup.Present(reward);

        bonusUnshown = 0;
        foreach (var (slot, seed) in PlantedSeeds.All())
        {
            seedsObj[slot].ShowSlot(slot, Percent(seed));
            var grown = Growth(seed) - grownFrom[slot];
            text_grown[slot].Text = $"+{grown}%";
            defaultTxtObjs[slot].Shown = grown > 0;
            text_bonus[slot].Text = Text.Get("Clear_SeedBonus", ClearGrowthBonus);
            text_bonus[slot].Node.Show();
        }
        Sounds.SFXPlay(Sounds.soundconfig.sfx_seed_last);
    }
}
