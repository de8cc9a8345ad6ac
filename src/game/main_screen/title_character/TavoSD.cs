namespace Sproutlight;

/// <summary>The small title character of the closet and the profile, who twirls when his dress changes.</summary>
public sealed class TavoSD : Component, IClickable
{
    const int BasicCostume = 11001, BareHead = 21000;
    const float ChangeSeconds = 1.9f;

    public Rig uiRig = null!;

    /// <summary>The twirl is running.</summary>
    public bool playinganimation;

    RoutineHandle? corutine;

    /// <summary>The skins of what is being worn.</summary>
    public static IEnumerable<string> WornSkins()
    {
        var game = GameManager.Instance;
        yield return $"{(game.body is { id: not 0 } body ? body.id : BasicCostume)}";
        yield return $"{(game.hat is { id: not 0 } hat ? hat.id : BareHead)}";
        if (game.accessory is { id: not 0 } accessory)
            yield return $"{accessory.id}";
    }

    /// <summary>Wears the costume and the hat, and twirls to show them off.</summary>
    public void SetTavoDress()
    {
        var game = GameManager.Instance;
        uiRig.Wear($"{(game.body is { id: not 0 } body ? body.id : BasicCostume)}",
            $"{(game.hat is { id: not 0 } hat ? hat.id : BareHead)}");
        PlayChange();
    }

    public void OnPointerClick(Pointer pointer) => PlayChange();

    public Routine SetAnimationIdle(float walksecond)
    {
        yield return Wait.Seconds(walksecond);
        uiRig.Play("Idle");
        (playinganimation, corutine) = (false, null);
    }

    protected override void OnCreate() => SetTavoDress();

    // Hiding stops the way back to idle; a twirl cut short that way ends at once rather than playing again.
    protected override void OnEnable()
    {
        if (!playinganimation || corutine?.Running == true)
            return;
        uiRig.Play("Idle");
        (playinganimation, corutine) = (false, null);
    }

    void PlayChange()
    {
        if (corutine is not null)
        {
            corutine.Stop();
            playinganimation = false;
        }
        else if (playinganimation)
        {
            return;
        }
        playinganimation = true;
        uiRig.Play("Change", loop: false);
        corutine = Run(SetAnimationIdle(ChangeSeconds));
    }
}
