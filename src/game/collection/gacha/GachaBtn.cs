/*
 * Draws a position from a box by weight, then either reveals a creature or adds an item with a
 * toast. The entry's type decides which of the two happens.
 */
namespace Sproutlight;

/// <summary>Draws one entry of a box and grants it. No scene uses it at present.</summary>
public sealed class GachaBtn : Component
{
    const string CreatureKind = "0";

    public void OnClick(int index)
    {
        var game = GameManager.Instance;
        var gacha = game.rewardconfig.gachaData[index];
        // Drawn once and used for both the entry and its type, so that id, quantity and kind come
        // from the same place in the parallel lists.
        var position = gacha.Picker().GetRandomPick();
        var entry = gacha.Entry(position);
        if (gacha.type.Split(',')[position] == CreatureKind)
        {
            Reveal(game, entry.id % ItemId.CreatureBase);
            return;
        }
        var name = game.itemconfig.ReturnItemName(entry.id);
        game.toastComponent.StartToast($"{name} {entry.quantity} Get");
        game.SetIncreaseItems(RewardString.Join([entry]));
        Log.Info($"{name} Get");
    }

    static void Reveal(GameManager game, int number)
    {
        var creature = game.creatureDic[number];
        Log.Info($"{creature.name} Get");
        // Ownership is asked before GetCreature grants the creature, or a new one would already
        // count as owned.
        if (!creature.IsOwned())
            MainManager.Current?.imageCreatureNew.Show();
        game.GetCreature(number);
        game.shop!.Get<UIShop>().Reveal(number);
    }
}
