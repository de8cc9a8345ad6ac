namespace Sproutlight.BoardLegacy;

// A cascade builds: each further match of a turn bursts larger and whiter, and its sound climbs, up to a cap.
public partial class Board
{
    /// <summary>The matches of this turn so far: 1 while the first one bursts, 0 before any.</summary>
    public int cascadePass;

    /// <summary>A new turn, or the board opening to the player, starts the count again.</summary>
    public void StartCascade() => cascadePass = 0;

    /// <summary>
    /// The first match sounds as a plain clear, each further one a step up the combo's scale, as on the live board.
    /// </summary>
    void CountPass()
    {
        cascadePass++;
        if (SoundManager.Current is not { soundconfig: var clips } sounds)
            return;
        sounds.SFXPuzzleSimplePlay(cascadePass == 1 || clips.sfx_combo.Length == 0 ? clips.sfx_simpleDestroy
            : clips.sfx_combo[Math.Min(cascadePass - 2, clips.sfx_combo.Length - 1)]);
    }
}
