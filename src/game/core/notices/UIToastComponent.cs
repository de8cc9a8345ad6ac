namespace Sproutlight;

/// <summary>A short message that stays a while and fades. A new one replaces the one that is showing.</summary>
public class UIToastComponent : Component
{
    // Heights tried in turn, from the usual one; the first that covers nothing the player must read or press wins.
    static readonly float[] Heights = [-620, 640, -300, 330, -820];
    const float PlaceEverySeconds = 0.25f;

    public float timerStay = 4;
    public float timerFadeOut = 1;
    public Node imageToast = null!;
    public Label textToast = null!;
    RoutineHandle? startToastCoroutine;
    Text message;
    int language;

    /// <param name="message">Without one, the notice of a feature that waits for the launch. A key follows the language
    /// if it is switched while the toast shows.</param>
    public void StartToast(Text? message = null)
    {
        this.message = message ?? Text.Key("Toast_AfterLaunch");
        language = Text.Language;
        textToast.Text = this.message.ToString();
        Node.Show();
        imageToast.Show();
        startToastCoroutine?.Stop();
        startToastCoroutine = Run(StartToastCoroutine());
        Run(KeepClear());
    }

    /// <summary>The notice of a control that is not available yet, with the stage whose clear opens it.</summary>
    public void StartToastUntilCleared(int stageId) =>
        StartToast($"{Text.Get("Not_yet_available")}\n{Text.Get("Toast_OpensAfterStage", StageId.Name(stageId))}");

    protected override void Update()
    {
        if (language == Text.Language || !message.IsKey)
            return;
        language = Text.Language;
        textToast.Text = message.ToString();
    }

    /// <summary>A conversation or a popup may open while the toast shows, so it looks again now and then.</summary>
    Routine KeepClear()
    {
        // The first look comes a frame later, once the plate has taken the height of its text.
        var (shown, wait) = (startToastCoroutine, 0f);
        while (Node.Shown && shown == startToastCoroutine)
        {
            Place();
            yield return Wait.RealSeconds(wait);
            wait = PlaceEverySeconds;
        }
    }

    public void Place()
    {
        var (pressed, read) = Guarded();
        // A screen with no free height at all, such as a full grid under a planet's story, gives up its buttons first:
        // the toast lets presses through, but a text under it cannot be read.
        if (!PlaceClearOf(pressed, read))
            PlaceClearOf(read);
    }

    bool PlaceClearOf(params List<Rect>[] guarded)
    {
        var plate = imageToast.WorldRect;
        var perUnit = Node.WorldScale.Y;
        foreach (var height in Heights)
        {
            var shift = new Vector2(0, (height - Node.AnchoredPosition.Y) * perUnit);
            var moved = new Rect(plate.Min + shift, plate.Size);
            if (!Array.Exists(guarded, rects => rects.Exists(moved.Overlaps)))
            {
                Node.AnchoredPosition = Node.AnchoredPosition with { Y = height };
                return true;
            }
        }
        return false;
    }

    // What the player must press: the lines of a conversation and the buttons of the popups that are open; and what the
    // player must read: the texts of those popups that are not on a button.
    static (List<Rect> Pressed, List<Rect> Read) Guarded()
    {
        List<Rect> pressed = [], read = [];
        if (DialogueManager.Current is { } dialogue)
        {
            foreach (var panel in (Node[])[dialogue.subtitlePannel, dialogue.DialogueUIForExploration, dialogue.btn_skip])
                if (panel.Active)
                    pressed.Add(panel.WorldRect);
        }
        foreach (var button in Scene.FindAll<Button>())
        {
            if (button.Node.Active && InPopup(button.Node) && !IsBackdrop(button.Node.WorldRect))
                pressed.Add(button.Node.WorldRect);
        }
        foreach (var label in Scene.FindAll<Label>())
        {
            if (label.Node.Active && label.Text.Length > 0 && InPopup(label.Node) && !OnButton(label.Node))
                read.Add(label.Node.WorldRect);
        }
        return (pressed, read);
    }

    static bool OnButton(Node node)
    {
        for (var parent = node.Parent; parent is not null; parent = parent.Parent)
        {
            if (parent.Find<Button>() is not null)
                return true;
        }
        return false;
    }

    // A sheet that closes its popup wherever it is tapped is no button to keep clear of.
    static bool IsBackdrop(Rect rect) =>
        rect.Width * rect.Height > Screen.Width * Screen.Height * Screen.Pixel * Screen.Pixel / 3;

    // A popup of the kit, or anything on a canvas that lies over the screens.
    static bool InPopup(Node node)
    {
        for (var parent = node.Parent; parent is not null; parent = parent.Parent)
        {
            if (parent.Name == "Popup" || parent.Find<Canvas>() is { Order: >= Theme.PopupOrder and < Theme.NoticeOrder })
                return true;
        }
        return false;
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
