/*
 * Animates the garden's two large figures on top of IdlingFigure, which replaces a running action
 * with the new one and starts a pastime after 15 seconds without any. A tap or a change of dress
 * also sends the companion a reaction number, so that the pair acts together: 0 for a startle, 1
 * for a smile, 2 for a new dress.
 */
namespace Sproutlight;

/// <summary>The large title character of the garden, who starts or smiles when he is tapped.</summary>
public sealed class LdCharacterController : IdlingFigure, IPressable
{
    public LdZizController? zizani;

    public void OnPointerDown(Pointer pointer) => Act(TavoTouchAnimation());

    public Routine TavoIdleAnimation() => Idling();

    public Routine TavoStandingAnimation() => Perform("Think", 2.8f, (0, Sounds.sfx_tavo_think));

    public Routine TavoTouchAnimation()
    {
        var startled = Rng.Value > 0.5f;
        zizani?.IntAction(startled ? 0 : 1);
        // Perform is a routine whose body waits until Act runs it, so this silences earlier
        // effects and not the sound about to start.
        SoundManager.Instance.AllSFXStop();
        return startled
            ? Perform("Touch", 1.7f, (0, Sounds.sfx_tavo_surprise))
            : Perform("Smile", 1.5f, (0, Sounds.sfx_tavo_smile));
    }

    public void TavoDressChangeAnimation()
    {
        zizani?.IntAction(2);
        Act(Perform("Change", 1.9f));
    }

    protected override Routine Pastime() => TavoStandingAnimation();
}

/// <summary>The companion, who reads, drinks coffee and answers the title character's moves.</summary>
public sealed class LdZizController : IdlingFigure
{
    static readonly (string Clip, float Seconds)[] Reactions = [("Int_01", 3.867f), ("Int_02", 3.167f), ("Int_03", 3.733f)];

    public void IntAction(int num) => Act(ZizIntAction(num));

    public void RandAction() => Act(ZizRandomAction());

    public Routine ZizIdleAnimation() => Idling();

    /// <summary>
    /// Each pause counts from the sound before it. The book's pauses add up to 7 seconds, so
    /// Perform waits 1 more to fill its 8.
    /// </summary>
    public Routine ZizRandomAction() => Rng.Value > 0.5f
        ? Perform("Book", 8,
            (0.8f, Sounds.sfx_ziz_book_create), (1.9f, Sounds.sfx_ziz_book_turn), (0.9f, Sounds.sfx_ziz_book_turn),
            (2, Sounds.sfx_ziz_book_turn), (1.4f, Sounds.sfx_ziz_book_end))
        : Perform("Coffee", 5.967f,
            (0.5f, Sounds.sfx_ziz_coffee_create), (0.5f, Sounds.sfx_ziz_coffee_clinking), (4.1f, Sounds.sfx_ziz_coffee_end));

    /// <summary>
    /// A number outside the table sends the companion back to idling.
    /// </summary>
    public Routine ZizIntAction(int num) =>
        num >= 0 && num < Reactions.Length ? Perform(Reactions[num].Clip, Reactions[num].Seconds) : ZizIdleAnimation();

    protected override Routine Pastime() => ZizRandomAction();
}
