/*
 * Accepts inventory updates through an empty method, so a call changes nothing.
 */
namespace Sproutlight;

public class ItemManager : Component
{
    public void InventoryUpdate() { }
}
