namespace Sproutlight;

/// <summary>The button on a product that lists what its boxes may hold, with the odds.</summary>
/// <param name="rewardList">Gives the product's goods, "goods id,number|...".</param>
public sealed class ShopGachaInfoBtn(Func<string> rewardList, GachaOdds odds) : Component
{
    /// <summary>The ids of the boxes among a product's goods, each once.</summary>
    public static int[] BoxesIn(string rewardList) =>
    [
        .. RewardString.Parse(rewardList)
            .SelectMany(goods => RewardString.Parse(GameManager.Instance.rewardconfig.goodsData[goods.id].reward))
            .Select(entry => entry.id).Where(ItemId.IsBox).Distinct(),
    ];

    public void OnClick() => odds.List(BoxesIn(rewardList()));

    protected override void OnDisable() => odds.Node.Hide();
}

/// <summary>The popup that lists the contents of boxes. One serves a whole shop.</summary>
public sealed class GachaOdds : Component
{
    public Node infoContent = null!;
    public ScrollView infoTableScrollView = null!;

    public void List(int[] boxes)
    {
        var game = GameManager.Instance;
        infoContent.DestroyChildren();
        foreach (var box in boxes)
        {
            var gacha = game.rewardconfig.gachaData[box];
            infoContent.Adopt(GachaOddsView.GachaName(game.ReturnItemSprite(box), game.itemconfig.ReturnItemName(box)));
            foreach (var (position, weight) in gacha.itemWeight.Split(',').Index())
            {
                var id = gacha.Entry(position).id;
                var name = game.itemconfig.ReturnItemName(id);
                infoContent.Adopt(GachaOddsView.GachaProb(game.ReturnItemSprite(id), name, $"{weight}%"));
            }
        }
        Node.Shown = boxes.Length > 0;
        infoTableScrollView.Offset = 0;
    }
}
