/*
 * Plays one booster on a chosen cell and then returns control to the stage. Use places and starts
 * the clip, and OnFinished waits for the routine of the booster's type, which times the sounds and
 * strikes. Only after that is the booster spent and the board searched for matches.
 */
namespace Sproutlight;

/// <summary>A booster at work on its cell: the wind-up, the hit and the hand-over to the turn loop.</summary>
public sealed partial class BoostAnimation : Component
{
    public BoostType type;
    public ClipPlayer animation = null!;
    public Square square = null!;

    static LevelManager Stage => LevelManager.THIS;
    static SoundConfig Clips => SoundManager.Instance.soundconfig;

    public void Use(Square target)
    {
        // The tail of the last use may still be running.
        Node.Hide();
        square = target;
        Node.Position = target.Node.Position;
        BoardBook.Play(BoardBook.Aim, target.Node.Position);
        Node.Show();
        animation.Play("Action");
        Run(OnFinished());
    }

    Routine OnFinished()
    {
        AI.THIS.StopCheckTip();
        // The blocker stays on through the strike and for 0.2 seconds after the match search.
        var fallHold = Node.Add(new GameBlocker());
        yield return Wait.For(type switch
        {
            BoostType.ExplodeArea => LightBomb(),
            BoostType.Cross => SwingHammer(),
            _ => Dig(),
        });

        Stage.go_effect.Hide();
        // Assigning null is what spends the booster, unless it is free, and it unlocks the other
        // buttons.
        Stage.ActivatedBoost = null;
        Stage.FindMatches();
        yield return Wait.Seconds(0.2f);
        fallHold.Remove();
        // Together with the 0.2 seconds above this makes one second after the hit, the same tail
        // that the clip has.
        yield return Wait.Seconds(0.8f);
        Node.Hide();
    }

    /// <summary>
    /// The waits add up to 1.3 + 0.9 = 2.2 seconds, the hit time given to the bomb's clip. Change
    /// both together; the hammer's 0.6 and the shovel's 0.8 are paired in the same way.
    /// </summary>
    Routine LightBomb()
    {
        Play(Clips.sfx_bomb_start);
        yield return Wait.Seconds(1.3f);
        Play(Clips.sfx_bomb_action);
        yield return Wait.Seconds(0.9f);
        Play(Clips.sfx_boom);
        Blast();
    }

    Routine SwingHammer()
    {
        yield return Wait.Seconds(0.2f);
        Play(Clips.sfx_cross_hammer);
        yield return Wait.Seconds(0.4f);
        Play(Clips.sfx_stripe);
        ClearCross();
    }

    Routine Dig()
    {
        Play(Clips.sfx_shovel_start);
        yield return Wait.Seconds(0.8f);
        Play(Clips.sfx_shovel_action);
        StripCell();
    }

    static void Play(AudioClip? clip) => SoundManager.Instance.SFXPlay(clip);
}
