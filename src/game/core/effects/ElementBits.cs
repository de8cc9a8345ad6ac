namespace Sproutlight;

/// <summary>
/// The small pictures that a piece of each element bursts into, on either board: the element's own silhouette, so that a
/// burst reads without its colour as the pieces do.
/// </summary>
public static class ElementBits
{
    static readonly PerWorld<Sprite?[][]> bits = new(() =>
        [.. Enum.GetValues<Property>().Where(element => element != Property.NA)
            .Select(element => new[] { Assets.Sprite("Effects/Elements/" + element) })]);

    /// <summary>The bits of every element.</summary>
    public static IEnumerable<Sprite?> All => bits.Value.SelectMany(each => each);

    /// <summary>Null for a piece without an element.</summary>
    public static Sprite?[]? Of(Property element) =>
        element is >= Property.fire and <= Property.dark ? bits.Value[(int)element] : null;
}
