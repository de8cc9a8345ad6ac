/*
 * Loads a character's name, figure and quotes when the card is enabled, and types a random quote
 * into the dialogue host's panel while the card is pressed. ClickNPC raises the game's
 * ExplorationNpcClicked flag, opens the panel and starts the typing; ClickNPC_Release stops it,
 * lowers the flag and empties the panel. _npc_id must be set before OnEnable, since everything
 * loaded there rests on it.
 */
namespace Sproutlight;

/// <summary>A character's card. For as long as it is held, the character speaks in the dialogue host's panel.</summary>
public sealed class NPC_Rig_UI : Component
{
    const int QuotesDrawn = 19;
    const float SecondsPerLetter = 0.015f;

    public int _npc_id;
    public Rig _rig = null!;
    public string name = "";
    public Label text_Name = null!;
    public string[] quotes = [];

    RoutineHandle? _Exploration_Npc;

    static GameManager Game => GameManager.Instance;

    public static Routine TypingInner(Label _ObjText, string Contents, float s_speed)
    {
        // The end is inclusive, so that the last step shows the whole text: "Hi" gives "", "H" and
        // "Hi".
        for (var letters = 0; letters <= Contents.Length; letters++)
        {
            _ObjText.Text = Contents[..letters];
            yield return Wait.Seconds(s_speed);
        }
    }

    public void Set_NpcUI(int id)
    {
        text_Name.Text = name = Text.Get($"NpcCard_{id}");
        _rig.Data = Game.npcConfig._rigAssets[id];
        _rig.Play("Idle");
        _rig.Seek(id);
    }

    public void LoadTextFile(string key, int lang)
    {
        Log.Info(TownNPCMono.QuoteFiles + key);
        // A row with no column for the language gives an empty quote instead of an exception.
        quotes = [.. TownNPCMono.QuoteRows(key).Take(QuotesDrawn).Select(columns => columns.ElementAtOrDefault(lang) ?? "")];
    }

    public void ClickNPC()
    {
        // The flag is shared by all the cards, so a press on a second character is ignored while
        // one is speaking.
        if (Game.ExplorationNpcClicked)
            return;
        SoundManager.Play(sounds => sounds.sfx_popup_btn);
        Game.ExplorationNpcClicked = true;

        var host = DialogueManager.Instance;
        host.Open_DialogueUIForExploration(_rig.Data, name);
        var quote = Text.WithBreaks(Rng.Pick(quotes));
        _Exploration_Npc?.Stop();
        _Exploration_Npc = Run(TypingInner(host.DialogueUIForExploration_Subtitle, quote, SecondsPerLetter));
    }

    public void ClickNPC_Release()
    {
        // Stopped before the subtitle is emptied, or the routine would go on writing letters into
        // it.
        _Exploration_Npc?.Stop();
        if (!Game.ExplorationNpcClicked)
            return;
        Game.ExplorationNpcClicked = false;

        var host = DialogueManager.Instance;
        host.canvas_dialogue.Node.Hide();
        host.DialogueUIForExploration.Hide();
        host.DialogueUIForExploration_Subtitle.Text = "";
    }

    protected override void OnEnable()
    {
        Set_NpcUI(_npc_id);
        LoadTextFile(DialogueManager._NpcName[_npc_id], Text.Language);
    }
}
