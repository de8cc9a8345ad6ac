namespace Sproutlight;

/// <summary>Draws without putting back.</summary>
static class Lots
{
    /// <summary>Up to <paramref name="count"/> of the candidates, each equally likely.</summary>
    public static List<T> Draw<T>(IEnumerable<T> candidates, int count)
    {
        List<T> left = [.. candidates], drawn = [];
        while (drawn.Count < count && left.Count > 0)
        {
            var pick = Rng.Range(0, left.Count);
            drawn.Add(left[pick]);
            left.RemoveAt(pick);
        }

        return drawn;
    }
}
