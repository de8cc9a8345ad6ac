namespace Sproutlight;

/// <summary>How the book's cards and pages show what the player has of a creature.</summary>
static class BookLook
{
    static readonly Color Silhouette = Color.Hex(0x221a5c, 0.85f);

    public static Color PortraitTint(CreatureData creature) => creature.IsOwned() ? Color.White : Silhouette;

    public static void ShowStars(Node[] stars, Star star)
    {
        for (var place = 0; place < stars.Length; place++)
            stars[place].Shown = place < (int)star;
    }
}
