namespace Sproutlight;

/// <summary>Draws one entry of a box and grants it. No scene uses it at present.</summary>
public sealed class GachaBtn : Component
{
    const string CreatureKind = "0";

    public void OnClick(int index)
    {
        var game = GameManager.Instance;
        var gacha = game.rewardconfig.gachaData[index];
        var position = gacha.Picker().GetRandomPick();
        var entry = gacha.Entry(position);
        if (gacha.type.Split(',')[position] == CreatureKind)
        {
            Reveal(game, entry.id % ItemId.CreatureBase);
            return;
        }
        game.toastComponent.StartToast($"{game.itemconfig.ReturnItemName(entry.id)} {entry.quantity} Get");
        game.SetIncreaseItems(RewardString.Join([entry]));
    }

    static void Reveal(GameManager game, int number)
    {
        if (!game.creatureDic[number].IsOwned())
            MainManager.Current?.imageCreatureNew.Show();
        game.GetCreature(number);
        game.shop!.Get<UIShop>().Reveal(number);
    }
}
