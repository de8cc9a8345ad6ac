namespace Sproutlight;

/// <summary>Small operations on sequences.</summary>
public static class LinqUtils
{
    /// <summary>Works on a copy, so the action may change the sequence.</summary>
    public static IEnumerable<T> ForEachY<T>(this IEnumerable<T> sequence, Action<T> action)
    {
        sequence.ToList().ForEach(action);
        return sequence;
    }

    public static T NextRandom<T>(this IEnumerable<T> sequence) => Rng.Pick(sequence.ToList());

    public static T? TryGetElement<T>(this IReadOnlyList<T> list, int index, T? ifnull = default) =>
        index < list.Count ? list[index] : ifnull;

    public static IEnumerable<T> WhereNotNull<T>(this IEnumerable<T?> sequence) where T : class => sequence.OfType<T>();
}

/// <summary>Lists the values of an enumeration.</summary>
public static class EnumUtil
{
    public static T[] GetValues<T>() where T : struct, Enum => Enum.GetValues<T>();
}
