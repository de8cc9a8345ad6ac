namespace Sproutlight;

// What the spreading bushes and their machines share with each other.
public sealed partial class LevelManager
{
    public bool thrivingBlockDestroyed;
    public bool thrivingBlockCreated;
    public bool thrivingBlockMachine;

    /// <summary>The bushes of each machine, by the machine's key.</summary>
    public readonly Dictionary<string, List<Square>> IfanythrivingBlock = [];

    /// <summary>The number of the machine that spreads this turn.</summary>
    public int Res;

    public int Getint => Res;

    public string SubScribeChocoSpread()
    {
        var key = $"{IfanythrivingBlock.Count + 1}";
        IfanythrivingBlock[key] = [];
        return key;
    }

    public void UnSubscribeChocoSpread(string key) => IfanythrivingBlock.Remove(key);

    public void GenerateRandom() => Res = Rng.Range(1, IfanythrivingBlock.Count + 1);
}
