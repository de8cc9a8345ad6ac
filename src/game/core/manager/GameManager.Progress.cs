namespace Sproutlight;

public partial class GameManager
{
    /// <summary>
    /// Puts the player record in the preferences before they are written. A price is taken in the record and what it buys
    /// is often counted in a store of its own, or the other way round; each store is saved where it changes, and the record
    /// goes with it, so that no stop can come between the two.
    /// </summary>
    public static void WriteProgress()
    {
        if (Current is { user_id: not null } && LocalLoadSave.Current is { HasRecord: true } save)
            save.UserData_Save();
    }
}
