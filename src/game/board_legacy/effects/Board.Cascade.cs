namespace Sproutlight.BoardLegacy;

// A cascade builds: each further match of a turn bursts larger and whiter, and its sound climbs, up to a cap.
public partial class Board
{
    /// <summary>The matches of this turn so far: 1 while the first one bursts, 0 before any.</summary>
    public int cascadePass;

    /// <summary>A new turn, or the board opening to the player, starts the count again.</summary>
    public void StartCascade() => cascadePass = 0;

    void CountPass()
    {
        cascadePass++;
        if (SoundManager.Current is { } sounds && sounds.soundconfig.sfx_combo is [_, ..] climb)
            sounds.SFXPuzzleSimplePlay(climb[Math.Min(cascadePass, climb.Length) - 1]);
    }
}
