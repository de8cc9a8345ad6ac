namespace Sproutlight;

/// <summary>Switches for rules of the board.</summary>
public class AdditionalSettings
{
    public bool MulticolorSpreadJellyOnlyUnder;

    /// <summary>Ends a stripe's row or column at the first stone, counted from the board's edge.</summary>
    public bool StripedStopByUndestroyable;
    public bool DoubleMulticolorDestroySolid;
    public bool SelectableSolidBlock;
    public bool MulticolorDestroyByBoostAndMarmalade;
}
