namespace Sproutlight;

/// <summary>A short message that stays a while and fades. A new one replaces the one that is showing.</summary>
public class UIToastComponent : Component
{
    public float timerStay = 4;
    public float timerFadeOut = 1;
    public Node imageToast = null!;
    public Label textToast = null!;
    RoutineHandle? startToastCoroutine;

    public void StartToast(string message = "정식 출시 이후 사용할 수 있어요!")
    {
        textToast.Text = message;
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
