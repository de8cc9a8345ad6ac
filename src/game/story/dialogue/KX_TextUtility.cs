namespace Sproutlight;

/// <summary>Types a text into a label, one character at a time.</summary>
public sealed partial class KX_TextUtility : Singleton<KX_TextUtility>
{
    public bool activeTyping;

    /// <summary>Cleared to ask for the rest of the text at once.</summary>
    public bool activewait = true;

    public Routine Typing(DialogueManager manager, Label _ObjText, string Contents, float s_speed)
    {
        (_ObjText.Text, activeTyping, activewait) = ("", true, true);
        manager.btn_continue.Hide();
        yield return Wait.Seconds(s_speed);

        for (var i = 0; i < Contents.Length; i++)
        {
            if (Contents[i] == '\\')
                continue;
            _ObjText.Text = Text.WithBreaks(activewait ? Contents[..(i + 1)] : Contents);
            if (!activewait)
                break;
            yield return Wait.Seconds(s_speed);
        }
        Finish();
        manager.btn_continue.Show();
    }

    public void Finish() => (activeTyping, activewait) = (false, true);

    protected override void OnCreate() => Register();
}
