/*
 * Turns a position in a card's strip into the item or character shown there. The planet comes from
 * the ContentExplorationMono among the cell's parents, so SetExploration must have given that card
 * its planet before onUpdateItem runs.
 */
namespace Sproutlight;

/// <summary>One item in the reward strip of a planet's card.</summary>
public sealed class DynamicSV_For_Exploration : Component
{
    public Image _RewardItem = null!;
    public Label _title = null!;
    public int RewardItem_Index;

    public void onUpdateItem(int index)
    {
        var game = GameManager.Instance;
        var planet = Node.FindInParents<ContentExplorationMono>()!.Id;
        RewardItem_Index = game.explorationConfig.rewards[planet].AllItems()[index];
        _RewardItem.Sprite = game.ReturnItemSprite(RewardItem_Index);
        _title.Text = game.itemconfig.ReturnItemName(RewardItem_Index);
    }
}

/// <summary>One place in the character strip of a planet's card.</summary>
public sealed class DynamicSV_For_ExplorationNPC : Component
{
    public const int PerPlanet = 5;

    public NPC_Rig_UI _NPC_Rig_UI = null!;

    public void onUpdateItem(int index)
    {
        if (Node.FindInParents<ContentExplorationMono>() is not { HasResidents: true } card)
            return;
        // Each planet with residents has five ids in a row. The division drops the remainder:
        // planet 3 at index 2 gives 3 / 2 * 5 + 2 = 7.
        _NPC_Rig_UI._npc_id = card.Id / 2 * PerPlanet + index;
        // Comes after the id, which NPC_Rig_UI reads when it is enabled.
        _NPC_Rig_UI.Node.Shown = card._exploration.isUnlocked;
    }
}
