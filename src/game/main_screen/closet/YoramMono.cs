/*
 * Shows one cradle and lets the player choose it if it is owned. SetData must run before the other
 * methods, and ItemManager calls ChoiceYoram whenever the choice changes.
 */
namespace Sproutlight;

/// <summary>The card of one cradle.</summary>
public sealed class YoramMono : Component
{
    public Image img_main = null!;
    public Label text_head = null!, text_tail = null!;
    public Node btn_buy = null!, btn_set = null!, btn_select = null!;
    public Cradle cradle = null!;
    public ItemManager itemManager = null!;

    /// <summary>
    /// An index beyond the record's array reads as 0, so such a cradle counts as not owned.
    /// </summary>
    bool IsOwned => GameManager.Instance.Record.acquiredyoram.ElementAtOrDefault(cradle.index) != 0;

    public void SetData(Cradle cradleData, ItemManager manager)
    {
        (cradle, itemManager) = (cradleData, manager);
        text_head.Text = Text.Get(cradle.title);
        text_tail.Text = Text.Get(cradle.description);
        img_main.Sprite = GameManager.Instance.itemconfig.cradleSprite.ElementAtOrDefault(cradle.index);
    }

    public void ChoiceYoram(bool choice) => (btn_select.Shown, btn_set.Shown, btn_buy.Shown) = (choice, IsOwned, !IsOwned);

    public void SetYoram()
    {
        SoundManager.Play(sounds => IsOwned ? sounds.sfx_popup_btn : sounds.sfx_main_btn);
        if (!IsOwned)
            return;
        // The choice is recorded before SaveData, so the save contains it.
        GameManager.Instance.Record.selected_cledle = cradle.index;
        itemManager.SetYoram(cradle.index);
        LocalLoadSave.Instance.SaveData();
    }
}
