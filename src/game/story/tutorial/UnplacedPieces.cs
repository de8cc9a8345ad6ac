namespace Sproutlight;

// Tutorial pieces that act only where a scene places them. No scene does at present.

/// <summary>Where a highlight lies and what Ziz says about it.</summary>
public sealed class ZizTutorialInfo
{
    public Rect rect;
    public Vector2 anchorMin, anchorMax, pivot;
    public float messageY;
    public string message = "";
}

/// <summary>The highlights of <see cref="TutorialManager"/>.</summary>
public sealed class TutorialConfig
{
    public ZizTutorialInfo[] zizTutorialInfos = [];
}

/// <summary>An overlay that shades the screen around an anchored rectangle.</summary>
public sealed class TutorialManager : Singleton<TutorialManager>
{
    public TutorialConfig? tutorialConfig;
    public int currentTutorialIndex;
    public ZizTutorialInfo? currentZizTutorialInfo;
    public Node transformHighlight = null!, transformShadeTop = null!, transformShadeBottom = null!;
    public Node transformShadeMid = null!, transformShadeLeft = null!, transformShadeRight = null!;
    public Label textZizMessage = null!;

    public void SetZizTutorialInfo(ZizTutorialInfo info)
    {
        var (place, size, pivot, min, max) = (info.rect.Min, info.rect.Size, info.pivot, info.anchorMin, info.anchorMax);
        var (before, after) = (place - size * pivot, -place - size * (Vector2.One - pivot));
        var (top, bottom, mid) = (transformShadeTop, transformShadeBottom, transformShadeMid);
        var (left, right) = (transformShadeLeft, transformShadeRight);

        Place(top, top.Pivot with { Y = 1 }, new(0, max.Y), Vector2.One, default, new(0, after.Y));
        Place(bottom, bottom.Pivot with { Y = 0 }, Vector2.Zero, new(1, min.Y), default, new(0, before.Y));
        Place(mid, mid.Pivot with { Y = pivot.Y }, new(0, min.Y), new(1, max.Y), new(0, place.Y), new(0, size.Y));
        Place(left, left.Pivot with { X = 0 }, Vector2.Zero, new(min.X, 1), default, new(before.X, 0));
        Place(right, right.Pivot with { X = 1 }, new(max.X, 0), Vector2.One, default, new(after.X, 0));
        Place(transformHighlight, pivot, min, max, place, size);
        textZizMessage.Text = info.message;
    }

    protected override void OnCreate() => ClaimForRun();

    static void Place(Node node, Vector2 pivot, Vector2 min, Vector2 max, Vector2 position, Vector2 size) =>
        (node.Pivot, node.AnchorMin, node.AnchorMax, node.AnchoredPosition, node.SizeDelta) = (pivot, min, max, position, size);
}

/// <summary>A panel that goes at its first tap, pointing out the first creature if that is the player's next task.</summary>
public sealed class TutorialHidingPannel : Component
{
    public void TutorialInterection()
    {
        if (GameManager.Current?.questCompleteState is { } done && done[110001] && !done[110002] && !done[110003])
            PointAtFirstCreature();
        Node.Destroy();
    }

    static void PointAtFirstCreature()
    {
        Scene.Find("Tutorial_Ziz_Chat(Copy)")?.Get<TutorialChatController>().ViewChatText(Text.Get("Tutorial_PickSprout"));
        if (Scene.Find("VerticalScroll_SelectCreature") is { } list && Scene.Find("Btn_Creature(Copy)") is { } row)
            Assets.Spawn(TutorialView.Folder + "FX_Focus", list).Position = row.Position;
    }
}

/// <summary>Takes the place and size of its target as it is created.</summary>
public sealed class MaskShape : Component
{
    public Node _target = null!;

    protected override void OnCreate() => (Node.Position, Node.Size) = (_target.Position, _target.Size);
}
