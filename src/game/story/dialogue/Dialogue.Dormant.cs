/*
 * Adds a few operations to the two dialogue classes, put together from the fades, switches and
 * shake that those classes already have. They work on the same fields as a running conversation.
 */
namespace Sproutlight;

// Operations that no script or screen uses at present.
public sealed partial class DialogueManager
{
    RoutineHandle? testFade;

    public void CenterImageDark() => centerImage?.Color = new(0.5f, 0.5f, 0.5f);

    /// <summary>
    /// Without a centre picture there is nothing to run and the result is null; otherwise the
    /// handle lets a caller stop the fade.
    /// </summary>
    public RoutineHandle? CenterImageFade(bool appear) =>
        centerImage is null ? null : Run(Fade(centerImage, appear ? 0 : 1, appear ? 1 : 0));

    public void TestDialogue() => OpenDialogue("999999");

    public void Testtttt(int num)
    {
        // Two fades at once would both set the same panel's alpha, so the earlier one is stopped
        // first.
        testFade?.Stop();
        testFade = Run(num != 0 ? BackGroundFadeIn() : BackGroundFadeOut());
    }
}

public sealed partial class DialogueSystem
{
    public void SetCharacterExpression() => Thisfocus(Line.Speaker);

    public void Senarios_View_Skip()
    {
        (sceneStep, isActive) = (0, false);
        Node.Hide();
    }

    public void BlackOutAndUiShaking()
    {
        CharacterObjectControl(false);
        BackGroundControl(false);
        manager.LookNameTag(false);
        manager.UIShaking();
        SetFontSize(40);
    }
}
