/*
 * Draws one creature's row as a card and turns a click on it into a page or a placement.
 * UpdateData sets the visible parts for both outcomes, owned or not, so a card can be given
 * another row without traces of the last one. OnClick relies on the row and the lock that
 * UpdateData stored.
 */
namespace Sproutlight;

/// <summary>One creature's card in the book's list.</summary>
public sealed partial class BookItem : Component
{
    static readonly Color Locked = Color.Hex(0x464646), LockedFrame = Color.Hex(0xd8ccff);

    public Image img_creature = null!, img_property = null!, img_frame = null!, img_namebox = null!;
    public Node img_lock = null!, img_isnew = null!, particle = null!, go_glow = null!, go_ribbon = null!;
    public Label text_name = null!;
    public readonly Node[] stars = new Node[3];
    public int Num;

    BookItemData data = null!;

    static BookManager Book => KX_BookManager.Instance._BookManager;

    public void UpdateData(BookItemData item)
    {
        (data, Num) = (item, item.summary._num);
        // Ownership comes from the row's summary, taken when the row was made; stars, rarity and
        // the new mark are read from the creature itself.
        var (creature, owned) = (GameManager.Instance.creatureDic[Num], !item.summary._lock);
        img_creature.Sprite = item._img_creature;
        img_property.Sprite = item._img_property;
        img_frame.Sprite = item._img_frame;
        img_namebox.Sprite = item._img_namebox;
        text_name.Text = GameManager.Instance.creatureconfig.Return_Creature_Name(creature.index);
        BookLook.ShowStars(stars, creature.star);

        img_creature.Color = BookLook.PortraitTint(creature);
        img_property.Color = img_namebox.Color = owned ? Color.White : Locked;
        img_frame.Color = owned ? Color.White : LockedFrame;
        img_lock.Shown = img_frame.Grey = !owned;
        img_isnew.Shown = creature.isnew;
        particle.Shown = owned && creature.rarity == Rarity.Legendary;
        go_glow.Shown = owned && Book.mode_slect;
        go_ribbon.Shown = Book.IsPlaced(creature.num);
    }

    public void OnClick()
    {
        // Set before the page opens, so that paging goes on from this card.
        Book.CurrentCreatureIndex = data.soltindex;
        // A locked creature cannot be placed, but outside placement mode its page still opens. A
        // refused click returns early and is not counted for the tutorial.
        if (Book.mode_slect && img_lock.Shown)
        {
            Log.Info("비활성화 오브젝트 클릭==========");
            GameManager.Instance.toastComponent.StartToast(Text.Key("Book_Not_Met"));
            return;
        }
        Book.ClickCreacureBtn(Num);
        Book.CountTutorialTap();
    }
}
