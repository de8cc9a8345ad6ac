/*
 * Checks the item, seed, planet and cradle configuration against the pictures, rigs and texts it
 * refers to. xUnit builds a new instance for each test, so each has its own launched game and
 * freshly loaded configs, and Dispose ends that game. Position matters throughout: places in a
 * list are compared with indexes, ids and sprite arrays. Faults and AssertIdle turn bad entries
 * into lines of text, which Shipped.AssertNone reports together.
 */
namespace Sproutlight.Tests;

public sealed class ItemDataTests : IDisposable
{
    /// <summary>
    /// Field initializers run in textual order, so the game is launched before either config is
    /// loaded.
    /// </summary>
    readonly TestGame game = TestGame.Launch();
    readonly ItemConfig items = Config.Load<ItemConfig>();
    readonly SeedConfig seeds = Config.Load<SeedConfig>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_item_stands_in_its_slot_with_its_own_icon_and_both_languages() => Shipped.AssertNone(
    [
        .. Faults("currencyItems", items.currencyItems, items.currencySprites),
        .. Faults("gameItems", items.gameItems, items.gameitemSprites),
        .. Faults("seedItems", items.seedItems, seeds.consumptionSprite),
    ]);

    [Fact]
    public void Items_keep_the_places_that_saves_rely_on()
    {
        // Three grades times seven elements give 21 ids, grade by grade: 1101, 1201 up to 1701,
        // then 3101 up to 5701. The five ids appended below bring them to the 26 places compared.
        int[] regularSeeds =
            [.. from grade in (int[])[1, 3, 5] from element in Enumerable.Range(1, 7) select grade * 1000 + element * 100 + 1];

        // The currency list is compared whole, so even an appended entry fails here. The other two
        // compare only their first 6 and 26 places, which leaves room to append.
        Assert.Equal([1001, 1002, 1003, 1004], items.currencyItems.Select(item => item.id));
        Assert.Equal([101, 102, 103, 201, 202, 203], items.gameItems[..6].Select(item => item.id));
        Assert.Equal([.. regularSeeds, 9401, 9402, 9501, 9701, 9702], items.seedItems[..26].Select(seed => seed.id));
    }

    [Fact]
    public void Every_seed_can_grow_and_bloom()
    {
        Assert.Equal(items.seedItems.Length, seeds.seedGachaData.Count);
        Assert.All(items.seedItems, seed =>
        {
            Assert.True(seed is { consumption: ConsumptionItem.Seed, requiredPoint: > 0 },
                $"ItemConfig.json: seed {seed.id} cannot grow");
            Assert.True(seed.property == SeedId.Element(seed.id), $"ItemConfig.json: seed {seed.id} is not of its id's element");
        });
    }

    [Fact]
    public void Every_element_has_its_plants_at_every_stage()
    {
        foreach (var (plants, rarity, stages) in new[]
        {
            (seeds._PlantedSeed_Normal, Rarity.Common, 2),
            (seeds._PlantedSeed_Rare, Rarity.Rare, 2),
            (seeds._PlantedSeed_Legendary, Rarity.Legendary, 3),
        })
        {
            // The element is the outer loop, so the paths run stage 1, stage 2, then the next
            // element: 14 for Common and Rare, 21 for Legendary. A missing, extra or swapped rig
            // fails, while a difference in letter case passes.
            var expected =
                from element in Enumerable.Range(0, 7)
                from stage in Enumerable.Range(1, stages)
                select $"Plants/{(Property)element}/{rarity}_{stage}";
            var rigs = plants.SelectMany(plant => plant._RigData).ToList();
            Assert.Equal(expected, rigs.Select(rig => rig.Path), StringComparer.OrdinalIgnoreCase);
            AssertIdle(rigs);
        }
    }

    [Fact]
    public void Every_planet_idles_and_every_chapter_has_its_names_and_background()
    {
        var planets = Config.Load<ExplorationConfig>();

        AssertIdle([.. planets.planetRigs, .. planets.dayPlanetRigs]);
        Assert.Equal((8, 7), (planets.planetRigs.Length, planets.dayPlanetRigs.Length));
        Assert.Equal((8, 8), (planets.planetNames.Length, planets.planetNames_eng.Length));
        Assert.All(Enumerable.Range(1, 8), chapter => Assert.NotNull(Assets.Sprite($"Backgrounds/Stage_{chapter}")));
    }

    [Fact]
    public void Every_cradle_has_its_pictures_and_texts() => Assert.All(items.cradles, (cradle, position) =>
    {
        // Cradles have no resourcekey check: the position itself selects the icon and the picture,
        // and it also fixes the id.
        Assert.Equal((position, ItemId.FirstCradle + position), (cradle.index, cradle.id));
        Assert.Equal($"Icons/Items/{cradle.id}", items.cradleIconSprite[position].Path);
        Assert.NotNull(items.cradleSprite[position]);
        Assert.Contains(cradle.title, KX_TextManager.Instance.Dict_Normal_Text_Total);
        Assert.Contains(cradle.description, KX_TextManager.Instance.Dict_Normal_Text_Total);
    });

    static void AssertIdle(IEnumerable<RigData> rigs) =>
        Shipped.AssertNone(rigs.Where(rig => rig.FindClip("Idle") is null).Select(rig => $"{rig.Path}.svg has no clip \"Idle\""));

    static IEnumerable<string> Faults(string list, ConsumptionItems[] records, Sprite[] icons)
    {
        foreach (var (position, item) in records.Index())
        {
            var entry = $"ItemConfig.json, {list}[{position}]";
            if (item.index != position)
                yield return $"{entry}: its index is {item.index}";
            // An out-of-range resourcekey yields null from ElementAtOrDefault, so it becomes a
            // reported fault instead of an exception that would hide the remaining entries.
            if (icons.ElementAtOrDefault(item.resourcekey)?.Path != ItemId.IconOf(item.id))
                yield return $"{entry}: its resourcekey does not lead to {ItemId.IconOf(item.id)}";
            if (new[] { item.name, item.name_eng, item.description, item.description_eng }.Any(string.IsNullOrWhiteSpace))
                yield return $"{entry}: it lacks a name or a description";
        }
    }
}
