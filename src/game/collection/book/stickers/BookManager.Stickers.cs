namespace Sproutlight;

// The edit mode of a three-star page, and the bar that offers the stickers.
public sealed partial class BookManager
{
    const int StickerTab = 0;

    public SelectBtn decobar = null!;
    public Image[] selectbtn = [];
    public Label[] textselectbtn = [];
    public bool[] stickerset = [];
    public int selectnum;
    public bool editingmode;
    public Node selectmodebox = null!, editingmodebox = null!, popup_salequestion = null!, popup_resetquestion = null!;

    public void SetStickerData()
    {
        stickerset = [.. decoconfig.stickers.Select(sticker => sticker.owned)];
        foreach (var (position, owned) in stickerset.Index())
            creaturebook.stickerdeco[position].Draw(owned, decoconfig.objbtnimage[owned ? 1 : 0]);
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

    void SetEditing(bool on)
    {
        editingmode = editingmodebox.Shown = on;
        selectmodebox.Shown = creaturebook.decorationBox.IgnoresPointer = !on;
        creaturebook.bookhandlerer.ClearDot();
    }
}
