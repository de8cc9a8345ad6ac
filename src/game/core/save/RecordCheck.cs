using System.Text.Json.Nodes;

namespace Sproutlight;

/// <summary>
/// Tells whether the game can be played on a stored record. It runs as the stored files are read, before anything is
/// written over them, and needs no running game.
/// </summary>
static class RecordCheck
{
    static SaveRules Rules => SaveRules.Current;

    public static bool Passes(UserData data) =>
        HasEveryPart(data)
        && IsStage(data.selectstage_stage_id)
        && Rules.Items.cradles.Any(cradle => cradle.index == data.selected_cledle)
        && data.plantedseeddata_id.All(id => id == 0 || Rules.Items.seedItem.ContainsKey(id))
        && data.equipmentdata[..3].All(id => id == 0 || Owns(data, id))
        && data.creatureInventory.All(count => count >= -1)
        && HoldsWhatTheGameCanGive(data)
        && ChosenCreatures(data).All(number => number == 0 || Rules.Creatures.Contains(number))
        && data.questprogerrsdata.All(IsQuest);

    // Lists that grow with the configuration may be short, and creature slots empty: loading fills them in.
    static bool HasEveryPart(UserData data) => data is
    {
        accomplish_stage_info: not null, clearnum_stage_info: not null, creatureInventory: not null, creatureFragment: not null,
        plantedseeddata_id: not null, plantedseeddata_value: not null, seedInventory: not null, equipInventory: not null,
        equipmentdata.Length: >= 4, gameItemInventory.Length: >= 9, questcompletiondata: not null, questprogerrsdata: not null,
        accumulatedData: not null, achievement: not null, dailyQuest: not null, weekQuest: not null, acquiredyoram: not null,
        selectedCreatures.Length: 5, lovePointData: not null, eventCreature: not null, saveStageCreature: not null,
    }
        && data.selectedCreatures.All(slot => slot is null or { rewardCount.Length: >= 11, changeStateCheck.Length: >= 3 })
        && data.eventCreature.All(team => team is null or { eventCreature.Length: 3 })
        && data.lovePointData.Values.All(love => love is not null);

    // No balance or count of the game goes below nothing or past the ceiling, hearts stop at the full bar, and a time is
    // none (0) or after 1970.
    static bool HoldsWhatTheGameCanGive(UserData data) =>
        data.stemina is >= 0 and <= GameManager.MaxStamina
        && Balance.IsPossible(data.free_dia) && Balance.IsPossible(data.dia)
        && Balance.IsPossible(data.free_dia + data.dia) && Balance.IsPossible(data.gold) && Balance.IsPossible(data.fruit)
        && data.accomplish_stage_info.Concat(data.clearnum_stage_info).Concat(data.creatureFragment)
            .Concat(data.plantedseeddata_value).Concat(data.seedInventory).Concat(data.equipInventory)
            .Concat(data.achievement).Concat(data.dailyQuest).Concat(data.weekQuest).All(count => Balance.IsPossible(count))
        && data.gameItemInventory[..UserData.ReadyItemTimes].All(count => count is >= 0 and <= Balance.Ceiling)
        && new[] { data.last_use_stemina, data.stemina_time }.Concat(data.gameItemInventory[UserData.ReadyItemTimes..])
            .All(time => time >= 0)
        && data.acquiredyoram.All(owned => owned is 0 or 1)
        && data.lovePointData.Values.All(love => love is { lovePoint: >= 0, dailyPuzzleGet: >= 0, dailyActCount: >= 0 }
            && love.lovePoint <= love.maxLovePoint)
        && CountsNothingNegative(data.accumulatedData);

    // Every statistic is a count or a sum of what was received or spent.
    static bool CountsNothingNegative(AccumulatedData statistics) =>
        JsonNode.Parse(Json.Write(statistics))!.AsObject()
            .All(field => field.Value is not JsonValue value || !value.TryGetValue(out double count) || count >= 0);

    static bool IsStage(int id) => id == 0 || Rules.Stages.Contains(id);

    static bool Owns(UserData data, int equipment) =>
        Rules.Items.equipmentItem.TryGetValue(equipment, out var piece)
        && (piece.index == 0 || data.equipInventory.ElementAtOrDefault(piece.index) > 0);

    static IEnumerable<int> ChosenCreatures(UserData data) =>
    [
        data.equipmentdata[3] == UserData.NoPartner ? 0 : data.equipmentdata[3],
        .. data.selectedCreatures.Select(slot => slot?.id ?? 0),
        .. data.eventCreature.SelectMany(team => team?.eventCreature ?? []),
        .. data.saveStageCreature.Values,
    ];

    // A stored quest carries its own texts and conditions; only what it points to has to exist.
    static bool IsQuest(string text) =>
        StoredJson.ParseWithoutGaps<QuestInformation>(text) is { } quest
        && (quest.nextQuest == 0 || Rules.Quests.ContainsKey(quest.nextQuest))
        && Rules.Rewards.rewards.ContainsKey(quest.reward);
}
