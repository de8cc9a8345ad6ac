/*
 * Holds the player's running totals as plain public fields, one for each statistic. AccumulateData
 * raises them, often through methods that pick a field by id and return a reference to it, so a
 * new field of such a group also needs a case in its method.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Sproutlight;

/// <summary>
/// The type decides how AccumulateData reads its id: as an item for HaveItem and UseItem, as a
/// booster or piece for Puzzle, as 100 plus the chapter for Reward. The other types ignore it.
/// </summary>
public enum AccumulateType { Login, HaveItem, UseItem, Puzzle, Book, Reward, ComplateExplore, UseStemina }

/// <summary>Lifetime statistics. The fields' names and order are the stored form.</summary>
public partial class AccumulatedData
{
    public int num_login;
    /// <summary>
    /// A double keeps whole numbers exact up to 2^53, far beyond the int limit of 2,147,483,647.
    /// </summary>
    public double have_freedia, have_dia, have_gold;
    public double use_freedia, use_dia, use_gold, use_stemina;
    public int use_common_fire_seed, use_common_water_seed, use_common_wind_seed, use_common_earth_seed;
    public int use_common_grass_seed, use_common_light_seed, use_common_dark_seed;
    public int use_rare_fire_seed, use_rare_water_seed, use_rare_wind_seed, use_rare_earth_seed;
    public int use_rare_grass_seed, use_rare_light_seed, use_rare_dark_seed;
    public int use_legendary_fire_seed, use_legendary_water_seed, use_legendary_wind_seed, use_legendary_earth_seed;
    public int use_legendary_grass_seed, use_legendary_light_seed, use_legendary_dark_seed;
    public double use_addturn_item, use_changebomb_item, use_changelaser_item;
    public double use_removeblock_item, use_cross_item, use_bomb_item;
    public double remove_fire, remove_water, remove_wind, remove_earth, remove_grass, remove_light, remove_dark;
    public double remove_line, remove_bee, remove_bomb, remove_laser;
    public double remove_ice, remove_box, remove_thicket, remove_chain, remove_object;
    public double deco_book;
    public int complate_explore;
    public int chapter1_reward, chapter2_reward, chapter3_reward, chapter4_reward;
    public int chapter5_reward, chapter6_reward, chapter7_reward, chapter8_reward;
    public int totalPlantingSeed, totalGetCreature, totalStorePurchase;
    /// <summary>Keys that a later version stored and this one does not know, written back as they came.</summary>
    [JsonExtensionData] public Dictionary<string, JsonElement>? laterKeys;
}
