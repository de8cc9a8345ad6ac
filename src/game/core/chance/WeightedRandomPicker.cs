/*
 * Holds items with positive weights and picks one by walking them in order until the running total
 * passes a random value. Add, Remove and ModifyWeight only mark the sum as stale;
 * CalculateSumIfDirty renews it and the normalized weights at the next read. The order of the
 * items decides which one a given value picks, so replaying a seed needs the same items added in
 * the same order.
 */
namespace Sproutlight;

/// <summary>Picks items with a chance in proportion to their weights.</summary>
public class WeightedRandomPicker<T> where T : notnull
{
    const double JustBelow = 1e-8;

    readonly OrderedDictionary<T, double> itemWeightDict = [];
    readonly OrderedDictionary<T, double> normalizedItemWeightDict = [];
    // Without a seed of its own the picker draws from the world's source, so that a run can be replayed.
    Random? randomInstance;
    bool isDirty = true;
    double _sumOfWeights;

    public WeightedRandomPicker() { }

    public WeightedRandomPicker(int randomSeed) => ReSeed(randomSeed);

    public double SumOfWeights
    {
        get
        {
            CalculateSumIfDirty();
            return _sumOfWeights;
        }
    }

    public void ReSeed(int seed) => randomInstance = new Random(seed);

    public void Add(T item, double weight)
    {
        if (itemWeightDict.ContainsKey(item))
            throw new ArgumentException($"이미 [{item}] 아이템이 존재합니다.");
        Store(item, weight);
    }

    /// <summary>
    /// Pairs go in one by one, so when one throws, those before it stay added.
    /// </summary>
    public void Add(params (T item, double weight)[] pairs)
    {
        foreach (var (item, weight) in pairs)
            Add(item, weight);
    }

    public void Remove(T item)
    {
        Require(item);
        itemWeightDict.Remove(item);
        isDirty = true;
    }

    public void ModifyWeight(T item, double weight)
    {
        Require(item);
        Store(item, weight);
    }

    public T GetRandomPick() => GetRandomPick((randomInstance?.NextDouble() ?? Rng.Value) * SumOfWeights);

    /// <summary>
    /// With A at 1 and B at 3, values below 1 pick A and those from 1 up to 4 pick B. A negative
    /// value counts as 0, and one of 4 or more is pulled just below 4 and picks B. An empty picker
    /// ends in the exception.
    /// </summary>
    public T GetRandomPick(double randomValue)
    {
        var value = Math.Max(randomValue, 0);
        if (value >= SumOfWeights)
            value = SumOfWeights - JustBelow;

        var total = 0.0;
        foreach (var (item, weight) in itemWeightDict)
        {
            total += weight;
            if (value < total)
                return item;
        }
        throw new InvalidOperationException($"Unreachable - [Random Value : {value}, Current Value : {total}]");
    }

    public int GetCount() => itemWeightDict.Count;

    public double GetWeight(T item) => itemWeightDict[item];

    public double GetNormalizedWeight(T item) => GetNormalizedItemDictReadonly()[item];

    public IReadOnlyDictionary<T, double> GetItemDictReadonly() => itemWeightDict;

    /// <summary>
    /// Hands out the picker's own dictionary, which is refilled at the first read after a change.
    /// Ask again after changing weights.
    /// </summary>
    public IReadOnlyDictionary<T, double> GetNormalizedItemDictReadonly()
    {
        CalculateSumIfDirty();
        return normalizedItemWeightDict;
    }

    void Require(T item)
    {
        if (!itemWeightDict.ContainsKey(item))
            throw new ArgumentException($"[{item}] 아이템이 목록에 존재하지 않습니다.");
    }

    /// <summary>
    /// Every weight enters here, so none is zero or negative. A new weight for a known item keeps
    /// its place in the order.
    /// </summary>
    void Store(T item, double weight)
    {
        if (weight <= 0)
            throw new ArgumentException("가중치 값은 0보다 커야 합니다.");
        itemWeightDict[item] = weight;
        isDirty = true;
    }

    void CalculateSumIfDirty()
    {
        if (!isDirty)
            return;
        isDirty = false;
        _sumOfWeights = itemWeightDict.Values.Sum();
        normalizedItemWeightDict.Clear();
        foreach (var (item, weight) in itemWeightDict)
            normalizedItemWeightDict.Add(item, weight / _sumOfWeights);
    }
}
