/*
 * Runs one character of the street: its quest mark, its quest talks and its quote bubble.
 * TownManager calls Interact on a tap, which first tries the open quest talks and falls back to a
 * quote when no conversation opens. IsOpenTalk decides both which talks a tap advances and whether
 * Update shows the mark. The quotes are loaded on enabling, so name must be set by then.
 */
namespace Sproutlight;

/// <summary>A character in the street. A tap advances the quests that ask for a talk, or brings up some small talk.</summary>
public sealed class TownNPCMono : Component
{
    public const string Tag = "TownNPC", QuoteFiles = "TxtData/Town/Town_";

    const float QuoteSeconds = 2.5f, WidestQuote = 12 * TownScene.PixelsPerUnit, ScreenMargin = 16;

    public NPC npcinfo = null!;

    /// <summary>The key of the character's quote file.</summary>
    public string name = "";

    public bool isUnlocked, isQuestActive;
    public Node questMark = null!, canvasQuote = null!, panelQuote = null!;
    public Label textQuote = null!;
    public Vector2 panelQuoteMargin, initPos;
    public string[] quotes = [];

    /// <summary>
    /// Kept so that Ment_Box_Close can stop the timer; left running, it would hide a bubble opened
    /// later.
    /// </summary>
    RoutineHandle? bubble;

    static GameManager Game => GameManager.Instance;

    /// <summary>A character's quotes, each with a column for each language.</summary>
    public static string[][] QuoteRows(string key) => Table.Rows(QuoteFiles + key);

    public void Init()
    {
        SetUnlocked(true);
        SetQuestActive(isQuestActive);
        initPos = Node.Position;
    }

    public void SetUnlocked(bool state) => Node.Shown = isUnlocked = state;

    public void SetQuestActive(bool state) => questMark.Shown = isQuestActive = state;

    /// <summary>
    /// A row too short for the current language falls back to its first column: language 1 on a row
    /// with one column reads column 0.
    /// </summary>
    public void LoadTextFile() =>
        quotes = [.. QuoteRows(name).Select(columns => columns.ElementAtOrDefault(Text.Language) ?? columns[0])];

    public void Interact()
    {
        if (!Input.OverUi && !CheckQuestInterection())
            DisplayQuote();
    }

    /// <returns>Whether the talk opened a conversation.</returns>
    public bool CheckQuestInterection()
    {
        if (GameManager.Current is null)
            return false;

        // A completed quest gives its place in the list to the next, or leaves it.
        foreach (var quest in Game.quest.ToArray())
        {
            foreach (var talk in quest.target.Where(IsOpenTalk))
            {
                // The completion check below can change the list, so the index is looked up again
                // for each talk, and a quest that has left the list is dropped.
                if (Game.quest.IndexOf(quest) is not (>= 0 and var index))
                    break;
                talk.progress++;
                Game.Record.SetQuestData(index, quest);
                // A target of "7,intro" opens conversation "intro" and returns at once, so one tap
                // opens at most one; a plain "7" just counts.
                if (talk.target.Split(',') is [_, var conversation, ..])
                {
                    DialogueManager.Instance.OpenDialogue(conversation);
                    return true;
                }
                QuestTracker.Instance.CheckCompletedQuestforMain();
            }
        }
        LocalLoadSave.Instance.SaveData();
        return false;
    }

    /// <summary>
    /// A tap while the bubble is showing closes it instead of drawing another quote.
    /// </summary>
    public void DisplayQuote()
    {
        if (canvasQuote.Shown)
            Ment_Box_Close();
        else
            bubble = Run(StartDisplayQuote());
    }

    public Routine StartDisplayQuote()
    {
        // The last quote is never drawn.
        var quote = textQuote.Text = quotes[Rng.Range(0, quotes.Length - 1)];
        // Measured on the plain quote, before WithBreaks rewrites it, and at most 960 pixels wide
        // before the extra one is added.
        textQuote.Node.Size = textQuote.PreferredSize(WidestQuote) + Vector2.One;
        textQuote.Text = Text.WithBreaks(quote);
        panelQuote.Size = textQuote.Node.Size + panelQuoteMargin;
        KeepBubbleOnScreen();
        canvasQuote.Show();
        yield return Wait.Seconds(QuoteSeconds);
        canvasQuote.Hide();
    }

    public void Ment_Box_Close()
    {
        bubble?.Stop();
        canvasQuote.Hide();
    }

    protected override void OnEnable() => LoadTextFile();

    protected override void OnStart() => Init();

    /// <summary>
    /// Worked out again on every update, so the mark follows quest progress and stays hidden while
    /// the bubble shows.
    /// </summary>
    protected override void Update() => SetQuestActive(!canvasQuote.Shown && IsAwaited());

    bool IsAwaited()
    {
        foreach (var quest in Game.quest)
        {
            foreach (var target in quest.target)
            {
                if (IsOpenTalk(target))
                    return true;
            }
        }
        return false;
    }

    /// <summary>
    /// The character's id is the part before the first comma, or the whole text without one:
    /// "12,hello" and "12" both match id 12. Text that is no number matches nobody, and a talk that
    /// has reached its quantity is closed.
    /// </summary>
    bool IsOpenTalk(QuestTarget target)
    {
        if (target.requirement != RequirementQuest.SelectNPC || target.progress >= target.targetquantity)
            return false;
        var comma = target.target.IndexOf(',');
        return int.TryParse(comma < 0 ? target.target : target.target.AsSpan(0, comma), out var id) && id == npcinfo.id;
    }

    /// <summary>
    /// Needs the panel's final size. On a screen 1080 wide, a panel of 400 has room for (1080 -
    /// 400) / 2 - 16 = 324 either side of the middle, so a character at 500 gets its bubble moved
    /// by -176.
    /// </summary>
    void KeepBubbleOnScreen()
    {
        var x = Node.ScreenPosition.X - Screen.Width / 2;
        // A panel wider than the screen would give a negative room and an invalid clamp range; 0
        // centres it instead.
        var room = MathF.Max(0, (Screen.Width - panelQuote.Width) / 2 - ScreenMargin);
        panelQuote.At(Math.Clamp(x, -room, room) - x, panelQuote.AnchoredPosition.Y);
    }
}
