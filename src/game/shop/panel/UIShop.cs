namespace Sproutlight;

/// <summary>The shop panel. Its rows are made from the store table at every showing and exist only while it is shown.</summary>
public sealed partial class UIShop : Component
{
    public const int AllCategories = -1, CategoryCount = 4;

    /// <summary>The headers, rows and tile containers of each category: packages, seeds and items, gold, boxes.</summary>
    public readonly List<Node>[] allProducts = [[], [], [], []];
    public ShopDataParser parser = null!;
    public ShopReddotActivator reddotActivator = null!;
    public ScrollView scrollRect = null!;

    protected override void OnCreate() => GameManager.Instance.shop = Node;

    // The manager outlives the scene, and would keep the whole of it alive through its panel.
    protected override void OnDestroy()
    {
        if (GameManager.Current is { } manager && manager.shop == Node)
            manager.shop = null;
    }

    protected override void OnEnable() => SetData();

    protected override void OnDisable()
    {
        ResetData();
        SoundManager.Play(sounds => sounds.sfx_close_btn);
    }

    public void SetData()
    {
        ResetData();
        parser.SetShopData();
        SetItem(AllCategories);
        scrollRect.Offset = 0;
    }

    public void AddItem(Node item, int categoryIndex) => allProducts[categoryIndex].Add(item);

    /// <summary>Shows one category, or all of them.</summary>
    public void SetItem(int categoryIndex)
    {
        foreach (var (category, items) in allProducts.Index())
        {
            // A tile container destroys itself when its last sale ends.
            items.RemoveAll(item => !item.Exists());
            items.ForEach(item => item.Shown = categoryIndex == AllCategories || categoryIndex == category);
        }
    }

    public void ResetData()
    {
        scrollRect.Content.DestroyChildren();
        reddotActivator.Clear();
        foreach (var items in allProducts)
            items.Clear();
    }
}

/// <summary>Marks each category that holds a product worth a look.</summary>
public sealed class ShopReddotActivator : Component
{
    public readonly List<ShopProduct>[] shopProducts = [[], [], [], []];
    public readonly Node[] redDots = new Node[UIShop.CategoryCount];

    public void UpdateRedDot(int categoryIndex) =>
        redDots[categoryIndex].Shown = shopProducts[categoryIndex].Exists(product => product.redDot.Shown);

    public void Clear()
    {
        foreach (var products in shopProducts)
            products.Clear();
    }
}
