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

    /// <param name="message">Without one, the notice of a feature that waits for the launch.</param>
    public void StartToast(string? message = null)
    {
        textToast.Text = message ?? Text.Get("Toast_AfterLaunch");
        Node.Show();
        imageToast.Show();
        startToastCoroutine?.Stop();
        startToastCoroutine = Run(StartToastCoroutine());
        Run(KeepClear());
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
        var guarded = Guarded();
        var plate = imageToast.WorldRect;
        var perUnit = Node.WorldScale.Y;
        foreach (var height in Heights)
        {
            var shift = new Vector2(0, (height - Node.AnchoredPosition.Y) * perUnit);
            var moved = new Rect(plate.Min + shift, plate.Size);
            if (!guarded.Exists(moved.Overlaps))
            {
                Node.AnchoredPosition = Node.AnchoredPosition with { Y = height };
                return;
            }
        }
    }

    // The lines of a conversation, and the buttons of the popups that are open.
    static List<Rect> Guarded()
    {
        List<Rect> guarded = [];
        if (DialogueManager.Current is { } dialogue)
        {
            foreach (var panel in (Node[])[dialogue.subtitlePannel, dialogue.DialogueUIForExploration, dialogue.btn_skip])
                if (panel.Active)
                    guarded.Add(panel.WorldRect);
        }
        foreach (var button in Scene.FindAll<Button>())
        {
            if (button.Node.Active && InPopup(button.Node) && !IsBackdrop(button.Node.WorldRect))
                guarded.Add(button.Node.WorldRect);
        }
        return guarded;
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
