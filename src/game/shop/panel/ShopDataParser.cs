/*
 * Walks the store table once, top to bottom, and spawns a header or a product for each row that
 * still counts. Rows carry no category here: a product belongs to the last header above it, so the
 * order of the table decides the grouping. The red dots are updated at the end, when all products
 * are registered.
 */
namespace Sproutlight;

/// <summary>Fills the shop's list from the store table.</summary>
public sealed class ShopDataParser(UIShop shop) : Component
{
    public Template category = null!, largeProduct = null!, middleProduct = null!, gachaProduct = null!;
    public Template smallProductListPrefab = null!;
    public ShopProductDetail Shop_Detail = null!;
    /// <summary>The bar's buttons: the one that shows everything, then one for each of the first three categories.</summary>
    public ShopCategoryBtn[] Shop_Category_Btns = [];

    /// <summary>
    /// One grid per category, made when its first small product is met.
    /// </summary>
    readonly ShopSmallContentList?[] smallProductLists = new ShopSmallContentList?[UIShop.CategoryCount];
    /// <summary>The category of the last header met.</summary>
    int shopCategoryIndex;

    public void SetShopData()
    {
        // The first header raises this to 0. A product above every header would be filed under -1,
        // so the table has to begin with a header.
        shopCategoryIndex = -1;
        Array.Clear(smallProductLists);
        ReadData();
    }

    void ReadData()
    {
        foreach (var row in StoreRow.ReadTable())
        {
            // The end date is checked for products only; a header counts even if all its products
            // have ended, which keeps the later categories' numbers steady.
            if (row.Display == StoreDisplay.Header)
                SetCategory(row);
            else if (!row.HasEnded)
                SetProduct(row);
        }
        for (var index = 0; index < UIShop.CategoryCount; index++)
            shop.reddotActivator.UpdateRedDot(index);
    }

    void SetCategory(StoreRow row)
    {
        shopCategoryIndex++;
        var header = Place(category);
        header.Get<Category>().Fill(row.Title, shopCategoryIndex);
        // The button that shows everything has index -1, which Max turns into 0, so it shares the
        // first header with the first category's button.
        foreach (var button in Shop_Category_Btns.Where(button => Math.Max(button.categoryIndex, 0) == shopCategoryIndex))
            button.targetObj = header;
    }

    void SetProduct(StoreRow row)
    {
        switch (row.Display)
        {
            case StoreDisplay.Large:
                LargeDataSet(row);
                break;
            case StoreDisplay.Middle:
                MiddleDataSet(row);
                break;
            case StoreDisplay.Small:
                SmallDataSet(row);
                break;
            case StoreDisplay.Gacha:
                GachaDataSet(row);
                break;
        }
    }

    void LargeDataSet(StoreRow row) => Fill(Place(largeProduct), row);

    void MiddleDataSet(StoreRow row) => Fill(Place(middleProduct), row);

    void SmallDataSet(StoreRow row) => Fill(Tiles().AddTile(), row);

    void GachaDataSet(StoreRow row) => Fill(Place(gachaProduct), row);

    void Fill(Node made, StoreRow row)
    {
        var product = made.Get<ShopProduct>();
        (product._Shop_Detail, product.categoryNum) = (Shop_Detail, shopCategoryIndex);
        product.SetData(row);
        shop.reddotActivator.shopProducts[shopCategoryIndex].Add(product);
    }

    /// <summary>
    /// Later small products join the existing grid, wherever they stand in the category: for rows
    /// small, large, small, both tiles lie in the one grid, placed before the large product.
    /// </summary>
    ShopSmallContentList Tiles() =>
        smallProductLists[shopCategoryIndex] ??= Place(smallProductListPrefab).Get<ShopSmallContentList>();

    /// <summary>
    /// Registers what it spawns with the shop under the current category. Small tiles do not pass
    /// through here; only their grid does.
    /// </summary>
    Node Place(Template template)
    {
        var made = template.Spawn(shop.scrollRect.Content);
        shop.AddItem(made, shopCategoryIndex);
        return made;
    }
}
