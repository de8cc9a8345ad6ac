namespace Sproutlight;

// The edit mode of a three-star page, and the bar that offers the stickers.
public sealed partial class BookManager
{
    const int StickerTab = 0, OtherTab = 1, LastTab = 2;

    public SelectBtn decobar = null!;
    public Image[] selectbtn = [];
    public Label[] textselectbtn = [];

    /// <summary>What the player owns, by position in the bar: stickers, and other decorations.</summary>
    public bool[] stickerset = [], etcset = [];

    public int selectnum;
    public bool editingmode;
    public Node selectmodebox = null!, editingmodebox = null!, popup_salequestion = null!, popup_resetquestion = null!;

    public void SetStickerData()
    {
        stickerset = [.. decoconfig.stickers.Select(sticker => sticker.owned)];
        MarkOwned(creaturebook.stickerdeco, stickerset);
        MarkOwned(creaturebook.etcdeco, etcset);
        SetSelectBtn(StickerTab);
        ActiveSelectMode();
    }

    public void SetSelectBtn(int btn)
    {
        selectnum = btn;
        for (var tab = 0; tab < selectbtn.Length; tab++)
        {
            selectbtn[tab].Sprite = decoconfig.selectbtnimage[tab == btn ? 1 : 0];
            textselectbtn[tab].Color = tab == btn ? Color.Black : Color.White;
        }
    }

    public void ActiveEditingMode() => SetEditing(true);

    public void ActiveSelectMode() => SetEditing(false);

    /// <param name="num">The entry's position in the bar.</param>
    public void ClickDecorationBtn(int num)
    {
        if (selectnum is >= StickerTab and <= LastTab && (editingmode || !stickerset[num]))
            Log.Info(num + (selectnum == OtherTab ? "기타목록" : "스티커 목록"));
        if (!stickerset[num])
        {
            popup_salequestion.Show();
            if (selectnum == StickerTab)
                popup_salequestion.Get<BookPopUpController>().SetPopUpSale(decoconfig.stickers[num]);
            return;
        }
        if (!editingmode)
            return;
        if (selectnum == StickerTab)
            creaturebook.CreateDecoration(DecoConfig.DecorationPrefab(num + 1)!.Draft());
        decobar.ClickDecoBarDownBtn();
    }

    public void ConfirmReset()
    {
        creaturebook.ReSetDecoration();
        popup_resetquestion.Hide();
    }

    void MarkOwned(Decoration[] entries, bool[] ownership)
    {
        foreach (var (entry, owned) in entries.Zip(ownership))
        {
            entry.purchase = owned;
            entry.objbtnimage.Sprite = decoconfig.objbtnimage[owned ? 1 : 0];
            if (owned)
                entry.Deactivation();
            else
                entry.ActivationSale();
        }
    }

    void SetEditing(bool on)
    {
        editingmode = editingmodebox.Shown = on;
        selectmodebox.Shown = creaturebook.decorationBox.IgnoresPointer = !on;
        creaturebook.bookhandlerer.ClearDot();
    }
}
