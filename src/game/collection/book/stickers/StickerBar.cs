namespace Sproutlight;

/// <summary>The bar of stickers, which slides up from below the screen.</summary>
public sealed class SelectBtn : Component
{
    public const float Raised = 415, Lowered = -900;

    const int QuestBefore = 110004, StickerQuest = 110005;

    public bool downactive, upactive;
    public float speed = 2000;

    static bool AwaitsFirstSticker => GameManager.Instance is { quest: [{ target: [{ progress: 0 }, ..] }, ..] } game
        && game.questCompleteState.GetValueOrDefault(QuestBefore) && !game.questCompleteState.GetValueOrDefault(StickerQuest);

    public void ClickDecoBarUpBtn()
    {
        Node.Show();
        (upactive, downactive) = (true, false);
        if (AwaitsFirstSticker)
            Log.Info("튜토리얼 이벤트 3");
    }

    public void ClickDecoBarDownBtn() => (upactive, downactive) = (false, true);

    protected override void Update()
    {
        if (downactive)
            GoingDownDecoBar();
        else if (upactive)
            GoingUpDecoBar();
    }

    void GoingDownDecoBar() => downactive = Node.Shown = !SlideTo(Lowered);

    void GoingUpDecoBar() => upactive = !SlideTo(Raised);

    /// <summary>Takes a step; true on arrival.</summary>
    bool SlideTo(float height)
    {
        var y = Maths.MoveTowards(Node.AnchoredPosition.Y, height, speed * Time.Delta);
        Node.AnchoredPosition = Node.AnchoredPosition with { Y = y };
        return y == height;
    }
}

/// <summary>One entry of the sticker bar.</summary>
public sealed class Decoration : Component
{
    public Image objbtnimage = null!;

    /// <summary>The price tag.</summary>
    public Node diaui = null!;

    public Label textcost = null!;
    public int cost;
    public bool purchase;

    public void Deactivation() => diaui.Hide();

    public void ActivationSale() => (diaui.Shown, textcost.Text) = (true, Invariant.Text(cost));
}

/// <summary>Shows a decoration that the player does not own. It sells nothing.</summary>
public sealed class BookPopUpController : Component
{
    public Image img_deco = null!;
    public Label text_deconame = null!, text_decoinfo = null!, text_diacost = null!;

    /// <summary>The popup's title; the sticker's details; what stands in their place for a decoration not yet made.</summary>
    public Label title = null!;

    public Node details = null!, unmade = null!;

    public void SetPopUpSale(DecoConfig.Sticker sticker)
    {
        (title.Text, details.Shown, unmade.Shown) = (Text.Get("Book_Stickers"), true, false);
        img_deco.Sprite = sticker.decoimage;
        text_deconame.Text = Text.Get(sticker.name);
        text_decoinfo.Text = Text.Get(sticker.info);
        text_diacost.Text = Invariant.Text(sticker.cost);
    }

    /// <summary>Leaves the details unfilled: the other decorations have none yet.</summary>
    public void SetPopUpUnmade(string tab) => (title.Text, details.Shown, unmade.Shown) = (tab, false, true);
}
