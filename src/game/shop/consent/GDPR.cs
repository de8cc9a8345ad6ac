/*
 * One second after the start it reads the stored answer, and shows the prompt only if that is
 * still -1. Time then stands at scale 0 until Accept or Decline stores 0 or 1, hides the prompt
 * and sets the scale back to 1.
 */
namespace Sproutlight;

/// <summary>Asks once whether adverts may be personalised, and holds the game until it has an answer.</summary>
public sealed class GDPR : Component
{
    public const string Key = "npa";
    public const int Unanswered = -1, Accepted = 0, Declined = 1;
    const float Delay = 1;

    public Node gdprObject = null!;

    protected override void OnStart() => After(Delay, AskIfUnanswered);

    public void Accept() => Answer(Accepted);

    public void Decline() => Answer(Declined);

    public void OpenPrivacyPage() => App.OpenUrl(Config.Load<WebPages>().privacy);

    void AskIfUnanswered()
    {
        if (Prefs.GetInt(Key, Unanswered) != Unanswered)
            return;
        gdprObject.Show();
        Time.Scale = 0;
    }

    void Answer(int answer)
    {
        Prefs.SetInt(Key, answer);
        gdprObject.Hide();
        Time.Scale = 1;
    }
}
