namespace Sproutlight.Harness;

public static class DebugSwitches
{
    public const string Path = "Scriptable/DebugSettings";

    /// <summary>The shipped debug settings with the puzzle's debug buttons and speed slider switched on.</summary>
    public static string BothOn() => HeadlessHost.Resources.Text(Path, "json")!
        .Replace("\"speedSliderOnOff\": false", "\"speedSliderOnOff\": true")
        .Replace("\"debugBtnsOnOff\": false", "\"debugBtnsOnOff\": true");

    /// <summary>This device's game shows both debug controls in "Game".</summary>
    public static TestSetup WithDebugSwitches(this TestSetup setup)
    {
        setup.Overrides[Path] = BothOn();
        return setup;
    }
}
