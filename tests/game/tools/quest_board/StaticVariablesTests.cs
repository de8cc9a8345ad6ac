/*
 * Checks the static word tables of the quest board: turning a quest condition into a Korean
 * sentence, looking up single words, and loading a text resource. The first two need no running
 * game, while loading needs one launched with the resource in place. Loaded words go into static
 * collections that outlive a single call, so the tests read them right after loading.
 */
using Sproutlight.Tools.QuestBoard;

namespace Sproutlight.Tests;

public class StaticVariablesTests
{
    /// <summary>
    /// The condition type decides how the comma parts are read. For StageClear they are chapter,
    /// stage and count, with 0 meaning all: 2,0,1 is chapter 2, every stage, once. For Property a
    /// grade of 0 is left out of the sentence. An unknown first word gives an empty string, while
    /// an unknown word for Pick leaves an empty place between the dashes. TalkNPC returns its type
    /// name with no line break.
    /// </summary>
    [Theory]
    [InlineData("WaterBlock,30", "Puzzle", "물 속성 블록 획득-30개\n")]
    [InlineData("0,0,5", "StageClear", "모든 챕터-모든 스테이지-5회 클리어\n")]
    [InlineData("2,0,1", "StageClear", "2챕터-모든 스테이지-1회 클리어\n")]
    [InlineData("2,7,1", "StageClear", "2챕터-7스테이지 클리어-1회 클리어\n")]
    [InlineData("Pick,3", "AcheiveCreature", "Pick--3개\n")]
    [InlineData("Property,Fire,2,1", "AcheiveCreature", "블럭속성-불 속성-2등급-1개\n")]
    [InlineData("Property,Fire,0,4", "AcheiveCreature", "블럭속성-불 속성-4개\n")]
    [InlineData("Rarity,Rare,2", "AcheiveCreature", "희귀도-희귀 등급-2개\n")]
    [InlineData("Other,Rare,2", "AcheiveCreature", "")]
    [InlineData("Currency,Gold,300", "Acheive", "재화-골드 획득-300개\n")]
    [InlineData("Equipment,weed_ring,1", "Acheive", "장비-풀의 반지 획득-1개\n")]
    [InlineData("Rarity,Legendary,1", "Seed", "희귀도 - 전설 등급 - 1개\n")]
    [InlineData("Count,1,1", "Seed", "")]
    [InlineData("4", "Encyclopedia", "도감 꾸미기 - 4개\n")]
    [InlineData("anything", "TalkNPC", "TalkNPC")]
    [InlineData("1", "QuestClear", "")]
    public void A_condition_becomes_one_korean_sentence(string value, string type, string sentence) =>
        Assert.Equal(sentence, StaticVariables.Dic_Key_Value_Print(value, type));

    [Fact]
    public void Lookups_give_their_text_or_a_miss()
    {
        Assert.Equal("_KeyMiss(Nope)]", StaticVariables.Dic_Normal_Text_View("Nope", 0));
        // The same key misses under 5 and is found under 1, so the first argument takes part in
        // the lookup.
        Assert.Equal("[KeyMiss(Fire)]", StaticVariables.Get_Game_Attribute_Value(5, "Fire", 0));
        Assert.Equal("불 속성", StaticVariables.Get_Game_Attribute_Value(1, "Fire", 0));
        Assert.Equal(("희귀한 물의 씨앗", "water_rareup"),
            (StaticVariables.Dic_Seed_Text_Value_View("water_rareup", 0),
                StaticVariables.Dic_Seed_Text_Value_View("water_rareup", 1)));
        // The last argument picks the text: 0 gives Korean and 1 English. Currency, which gives
        // Dollar, shows that the English text is not simply the key with spaces.
        Assert.Equal(("구매 완료", "Purchase Completed", "Dollar", "Seed Storage (Spare)"),
            (StaticVariables.Dic_Normal_Text_Total_Value_View("Purchase_Completed", 0),
                StaticVariables.Dic_Normal_Text_Total_Value_View("Purchase_Completed", 1),
                StaticVariables.Dic_Normal_Text_Total_Value_View("Currency", 1),
                StaticVariables.Dic_Normal_Text_Total_Value_View("Seed_Storage_(Spare)", 1)));
        // These totals must be changed along with the tables whenever an entry is added or
        // removed.
        Assert.Equal(70, StaticVariables.Dic_Normal_Text_Total.Keys.Count);
        Assert.Equal(45, StaticVariables.Dic_Equipment.Keys.Count);
        // Catches a ring key paired with the text of some other equipment.
        Assert.All(StaticVariables.Dic_Equipment.Keys.Keys.Where(key => key.EndsWith("_ring", StringComparison.Ordinal)),
            key => Assert.EndsWith("반지", StaticVariables.Dic_Equipment_View(key, 0)));
    }

    [Fact]
    public void A_text_resource_loads_as_keys_or_as_lines_and_a_repeat_keeps_its_first_number()
    {
        var setup = new TestSetup { Overrides = { ["Tools/Words"] = "sprout\nstar\nsprout\nmoon" } };
        using var game = TestGame.Launch(setup);
        StaticVariables.LoadTextFile("Tools/Words", 0);
        // Each word maps to its line index. The repeated sprout on line index 2 is skipped but its
        // number is used up, so moon gets 3.
        Assert.Equal((0, 1, 3), (StaticVariables.Dic_Normal_Text_01["sprout"], StaticVariables.Dic_Normal_Text_01["star"],
            StaticVariables.Dic_Normal_Text_01["moon"]));
        StaticVariables.LoadTextFile("Tools/Words", 1);
        // Loaded as lines, the repeat is kept and the order is that of the resource.
        Assert.Equal(["sprout", "star", "sprout", "moon"], StaticVariables.Dic_Normal_Text_Value_01);
        Assert.Equal(4, StaticVariables.LoadTextFile_Linecount("Tools/Words"));
    }
}
