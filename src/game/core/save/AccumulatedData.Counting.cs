/*
 * Counts game events into the record's fields. AccumulateData picks a case by event type and id,
 * then either raises a field directly or goes through a helper that returns a reference to the
 * matching field, so that assigning to the call changes the record itself. Those helpers send an
 * unlisted id to a default field instead of failing, which is why their callers check ranges
 * first. The TotalPlantingSeed and SeedsPlanted methods read the same seed fields back as sums.
 */
namespace Sproutlight;

public partial class AccumulatedData
{
    /// <summary>
    /// Bounds the loop over elements in SeedsPlanted, so it has to match the number of elements
    /// that Seeds tells apart.
    /// </summary>
    const int Elements = 7;

    /// <summary>
    /// Login, Book, ComplateExplore, UseStemina and booster uses go up by one whatever num is; item
    /// amounts and removed pieces go up by num. A Puzzle or Reward id outside the guarded ranges
    /// matches no case and changes no count.
    /// </summary>
    public void AccumulateData(AccumulateType type, int id, int num)
    {
        switch (type)
        {
            case AccumulateType.Login:
                num_login++;
                break;
            case AccumulateType.HaveItem:
                CountIncome(id, num);
                break;
            case AccumulateType.UseItem:
                CountSpending(id, num);
                break;
            case AccumulateType.Puzzle when ItemId.IsBooster(id):
                BoosterUses(id)++;
                break;
            // The range check matters because Removed would count any other id as remove_object.
            case AccumulateType.Puzzle when id is >= 1 and <= 16:
                Removed(id) += num;
                break;
            case AccumulateType.Book:
                deco_book++;
                break;
            // Ids 101 to 108 stand for chapters 1 to 8, so 105 sets chapter5_reward. The count is
            // replaced by num, not raised by it, so repeating a call with the same num changes
            // nothing.
            case AccumulateType.Reward when id is >= 101 and <= 108:
                ChapterRewards(id - 100) = num;
                break;
            case AccumulateType.ComplateExplore:
                complate_explore++;
                break;
            case AccumulateType.UseStemina:
                use_stemina++;
                break;
        }
        // Runs after every call, even one that counted nothing, so the save object refers to this
        // very record.
        LocalLoadSave.Instance._U.accumulatedData = this;
    }

    /// <summary>
    /// The seeds planted, summed over the counts by rarity and element; <see cref="totalPlantingSeed"/>, a key of the record,
    /// is a count of its own.
    /// </summary>
    public int TotalPlantingSeed() => SeedsPlanted(Rarity.Common) + SeedsPlanted(Rarity.Rare) + SeedsPlanted(Rarity.Legendary);

    /// <summary>
    /// Without the range check, an unknown element would reach the default of Seeds for all three
    /// rarities and return use_legendary_dark_seed three times over.
    /// </summary>
    public int SeedsPlanted(Property element) => element is >= Property.fire and <= Property.dark
        ? Seeds(Rarity.Common, element) + Seeds(Rarity.Rare, element) + Seeds(Rarity.Legendary, element)
        : 0;

    /// <summary>
    /// Casts 0 to 6 to Property, which relies on the elements from fire to dark having just those
    /// values. An unknown rarity gives 0 rather than seven readings of the default field.
    /// </summary>
    public int SeedsPlanted(Rarity rarity) => rarity is >= Rarity.Common and <= Rarity.Legendary
        ? Enumerable.Range(0, Elements).Sum(element => Seeds(rarity, (Property)element))
        : 0;

    /// <summary>How often a chapter's reward was received; chapter 1's counter for an unknown chapter.</summary>
    public ref int ChapterRewards(int chapter)
    {
        // Returning by reference lets AccumulateData assign straight to the chosen field.
        switch (chapter)
        {
            case 2:
                return ref chapter2_reward;
            case 3:
                return ref chapter3_reward;
            case 4:
                return ref chapter4_reward;
            case 5:
                return ref chapter5_reward;
            case 6:
                return ref chapter6_reward;
            case 7:
                return ref chapter7_reward;
            case 8:
                return ref chapter8_reward;
            default:
                return ref chapter1_reward;
        }
    }

    /// <summary>1 to 7 are the elements, 8 to 11 the special pieces and 12 to 16 the obstacles.</summary>
    public ref double Removed(int kind)
    {
        // Kind 16 has no case of its own: it shares the default with every number outside 1 to 15.
        switch (kind)
        {
            case 1:
                return ref remove_fire;
            case 2:
                return ref remove_water;
            case 3:
                return ref remove_wind;
            case 4:
                return ref remove_earth;
            case 5:
                return ref remove_grass;
            case 6:
                return ref remove_light;
            case 7:
                return ref remove_dark;
            case 8:
                return ref remove_line;
            case 9:
                return ref remove_bee;
            case 10:
                return ref remove_bomb;
            case 11:
                return ref remove_laser;
            case 12:
                return ref remove_ice;
            case 13:
                return ref remove_box;
            case 14:
                return ref remove_thicket;
            case 15:
                return ref remove_chain;
            default:
                return ref remove_object;
        }
    }

    /// <summary>
    /// The default covers every id not listed, so a booster added to ItemId.IsBooster without a
    /// case here would be counted under use_bomb_item.
    /// </summary>
    ref double BoosterUses(int id)
    {
        switch (id)
        {
            case 101:
                return ref use_addturn_item;
            case 102:
                return ref use_changebomb_item;
            case 103:
                return ref use_changelaser_item;
            case 201:
                return ref use_removeblock_item;
            case 202:
                return ref use_cross_item;
            default:
                return ref use_bomb_item;
        }
    }

    /// <summary>
    /// Free and paid dia are counted apart. An id that is none of the three currencies is ignored.
    /// </summary>
    void CountIncome(int id, int num)
    {
        if (id == ItemId.FreeDia)
            have_freedia += num;
        else if (id == ItemId.PaidDia)
            have_dia += num;
        else if (id == ItemId.Gold)
            have_gold += num;
    }

    /// <summary>
    /// Currencies are compared first, then regular seeds; any other item leaves the record
    /// unchanged.
    /// </summary>
    void CountSpending(int id, int num)
    {
        if (id == ItemId.FreeDia)
            use_freedia += num;
        else if (id == ItemId.PaidDia)
            use_dia += num;
        else if (id == ItemId.Gold)
            use_gold += num;
        else if (SeedId.IsRegular(id))
        {
            // Each planting goes into two counts: 3 rare water seeds add 3 to use_rare_water_seed
            // and 3 to totalPlantingSeed.
            Seeds(SeedId.Rarity(id), SeedId.Element(id)) += num;
            totalPlantingSeed += num;
        }
    }

    /// <summary>
    /// Three rarities times seven elements make 21 fields: 20 have a case and legendary dark is the
    /// default. Any unknown pair would land there too, so SeedsPlanted checks its argument and
    /// CountSpending asks SeedId.IsRegular before calling.
    /// </summary>
    ref int Seeds(Rarity rarity, Property element)
    {
        switch (rarity, element)
        {
            case (Rarity.Common, Property.fire):
                return ref use_common_fire_seed;
            case (Rarity.Common, Property.water):
                return ref use_common_water_seed;
            case (Rarity.Common, Property.wind):
                return ref use_common_wind_seed;
            case (Rarity.Common, Property.earth):
                return ref use_common_earth_seed;
            case (Rarity.Common, Property.grass):
                return ref use_common_grass_seed;
            case (Rarity.Common, Property.light):
                return ref use_common_light_seed;
            case (Rarity.Common, Property.dark):
                return ref use_common_dark_seed;
            case (Rarity.Rare, Property.fire):
                return ref use_rare_fire_seed;
            case (Rarity.Rare, Property.water):
                return ref use_rare_water_seed;
            case (Rarity.Rare, Property.wind):
                return ref use_rare_wind_seed;
            case (Rarity.Rare, Property.earth):
                return ref use_rare_earth_seed;
            case (Rarity.Rare, Property.grass):
                return ref use_rare_grass_seed;
            case (Rarity.Rare, Property.light):
                return ref use_rare_light_seed;
            case (Rarity.Rare, Property.dark):
                return ref use_rare_dark_seed;
            case (Rarity.Legendary, Property.fire):
                return ref use_legendary_fire_seed;
            case (Rarity.Legendary, Property.water):
                return ref use_legendary_water_seed;
            case (Rarity.Legendary, Property.wind):
                return ref use_legendary_wind_seed;
            case (Rarity.Legendary, Property.earth):
                return ref use_legendary_earth_seed;
            case (Rarity.Legendary, Property.grass):
                return ref use_legendary_grass_seed;
            case (Rarity.Legendary, Property.light):
                return ref use_legendary_light_seed;
            default:
                return ref use_legendary_dark_seed;
        }
    }
}
