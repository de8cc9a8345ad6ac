namespace Sproutlight;

/// <summary>Reads and writes rewards in their text form, "1003,200|1001,150".</summary>
public static class RewardString
{
    /// <exception cref="FormatException">The text is empty or an entry is not an id and a count.</exception>
    public static RewardData[] Parse(string text) => [.. text.Split('|').Select(ParseEntry)];

    public static string Join(IEnumerable<RewardData> entries) =>
        string.Join('|', entries.Select(entry => $"{Invariant.Text(entry.id)},{Invariant.Text(entry.quantity)}"));

    /// <summary>Sums the counts of each item, in the order in which the items first appear.</summary>
    public static RewardData[] Merge(IEnumerable<RewardData> entries) =>
        [.. entries.GroupBy(entry => entry.id).Select(same => new RewardData(same.Key, same.Sum(entry => entry.quantity)))];

    static RewardData ParseEntry(string entry) => entry.Split(',') is [var id, var count, ..]
        ? new RewardData(Invariant.Int(id), Invariant.Int(count))
        : throw new FormatException($"\"{entry}\" is not a reward entry.");
}
