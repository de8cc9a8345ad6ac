namespace Sproutlight;

// The edit mode of a three-star page, and the bar that offers the stickers.
public sealed partial class BookManager
{
    const int StickerTab = 0, OtherTab = 1, LastTab = 2;

    public SelectBtn decobar = null!;
    public Image[] selectbtn = [];
    public Label[] textselectbtn = [];

    /// <summary>The entries under each tab.</summary>
    public Node[] decolists = [];

    /// <summary>What the player owns, by position in the bar: stickers, and other decorations.</summary>
    public bool[] stickerset = [], etcset = [];

    public int selectnum;
    public bool editingmode;
    public Node selectmodebox = null!, editingmodebox = null!, popup_salequestion = null!, popup_resetquestion = null!;

    public void SetStickerData()
    {
        stickerset = [.. decoconfig.stickers.Select(sticker => sticker.owned)];
        etcset = [.. decoconfig.etcPrefab.Select(deco => deco.owned)];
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
            decolists[tab].Shown = tab == btn;
        }
    }

    public void ActiveEditingMode() => SetEditing(true);

    public void ActiveSelectMode() => SetEditing(false);

    /// <param name="num">The entry's position in the list of its tab: the stickers, or the other decorations.</param>
    public void ClickDecorationBtn(int num)
    {
        // An entry of the later tabs is owned by its own flag, never by the sticker's at the same position.
        var owned = selectnum == StickerTab ? stickerset[num] : etcset[num];
        if (selectnum is >= StickerTab and <= LastTab && (editingmode || !owned))
            Log.Info(num + (selectnum == OtherTab ? "기타목록" : "스티커 목록"));
        if (!owned)
        {
            popup_salequestion.Show();
            var sale = popup_salequestion.Get<BookPopUpController>();
            if (selectnum == StickerTab)
                sale.SetPopUpSale(decoconfig.stickers[num]);
            else
                sale.SetPopUpUnmade(textselectbtn[selectnum].Text);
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
