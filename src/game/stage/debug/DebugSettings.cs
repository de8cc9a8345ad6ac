namespace Sproutlight;

/// <summary>Developer switches, read from "Scriptable/DebugSettings".</summary>
public sealed class DebugSettings
{
    public bool BonusCombinesShowLog;
    public bool DestroyLog;
    public bool FallingLog;
    public bool StackTrace;
    public bool ShowLogImmediately;

    /// <summary>The hint search plays by itself and the stage restarts after each result.</summary>
    public bool AI;
    public int testLevel;
    public float TimeScaleUI = 1;
    public float TimeScaleItems = 1;

    public bool enableHotkeys = true;
    public Key Win;
    public Key Lose;
    public Key Restart;
    public Key SubSwitch;
    public Key Back;
    public Key Regen;

    public string TestLanguage = "English";
    public bool speedSliderOnOff;
    public bool debugBtnsOnOff;

    /// <summary>The frame-rate readouts over every scene, from the logo on.</summary>
    public bool frameRateOnOff;
    public bool eventDungeonTest;
    public bool idleCreatureTest;
    public bool turorialSkip;

    public static DebugSettings Load() => Assets.Json<DebugSettings>("Scriptable/DebugSettings")!;
}
