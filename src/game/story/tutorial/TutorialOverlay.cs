namespace Sproutlight;

/// <summary>
/// Places the pieces of a screen's tutorial steps and takes them away again. A scene has one. A step reads:
/// <c>Clear(); Frame(button); Point(); Say("Dic_2");</c> with <c>Catch(next)</c> where any tap should go on.
/// </summary>
public sealed class TutorialOverlay : Component
{
    const float BubbleGap = 50, HandLength = 190, ScreenMargin = 70, CellMargin = 16, HoleMargin = 44;

    /// <summary>Longer than any target takes to spring or slide into its hole.</summary>
    const float DeadHolePatience = 1.5f;

    public T_Focus focus = null!;

    /// <summary>The parent of bubbles and catchers, in front of the frame.</summary>
    public Node layer = null!;

    /// <summary>The screen's step routine, which catchers call.</summary>
    public Action<int> startStep = null!;

    /// <summary>What the current step has created.</summary>
    public readonly List<Node> otherObj = [];

    Vector2 shift;
    Node? bubble, hand;
    bool suspendedByScreen;
    float deadHoleSeconds;

    /// <summary>What the frame is showing; null while it is hidden.</summary>
    public Node? Target => focus.Node.Active ? focus._target : null;

    /// <summary>Puts the step out of sight and out of the way for a while.</summary>
    public bool Suspended
    {
        get => Node.IgnoresPointer;
        set
        {
            suspendedByScreen = value;
            ShowOrStandAside();
        }
    }

    /// <summary>Removes the step's objects and hides the frame.</summary>
    public void Clear()
    {
        DestroyOtherObject();
        focus.Node.Hide();
    }

    /// <summary>Removes the step's objects and leaves the frame as it is.</summary>
    public void DestroyOtherObject()
    {
        foreach (var node in otherObj)
        {
            node.Hide();
            node.Destroy();
        }
        otherObj.Clear();
        bubble = hand = null;
        ForgetDeadHole();
    }

    /// <summary>Shows the frame around the middle of a target, wherever its pivot is, and keeps it there as it moves.</summary>
    public void Frame(Node target, int shape = T_Focus.Box, float extraWidth = 20, float extraHeight = 20)
    {
        focus.FocusControl(target, shape, extraWidth, extraHeight);
        ShowFrame();
    }

    /// <summary>The same for a piece or a cell, which is measured by its collider.</summary>
    public void FrameInWorld(Node target, int shape = T_Focus.Box, float extraWidth = 0, float extraHeight = 0)
    {
        // The frame assumes a fixed number of pixels to a unit, but the camera zooms to fit the board.
        var size = target.Get<Collider>().Bounds.Size;
        var slack = size * (1 / Screen.Pixel - T_Focus.PixelsPerWorldUnit) + new Vector2(CellMargin);
        focus.FocusControlForWorldObject(target, shape, extraWidth + slack.X, extraHeight + slack.Y);
        ShowFrame();
    }

    /// <summary>Dims the screen but for several targets, each with the template of its hole.</summary>
    public void CutOut(string shade, params (string Hole, Node Target)[] holes)
    {
        Spawn(shade, Node);
        foreach (var (template, target) in holes)
        {
            var hole = Spawn(template).Get<ShadeHole>();
            (hole.Node.Position, hole.Size) = (target.WorldRect.Centre, target.Size + new Vector2(HoleMargin));
        }
    }

    /// <summary>Moves the frame off the middle of its target, in screen pixels.</summary>
    public void Shift(float x, float y)
    {
        shift += new Vector2(x, y);
        KeepFrameOnTarget();
    }

    /// <summary>A hand that taps the hole from below; turned, from above.</summary>
    public Node Point(bool turned = false, string template = "FX_Focus")
    {
        var towardsRim = MathF.Min(focus._c.Height * 0.3f, 110);
        return hand = Spawn(template, focus.Node).At(0, turned ? towardsRim : -towardsRim).Turned(turned ? 180 : 0);
    }

    /// <summary>Ziz's bubble with a tutorial text, at a height from the screen's middle. It gives way to the hole.</summary>
    public TutorialChatController Say(string key, float y = 0, string template = "Tutorial_Ziz_Chat")
    {
        bubble = Spawn(template).At(0, y);
        var chat = bubble.Get<TutorialChatController>();
        chat.ViewChatText(Text.Tutorial(key));
        KeepBubbleClear();
        return chat;
    }

    /// <summary>Lets a tap anywhere start a step.</summary>
    public void Catch(int nextStep = 0) => Spawn("TutorialMask").Get<TutoriallObjectMono>().objectid = $"{nextStep}";

    public void Dim() => Spawn("BlackPannel").SiblingIndex = 0;

    /// <summary>Swallows taps for a while: <c>yield return Wait.For(overlay.Hold(0.5f));</c></summary>
    public Routine Hold(float seconds)
    {
        // The panel times itself, so that it goes even when the step's routine is stopped.
        Assets.Spawn(TutorialView.Folder + "transparentPannel", layer).Destroy(seconds);
        yield return Wait.Seconds(seconds);
    }

    /// <summary>Creates a tutorial template that lasts until the step is cleared.</summary>
    public Node Spawn(string template, Node? parent = null) =>
        Keep(Assets.Spawn(TutorialView.Folder + template, parent ?? layer));

    public Node Keep(Node node)
    {
        otherObj.Add(node);
        return node;
    }

    protected override void LateUpdate()
    {
        if (!focus.Node.Active)
            return;
        KeepFrameOnTarget();
        KeepBubbleClear();

        // A quick hand can cover or hide the target, and the frame would then leave the player nothing to press.
        deadHoleSeconds = suspendedByScreen || HoleTakesAPress() ? 0 : deadHoleSeconds + Time.UnscaledDelta;
        ShowOrStandAside();
    }

    bool HoleTakesAPress()
    {
        var middle = focus.Node.ScreenPosition;
        if (!new Rect(Vector2.Zero, Screen.Size).Contains(middle))
            return false;
        var under = Input.TargetAt(middle);
        if (under is not null && under.IsWithin(Node))
            return true;
        return focus._target is { Active: true } && (under is null || under.FindInParents<IClickable>() is not null);
    }

    void ForgetDeadHole()
    {
        deadHoleSeconds = 0;
        ShowOrStandAside();
    }

    void ShowOrStandAside()
    {
        var aside = suspendedByScreen || deadHoleSeconds > DeadHolePatience;

        // A frame that follows a creature is not under this node.
        Node.IgnoresPointer = focus.Node.IgnoresPointer = aside;
        Node.Alpha = focus.Node.Alpha = aside ? 0 : 1;
    }

    void ShowFrame()
    {
        focus.Node.SetParent(Node, keepWorld: false);
        (focus.Node.Scale, shift) = (Vector2.One, Vector2.Zero);
        focus.Node.Show();
        KeepFrameOnTarget();
        ForgetDeadHole();
    }

    // Targets spring and slide into place for a moment after a step has begun.
    void KeepFrameOnTarget()
    {
        var target = focus._target;
        if (!focus.following && target.Exists())
            focus.Node.Position = target.ToWorld(target.Rect.Centre) + shift * Screen.Pixel;
    }

    void KeepBubbleClear()
    {
        if (bubble is null || !focus.Node.Active)
            return;
        var (middle, half) = (layer.ToLocal(focus.Node.Position).Y, bubble.Height / 2);
        var reach = focus._c.Height / 2 + BubbleGap + half;
        var above = middle + reach + (hand is { Rotation: not 0 } ? HandLength : 0);
        var below = middle - reach - (hand is { Rotation: 0 } ? HandLength : 0);
        var (y, limit) = (bubble.AnchoredPosition.Y, Screen.Height / 2 - ScreenMargin - half);
        if (y < above && y > below)
            y = below < -limit || (above <= limit && y >= middle) ? above : below;
        bubble.At(0, Math.Clamp(y, -limit, limit));
    }
}
