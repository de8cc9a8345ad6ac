namespace Sproutlight;

/// <summary>A goal on the HUD: its picture and what is left, a tick when it is met, a cross while the stage is failing.</summary>
public sealed class TargetGUI : Component
{
    public Image image = null!;
    public Label text = null!;
    public Node check = null!;
    public Node uncheck = null!;
    public TargetCounter? subTargetContainer;

    int shownAmount = -1;

    /// <summary>A big block counts once it has flown here; every other goal follows the board.</summary>
    public int Remaining => subTargetContainer?.GetCount(subTargetContainer.IsBigBlock) ?? 0;

    /// <summary>Where collected pictures of this name fly to.</summary>
    public static Vector2 GetTargetGUIPosition(string? spriteName)
    {
        if (TargetGUIGroup.Current is not { list: [var first, ..] widgets })
            return Vector2.Zero;
        var widget = Array.Find(widgets, widget => widget.Node.Active && widget.image.Sprite?.Name == spriteName);
        return (widget ?? first).image.Node.Position;
    }

    public void SetSprite(Sprite? sprite) => image.Sprite = sprite;

    public void BindTargetGUI(TargetCounter counter)
    {
        subTargetContainer = counter;
        counter.BindGUI(this);
        Refresh();
    }

    // The level's goals outlive the stage's scene, which they would keep alive through their widgets.
    protected override void OnDestroy()
    {
        if (subTargetContainer?.TargetGui == this)
            subTargetContainer.TargetGui = null;
    }

    protected override void Update()
    {
        if (subTargetContainer is not null)
            Refresh();
    }

    void Refresh()
    {
        var amount = Remaining;
        var failing = LevelManager.GetGameStatus() is GameState.PreFailed or GameState.GameOver;
        check.Shown = amount < 1;
        uncheck.Shown = amount >= 1 && failing;
        text.Node.Shown = amount >= 1 && !failing;
        if (amount == shownAmount)
            return;
        if (amount < shownAmount)
            StageMotion.Bump(image.Node);
        shownAmount = amount;
        text.Text = $"{amount}";
    }
}
