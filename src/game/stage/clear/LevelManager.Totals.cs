namespace Sproutlight;

// What a cleared stage reports to the lifetime statistics.
public sealed partial class LevelManager
{
    /// <summary>The seed points of each element, as last totalled by <see cref="SetRemoveCnt"/>.</summary>
    public int fireRemove, waterRemove, windRemove, earthRemove, grassRemove, lightRemove, darkRemove;

    /// <summary>Specials and blocks have their statistics, but play does not count them, so these report 0.</summary>
    public int verticalRemove, horizontalRemove, threeRemove, circleRemove, lazerRemove;
    public int iceRemove, gumRemove, chainRemove, boxRemove, objectRemove;

    public int RemoveCount(Property element) => element switch
    {
        Property.fire => fireRemove,
        Property.water => waterRemove,
        Property.wind => windRemove,
        Property.earth => earthRemove,
        Property.grass => grassRemove,
        Property.light => lightRemove,
        Property.dark => darkRemove,
        _ => 0,
    };

    public void SetRemoveCnt()
    {
        fireRemove = SeedPointsOf(Property.fire);
        waterRemove = SeedPointsOf(Property.water);
        windRemove = SeedPointsOf(Property.wind);
        earthRemove = SeedPointsOf(Property.earth);
        grassRemove = SeedPointsOf(Property.grass);
        lightRemove = SeedPointsOf(Property.light);
        darkRemove = SeedPointsOf(Property.dark);
    }

    int SeedPointsOf(Property element) =>
        PlantedSeeds.All().Where(planted => planted.Seed.property == element).Sum(planted => seedpoint[planted.Slot]);
}
