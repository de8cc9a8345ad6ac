namespace Sproutlight;

/// <summary>Fills the shop's list from the store table.</summary>
public sealed class ShopDataParser(UIShop shop) : Component
{
    public Template category = null!, largeProduct = null!, middleProduct = null!, gachaProduct = null!;
    public Template smallProductListPrefab = null!;
    public ShopProductDetail Shop_Detail = null!;
    /// <summary>The bar's buttons: the one that shows everything, then one for each of the first three categories.</summary>
    public ShopCategoryBtn[] Shop_Category_Btns = [];

    readonly ShopSmallContentList?[] smallProductLists = new ShopSmallContentList?[UIShop.CategoryCount];
    /// <summary>The category of the last header met.</summary>
    int shopCategoryIndex;

    public void SetShopData()
    {
        shopCategoryIndex = -1;
        Array.Clear(smallProductLists);
        ReadData();
    }

    void ReadData()
    {
        foreach (var row in StoreRow.ReadTable())
        {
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
        foreach (var button in Shop_Category_Btns.Where(button => Math.Max(button.categoryIndex, 0) == shopCategoryIndex))
            button.targetObj = header;
    }

    void SetProduct(StoreRow row)
    {
        var made = row.Display switch
        {
            StoreDisplay.Large => Place(largeProduct),
            StoreDisplay.Middle => Place(middleProduct),
            StoreDisplay.Small => Tiles().AddTile(),
            StoreDisplay.Gacha => Place(gachaProduct),
            _ => null,
        };
        if (made?.Get<ShopProduct>() is not { } product)
            return;

        (product._Shop_Detail, product.categoryNum) = (Shop_Detail, shopCategoryIndex);
        product.SetData(row);
        shop.reddotActivator.shopProducts[shopCategoryIndex].Add(product);
    }

    ShopSmallContentList Tiles() =>
        smallProductLists[shopCategoryIndex] ??= Place(smallProductListPrefab).Get<ShopSmallContentList>();

    Node Place(Template template)
    {
        var made = template.Spawn(shop.scrollRect.Content);
        shop.AddItem(made, shopCategoryIndex);
        return made;
    }
}
