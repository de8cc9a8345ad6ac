namespace Sproutlight;

/// <summary>The saved team of one event dungeon: three creature numbers, 0 for an empty slot.</summary>
public class EventCreature
{
    public int[] eventCreature = new int[3];
}
