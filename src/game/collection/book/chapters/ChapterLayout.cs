/*
 * Shows chapters as foldable headers, with a line or a grid cell for a creature. A header gathers
 * its totals through CountChild and CountStar, and SetStarSum then writes them out, so it has to
 * be called after the counting. Lines and cells are filled from outside and pass their clicks to
 * BookManager.ClickCreacureBtn, while a header folds itself and then reports the press to the
 * manager.
 */
namespace Sproutlight;

// The pieces of a book that is grouped by chapter. The scene "Book" does not place them.

/// <summary>A chapter's header, which folds its entries away.</summary>
public sealed class StarinaBook(BookManager bookManager) : Component
{
    public Label chapterText = null!, starnameText = null!, starShadowText = null!, startcountText = null!;
    public Node img_new = null!, contents = null!;
    public int childcount, starcount;

    public void IsNew(bool isNew) => img_new.Shown = isNew;

    /// <summary>
    /// The total is what the counted creatures would have with Star.three each.
    /// </summary>
    public void SetStarSum() => startcountText.Text = $"{starcount} / {childcount * (int)Star.three}";

    public void SetChapterName(int chap) => chapterText.Text = $"CHAPTER{chap}";

    /// <summary>
    /// Takes the chapter's index from 0, so 0 is shown as CHAPTER1. The name goes to the label and
    /// its shadow alike.
    /// </summary>
    public void SetStarName(int starname, string planetname)
    {
        starnameText.Text = starShadowText.Text = planetname;
        SetChapterName(starname + 1);
    }

    public void CountChild() => childcount++;

    /// <summary>
    /// A negative star value counts as 0, so it cannot lower the sum.
    /// </summary>
    public void CountStar(Star star) => starcount += Math.Max(0, (int)star);

    public void ClickStarBtn()
    {
        // Toggled before the manager is told, since OnStarBtnPressed reads the new state to decide
        // whether to scroll.
        contents.Shown = !contents.Shown;
        bookManager.OnStarBtnPressed(Node);
    }
}

/// <summary>A creature's line under its chapter's header.</summary>
public sealed class CreatureInaBook : Component
{
    /// <summary>
    /// Indexed by rarity, from Common to Legendary.
    /// </summary>
    static readonly Color[] NameColours = [Color.Hex(0x31221a), Color.Hex(0x2c5c54), Color.Hex(0xff610d)];
    static readonly Color UnknownName = Color.Hex(0x987968);

    public Label text_creature = null!;
    public Node img_new = null!;
    public Node[] img_empty = [], stars = [];
    public int num;
    public BookManager m_bookManager = null!;
    public StarinaBook? m_starinaBook;

    public void SetBookManager(BookManager manager) => m_bookManager = manager;

    public void SetStarInaBook(StarinaBook header) => m_starinaBook = header;

    public void SetCreatureName(string name) => text_creature.Text = name;

    /// <summary>
    /// Sets the name's colour and the stars, so Undiscovered has to come after it or its look is
    /// overwritten.
    /// </summary>
    public void SetBtn(string name, Star star, Rarity rarity, bool isnew, int number, StarinaBook starinaBook)
    {
        num = number;
        SetStarInaBook(starinaBook);
        SetCreatureName(name);
        SETRARITY(rarity);
        SetStar(star);
        IsNew(isnew);
    }

    public void IsNew(bool isNew) => img_new.Shown = isNew;

    public void SetStar(Star star) => BookLook.ShowStars(stars, star);

    public void SETRARITY(Rarity rarity)
    {
        // A rarity outside the range keeps the colour the name already has.
        if (rarity is >= Rarity.Common and <= Rarity.Legendary)
            text_creature.Color = NameColours[(int)rarity];
    }

    public void Undiscovered()
    {
        text_creature.Color = UnknownName;
        foreach (var mark in stars.Concat(img_empty).Append(img_new))
            mark.Hide();
    }

    public void ClickBtn()
    {
        // The number is 0 until SetBtn gives one, so a line that was not filled ignores clicks.
        if (num > 0)
            m_bookManager.ClickCreacureBtn(num);
    }
}

/// <summary>A creature's cell in the chapter layout's grid.</summary>
public sealed class BookCreatureButtonMono : Component
{
    static readonly Color Shade = new(0.2f, 0.2f, 0.2f);

    public BookManager bookManager = null!;
    public Image img_creature = null!, img_property = null!, img_frame = null!, img_namebox = null!;
    public Node img_lock = null!, img_isnew = null!;
    public Label text_name = null!;
    public Node[] stars = [];
    public CreatureData creatureData = null!;

    public void SetStars(Star star) => BookLook.ShowStars(stars, star);

    public void SetCreatureData(CreatureData data, StageSelectconfig config, BookManager manager)
    {
        (creatureData, bookManager, text_name.Text) = (data, manager, data.name);
        img_creature.Sprite = config.creature[data.resourceKey];
        img_property.Sprite = config.property[(int)data.property];
        // A rarity without a picture of its own leaves the present frame in place, and the name
        // box below does the same. The property picture above has no such fallback, so its index
        // must exist.
        img_frame.Sprite = config.creatureFrame.ElementAtOrDefault((int)data.rarity) ?? img_frame.Sprite;
        img_namebox.Sprite = config.nameFrame.ElementAtOrDefault((int)data.rarity) ?? img_namebox.Sprite;
        SetStars(data.star);
    }

    /// <summary>
    /// Changes colours and the lock, which SetCreatureData leaves alone.
    /// </summary>
    public void SetundiscoveredLockIcon()
    {
        img_creature.Color = img_property.Color = Shade;
        img_lock.Show();
    }

    public void ClickCreatureButton()
    {
        bookManager.ClickCreacureBtn(creatureData.num);
        // The manager refills the scrolling list, not these cells, so the cell takes its own mark
        // away.
        img_isnew.Hide();
    }
}
