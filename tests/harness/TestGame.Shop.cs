namespace Sproutlight.Harness;

public sealed partial class TestGame
{
    /// <summary>The shop panel that was opened last.</summary>
    public UIShop Shop => Manager.shop!.Get<UIShop>();

    /// <summary>Logs in with the shop unlocked and clicks it open.</summary>
    public static TestGame InShop(TestSave? save = null, TestSetup? setup = null)
    {
        var game = LoggedIn((save ?? TestSave.Settled()).Cleared(101010), setup);
        game.OpenShop();
        return game;
    }

    public void OpenShop() => Click(MainManager.Instance.btn_shop);

    /// <summary>A product's row, scrolled into the middle of the list.</summary>
    public ShopProduct Product(int id)
    {
        var product = Shop.Node.AllInChildren<ShopProduct>().Last(row => row._id == id);
        Step();
        Shop.scrollRect.Offset += CentreOf(Shop.scrollRect.Node).Y - CentreOf(product.Node).Y;
        return product;
    }

    /// <summary>Opens a product's detail popup and presses its button.</summary>
    public void BuyProduct(int id)
    {
        Click(Product(id));
        ClickKey("Buy");
    }

    /// <summary>Clicks away the popup that lists a purchase's rewards.</summary>
    public void DismissRewards()
    {
        RunUntil(() => Manager.rewardPopup.Node.Shown, timeout: 1);
        Click(Manager.rewardPopup.Node.Find("Close")!);
    }
}
