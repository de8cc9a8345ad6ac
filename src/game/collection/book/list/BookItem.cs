namespace Sproutlight;

/// <summary>One creature's card in the book's list.</summary>
public sealed partial class BookItem(BookManager book) : Component
{
    static readonly Color Locked = Color.Hex(0x464646), LockedFrame = Color.Hex(0xd8ccff);

    public Image img_creature = null!, img_property = null!, img_frame = null!, img_namebox = null!;
    public Node img_lock = null!, img_isnew = null!, particle = null!, go_glow = null!, go_ribbon = null!;
    public Label text_name = null!;
    public readonly Node[] stars = new Node[3];
    public int Num;

    /// <summary>The card's place among the rows shown.</summary>
    int soltindex;

    public void UpdateData(CreatureData creature, int place)
    {
        var (config, owned) = (book.stageConfig, creature.IsOwned());
        (Num, soltindex) = (creature.num, place);
        img_creature.Sprite = config.creature[creature.index];
        img_property.Sprite = config.property[(int)creature.property];
        img_frame.Sprite = config.creatureFrame[(int)creature.rarity];
        img_namebox.Sprite = config.nameFrame[(int)creature.rarity];
        text_name.Text = GameManager.Instance.creatureconfig.Return_Creature_Name(creature.index);
        BookLook.ShowStars(stars, creature.star);

        img_creature.Color = BookLook.PortraitTint(creature);
        img_property.Color = img_namebox.Color = owned ? Color.White : Locked;
        img_frame.Color = owned ? Color.White : LockedFrame;
        img_lock.Shown = img_frame.Grey = !owned;
        img_isnew.Shown = creature.isnew;
        particle.Shown = owned && creature.rarity == Rarity.Legendary;
        go_glow.Shown = owned && book.mode_slect;
        go_ribbon.Shown = book.IsPlaced(creature.num);
    }

    public void OnClick()
    {
        book.CurrentCreatureIndex = soltindex;
        if (book.mode_slect && img_lock.Shown)
        {
            GameManager.Instance.toastComponent.StartToast(Text.Get("Book_Not_Met"));
            return;
        }
        book.ClickCreacureBtn(Num);
        book.CountTutorialTap();
    }
}
