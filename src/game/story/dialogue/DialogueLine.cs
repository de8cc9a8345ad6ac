namespace Sproutlight;

/// <summary>One step of a conversation: who stands where, who speaks and how, what happens and what is said.</summary>
public sealed record DialogueLine(
    int Background, int[] Slots, int Speaker, int Expression, string Events, string Korean, string English)
{
    public const int Nobody = 0, SlotCount = 5;

    const int Columns = 10;

    public static readonly DialogueLine Empty = new(0, new int[SlotCount], Nobody, 0, "0", "", "");

    /// <summary>Null for a line that breaks the format.</summary>
    public static DialogueLine? Parse(string line)
    {
        var columns = line.Split('|');
        if (columns.Length < Columns || !columns[..8].All(column => Invariant.TryInt(column, out _)))
            return null;
        var numbers = Array.ConvertAll(columns[..8], Invariant.Int);
        var slots = numbers[1..6];
        if (!slots.All(id => id == Nobody || Portraits.TemplateOf(id) is not null))
            return null;
        return new(numbers[0], slots, numbers[6], numbers[7], columns[8], columns[9], columns.ElementAtOrDefault(10) ?? "");
    }

    /// <summary>The character in a slot, counted from 1 at the far left.</summary>
    public int In(int slot) => Slots[slot - 1];
}
