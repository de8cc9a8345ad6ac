using System.Diagnostics.CodeAnalysis;

namespace Sproutlight;

/// <summary>Reads and writes rewards in their text form, "1003,200|1001,150".</summary>
public static class RewardString
{
    /// <exception cref="FormatException">The text is empty or an entry is not an id and a count.</exception>
    public static RewardData[] Parse(string text) => [.. text.Split('|').Select(ParseEntry)];

    /// <summary>The most of one item that a reward from outside the game may carry.</summary>
    public const int MostFromOutside = 1_000_000;

    /// <summary>
    /// Reads a reward that came from outside the game. It is refused whole unless every entry is an id and a count,
    /// both plain decimal numbers, the count from 1 to <see cref="MostFromOutside"/>. An empty text is no reward.
    /// </summary>
    public static bool TryParseFromOutside(string text, [NotNullWhen(true)] out RewardData[]? entries)
    {
        entries = null;
        if (text.Length == 0)
        {
            entries = [];
            return true;
        }
        var read = new List<RewardData>();
        foreach (var entry in text.Split('|'))
        {
            if (entry.Split(',') is not [var id, var count] || !IsNumber(id, out var item) || !IsNumber(count, out var amount)
                || amount is < 1 or > MostFromOutside)
                return false;
            read.Add(new RewardData(item, amount));
        }
        entries = [.. read];
        return true;

        static bool IsNumber(string text, out int value)
        {
            value = 0;
            return text.Length is > 0 and <= 9 && text.All(char.IsAsciiDigit) && Invariant.TryInt(text, out value);
        }
    }

    public static string Join(IEnumerable<RewardData> entries) =>
        string.Join('|', entries.Select(entry => $"{Invariant.Text(entry.id)},{Invariant.Text(entry.quantity)}"));

    /// <summary>Sums the counts of each item, in the order in which the items first appear.</summary>
    public static RewardData[] Merge(IEnumerable<RewardData> entries) =>
        [.. entries.GroupBy(entry => entry.id).Select(same => new RewardData(same.Key, same.Sum(entry => entry.quantity)))];

    static RewardData ParseEntry(string entry) => entry.Split(',') is [var id, var count, ..]
        ? new RewardData(Invariant.Int(id), Invariant.Int(count))
        : throw new FormatException($"\"{entry}\" is not a reward entry.");
}
