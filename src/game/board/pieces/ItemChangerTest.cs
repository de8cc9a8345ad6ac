namespace Sproutlight;

/// <summary>Remembers the piece that a developer picked with the secondary button.</summary>
public class ItemChangerTest : Component
{
    public bool test_on;
    public Item? item;

    public void ShowMenuItems(Item picked) => item = picked;
}
