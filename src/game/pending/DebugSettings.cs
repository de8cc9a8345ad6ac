/*
 * Holds two test switches; Load reads nothing and returns both off.
 */
namespace Sproutlight;

public class DebugSettings
{
    public bool eventDungeonTest;
    public bool idleCreatureTest;

    public static DebugSettings Load() => new();
}
