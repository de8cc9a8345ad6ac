namespace Sproutlight;

/// <summary>The shop's own scene.</summary>
static class ShopCatalog
{
    public static void Register(Catalog catalog) => catalog.Scene(Scenes.Shop, ShopScene);

    static Node[] ShopScene()
    {
        var manager = new ShopManager();
        return [Ui.Camera(), Ui.Screen("Shop", ShopView.Build(manager.ClickExitShop)).With(manager)];
    }
}

/// <summary>The scene that holds nothing but the shop.</summary>
public sealed class ShopManager : Component
{
    public void ClickExitShop() => Scene.Load(Scenes.Main);
}
