/*
 * Accepts a creature's key and does nothing with it.
 */
namespace Sproutlight;

public class CreatureShowUpMono : Component
{
    public void AcquisitionOfCreature(int key) { }
}
