namespace Sproutlight;

/// <summary>The header of a category.</summary>
public sealed class Category : Component
{
    public Label categoryName = null!;
    public Image icon = null!;
    /// <summary>By category.</summary>
    public Sprite?[] icons = [];

    public void Fill(string name, int categoryIndex) => (categoryName.Text, icon.Sprite) = (name, icons[categoryIndex]);
}

/// <summary>Filters the list and scrolls it to a header.</summary>
public sealed class ShopCategoryBtn(UIShop shop, int index) : Component
{
    public readonly int categoryIndex = index;
    public Node? targetObj;

    public void BtnClick()
    {
        Run(ScrollToHeader());
        SoundManager.Play(sounds => sounds.sfx_main_btn);
    }

    Routine ScrollToHeader()
    {
        shop.SetItem(categoryIndex);
        // The list is laid out anew by then.
        yield return Wait.EndOfFrame;
        if (targetObj.Exists())
            shop.scrollRect.Offset = -targetObj.AnchoredPosition.Y - targetObj.Height;
        Node.FindInParents<ShopBottomBar>()!.BtnOnOff(categoryIndex);
    }
}

/// <summary>Marks the chosen category's button.</summary>
public sealed class ShopBottomBar : Component
{
    /// <summary>The button that shows everything comes first.</summary>
    public Tab[] tabs = [];

    protected override void OnEnable() => BtnOnOff(UIShop.AllCategories);

    public void BtnOnOff(int index)
    {
        foreach (var (place, tab) in tabs.Index())
            tab.Selected = place == index + 1;
    }
}

/// <summary>The grid that holds a category's small tiles.</summary>
public sealed class ShopSmallContentList(Template smallProductSample) : Component
{
    public readonly List<Node> productList = [];

    public Node AddTile()
    {
        productList.Add(smallProductSample.Spawn(Node));
        return productList[^1];
    }

    /// <summary>Tiles count by their own switch: filtering hides the whole grid, and that must not destroy it.</summary>
    public void ResizeRect()
    {
        if (productList.Exists(tile => tile.Shown))
            Node.Get<Layout>().Arrange();
        else
            Node.Destroy();
    }
}
