/*
 * Builds the shop as a hidden layer, with one UIShop shared by stage and layer.
 */
namespace Sproutlight;

static class ShopView
{
    public static Node Build(MainManager main)
    {
        var shop = new UIShop();
        return Ui.Layer("Shop", RevealView.ShopStage(shop)).With(shop).Hidden();
    }
}
