namespace Sproutlight;

public static class SortedListMethods
{
    /// <summary>The first pair, or the default pair of an empty list.</summary>
    public static KeyValuePair<TKey, TValue> First<TKey, TValue>(SortedList<TKey, TValue> sortedList) where TKey : notnull =>
        sortedList.FirstOrDefault();
}
