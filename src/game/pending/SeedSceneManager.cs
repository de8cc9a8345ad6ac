/*
 * Accepts inventory updates for the seed scene and does nothing with them.
 */
namespace Sproutlight;

public class SeedSceneManager : Component
{
    public void InventoryUpdate() { }
}
