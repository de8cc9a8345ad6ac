/*
 * Finds the pictures, templates and rigs that belong to an id. ReturnItemSprite tests the id
 * against one kind after another, and the first match decides which table is read; an id of no
 * kind gives null. ReturnIconSprite goes there too, except for an id in the equipment range that
 * has no configured piece, which it takes as a character's. The creature lookups work by position
 * instead and share CreaturePath.
 */
namespace Sproutlight;

public partial class GameManager
{
    /// <summary>The icon of a quest or a reward: an item's picture, or the face of a character.</summary>
    public Sprite? ReturnIconSprite(int id) =>
        ItemId.IsEquipment(id) && !itemconfig.equipmentItem.ContainsKey(id)
            ? npcConfig.npcFaceDic[npcConfig.npcdata[id].id]
            : ReturnItemSprite(id);

    /// <summary>The picture of anything a reward can hold.</summary>
    public Sprite? ReturnItemSprite(int itemid) => itemid switch
    {
        _ when ItemId.IsGameItem(itemid) => itemconfig.gameitemSprites[itemconfig.gameitem[itemid].resourcekey],
        _ when ItemId.IsCurrency(itemid) => itemconfig.currencySprites[itemconfig.currencyitem[itemid].resourcekey],
        _ when ItemId.IsCradle(itemid) => itemconfig.cradleIconSprite[itemid - ItemId.FirstCradle],
        _ when ItemId.IsSeed(itemid) => GetConsumptionItemSpriteByKey(itemconfig.seedItem[itemid].resourcekey),
        _ when ItemId.IsEquipment(itemid) => GetEquipmentItemSpriteByKey(itemconfig.equipmentItem[itemid].resourcekey),
        _ when ItemId.IsBox(itemid) => ReturnItemResourceSprite(rewardconfig.gachaData[itemid].resource),
        _ when ItemId.IsFragment(itemid) => stageselectconfig.creature[creatureDic[itemid - ItemId.FragmentBase].index],
        _ when ItemId.IsCreature(itemid) => stageselectconfig.creature[creatureDic[itemid - ItemId.CreatureBase].index],
        _ => null,
    };

    /// <summary>The picture at a path that leads through a "Resources" folder.</summary>
    public Sprite? ReturnItemResourceSprite(string resource) =>
        Assets.Sprite(string.Join('/', resource.Split('/').SkipWhile(folder => folder != "Resources").Skip(1)));

    public Sprite? GetEquipmentItemSpriteByKey(int resourcekey) => itemconfig.sprites[resourcekey];

    public Sprite? GetConsumptionItemSpriteByKey(int resourcekey) => seedconfig.consumptionSprite[resourcekey];

    /// <param name="id">The creature's index + 1, as in the two lookups below.</param>
    public Template? GetCreaturePrefab(int id) => Assets.Template(CreaturePath(id, "Creature"));

    public Template? GetSDCreaturePrefab(int id) => Assets.Template(CreaturePath(id, "Creature_SD"));

    /// <summary>
    /// A missing picture is logged with its path and still returned as null, so callers have to
    /// handle that.
    /// </summary>
    public Sprite? GetCreaturePreviewSprite(int id)
    {
        var path = CreaturePath(id, "CreaturePreview");
        var picture = Assets.Sprite(path);
        if (picture is null)
            Log.Warning("에셋 누락: " + path);
        return picture;
    }

    /// <summary>
    /// Planet ids count from 1, the rigs from 0.
    /// </summary>
    public RigData? GetPlanetSkeletonData(int id) => explorationConfig.planetRigs[id - 1];

    /// <summary>
    /// Turns a position counted from 1 into a path that uses the creature's own number: if the
    /// first creature has num 7, id 1 with "Creature_SD" gives Creature/7/Creature_SD_007. The
    /// folder takes the number unpadded, the name pads it to three digits.
    /// </summary>
    string CreaturePath(int id, string kind)
    {
        var number = creatureconfig.creatures[id - 1].num;
        return $"Creature/{number}/{kind}_{number:000}";
    }
}
