namespace Sproutlight;

/// <summary>A short message that stays a while and fades. A new one replaces the one that is showing.</summary>
public class UIToastComponent : Component
{
    public float timerStay = 4;
    public float timerFadeOut = 1;
    public Node imageToast = null!;
    public Label textToast = null!;
    RoutineHandle? startToastCoroutine;

    /// <param name="message">Without one, the notice of a feature that waits for the launch.</param>
    public void StartToast(string? message = null)
    {
        textToast.Text = message ?? Text.Get("Toast_AfterLaunch");
        Node.Show();
        imageToast.Show();
        startToastCoroutine?.Stop();
        startToastCoroutine = Run(StartToastCoroutine());
    }

    Routine StartToastCoroutine()
    {
        Node.Alpha = 1;
        yield return Wait.RealSeconds(timerStay);
        for (var faded = 0f; faded < 1; faded += Time.UnscaledDelta / timerFadeOut)
        {
            Node.Alpha = 1 - faded;
            yield return Wait.Frame;
        }
        Node.Alpha = 0;
        Node.Hide();
    }
}
