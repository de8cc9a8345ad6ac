namespace Sproutlight;

/// <summary>The small title character of the closet and the profile, who twirls when his dress changes.</summary>
public sealed class TavoSD : Component, IClickable
{
    const int BasicCostume = 11001, BareHead = 21000;
    const float ChangeSeconds = 1.9f;

    public Rig uiRig = null!;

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

    public void SetTavoDress()
    {
        uiRig.Wear(WornSkins());
        PlayChange();
    }

    public void OnPointerClick(Pointer pointer) => PlayChange();

    public Routine SetAnimationIdle(float walksecond)
    {
        yield return Wait.Seconds(walksecond);
        uiRig.Play("Idle");
    }

    // A twirl that was cut short by hiding has lost its way back to idle, so each showing starts afresh.
    protected override void OnEnable() => SetTavoDress();

    void PlayChange()
    {
        corutine?.Stop();
        uiRig.Play("Change", loop: false);
        corutine = Run(SetAnimationIdle(ChangeSeconds));
    }
}
