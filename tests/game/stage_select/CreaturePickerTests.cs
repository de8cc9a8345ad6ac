/*
 * Tests how a player finds and chooses a creature for a stage: sorting, filters, recommendations,
 * the partner slot and stages that demand an element. Collector owns five creatures that differ in
 * element, rarity and stars, and AtPicker opens the picker with them at stage 101010. The tests
 * read the listed numbers and compare the choice with the stored record. The last test works on
 * the separate button list of SelectCreatureManager, which has its own sorting and filters.
 */
using static Sproutlight.Tests.Selection;

namespace Sproutlight.Tests;

public class CreaturePickerTests
{
    const int Partner = 4103;

    static SelectCreatureManager Area => MainManager.Instance.creaturemanager;

    static SelectCreatureMono Picker => Area.selectCreatureMono;

    /// <summary>Besides the partner: a common with two stars, a rare with one, and a common and a legendary with none.</summary>
    static TestSave Collector() => TestSave.Settled().Cleared(101009).Creature(1101, 3).Creature(2201, 2).Creatures(1102, 7301);

    static TestGame AtPicker(string level = SampleLevels.WonInOneMove)
    {
        var game = AtStagePanel(Collector(), Story.WithLevel(10, level));
        game.Click(Area.partnerSlot);
        return game;
    }

    /// <summary>
    /// The partner stands outside the sorting. Among equals the lower number comes first in both
    /// directions, so a Rev order is not simply the other list read backwards: 1102 precedes 7301
    /// in Star and in StarRev.
    /// </summary>
    [Theory]
    [InlineData("None", new[] { Partner, 1101, 2201, 7301, 1102 })]
    [InlineData("Rarity", new[] { Partner, 7301, 2201, 1101, 1102 })]
    [InlineData("RarityRev", new[] { Partner, 1101, 1102, 2201, 7301 })]
    [InlineData("Star", new[] { Partner, 1101, 2201, 1102, 7301 })]
    [InlineData("StarRev", new[] { Partner, 1102, 7301, 2201, 1101 })]
    public void Each_order_keeps_the_partner_on_top(string order, int[] expected)
    {
        using var game = AtPicker();
        game.Choose(Picker._Dropdown_sorting, order);
        Assert.Equal(expected, Picker.Listed());
    }

    [Fact]
    public void Filters_narrow_the_list_until_the_picker_is_opened_again()
    {
        using var game = AtPicker();
        game.Choose(Picker._Dropdown_filter_property, "Fire");
        Assert.Equal([1101, 1102], Picker.Listed());
        game.Choose(Picker._Dropdown_filter_rarity, "Legendary");
        // The filters work together: the only legendary, 7301, is not a fire creature, so nothing
        // is left.
        Assert.True(game.SeesKey("PleaseSetFilter"));

        game.ClickKey("OK");
        game.Click(Area.partnerSlot);
        // All five are counted again, so neither filter outlived the picker.
        Assert.Equal("5", Picker.text_count.Text);
    }

    [Fact]
    public void A_tap_changes_the_partner_without_reordering_and_a_second_tap_leaves_none()
    {
        using var game = AtPicker();
        // The order is noted before the tap, because a fresh sort would bring the new partner to
        // the top.
        var order = Picker.Listed();
        game.Pick(Picker, 1101);
        // Index 3 of equipmentdata holds the partner, and 0 there means none.
        Assert.Equal(1101, game.Stored.equipmentdata[3]);
        Assert.Equal(order, Picker.Listed());
        // Single also fails if the old partner's row has kept its frame.
        Assert.Equal(1101, Picker.InfiniteScroll.Rows.Single(row => row.selectframe.Shown).id);

        game.Pick(Picker, 1101);
        Assert.Equal((0, true), (game.Stored.equipmentdata[3], Area.obj_pickHint.Shown));
    }

    [Fact]
    public void A_restricted_stage_offers_only_its_element_and_keeps_its_own_creature()
    {
        using var game = AtPicker("isRestrictStage\npropertyRestrict fire\n" + SampleLevels.WonInOneMove);
        Assert.Equal([1101, 1102], Picker.Listed());
        Assert.False(Picker._Dropdown_filter_property.Interactable);
        Assert.All(Picker.infiniteScroll_recomend.Items, item => Assert.Equal(Property.fire, item.creatureData.property));
        game.ClickKey("OK");
        game.ClickKey("Start_Game");
        // The partner 4103 is not a fire creature, so the start is refused until a fitting one is
        // picked.
        Assert.True(game.SeesKey("Need_fire") && game.SeesKey("Request_Creature"));

        game.Click(Area.partnerSlot);
        game.Pick(Picker, 1102);
        game.ClickKey("OK");
        game.ClickKey("Start_Game");
        game.RunUntilScene("Game");
        // The choice is stored under the stage's own id, and the usual partner stays as it was.
        Assert.Equal((1102, Partner), (game.Stored.saveStageCreature[101010], game.Stored.equipmentdata[3]));
    }

    [Fact]
    public void Recommendations_go_by_ownership_then_by_how_the_skills_suit()
    {
        using var game = AtStagePanel(Collector(), Story.WithLevel(10, "goal Light 9\n" + SampleLevels.Board));
        Dictionary<int, ChanceOption> options = new()
        {
            [1101] = ChanceOption.Water,
            [2201] = ChanceOption.Grass,
            [7301] = ChanceOption.Bee,
            [1102] = ChanceOption.Light,
            [5301] = ChanceOption.Light,
        };
        // Every creature gets a known skill, so the ranking does not hang on the game's own data.
        // This has to happen before the picker opens and ranks them.
        foreach (var creature in game.Manager.creatureDic.Values)
            Recommendation.SkillsOf(creature)!.creatureSkill = [new() { chanceOption = options.GetValueOrDefault(creature.num) }];

        game.Click(Area.partnerSlot);
        var cards = Picker.infiniteScroll_recomend;
        // 1102 leads because its Light skill suits the Light goal. 5301 has the same skill but is
        // not owned, so it comes last.
        Assert.Equal([1102, 7301, 1101, 5301], cards.Items.Select(item => item.creatureData.num));
        game.Click(cards.RowOf(1)!);
        game.Click(cards.RowOf(3)!);
        // Row 3 is 5301, which cannot be chosen, so the selection stays with 7301 from row 1.
        Assert.True(game.SeesKey("PleaseGetCreature"));
        Assert.Equal(7301, game.Manager.selectedCreature.num);
    }

    [Fact]
    public void The_button_list_sorts_and_filters_whatever_is_registered()
    {
        using var game = AtStagePanel(Collector());
        var list = new Node();
        // One empty node stands in for all the panels that sorting and filtering switch on and
        // off.
        Area.pannel_filter = Area.filtergroup = Area.sortgroup =
            Area.img_filter_btn = Area.img_rarity_btn = Area.notice = new Node();
        foreach (var creature in game.Manager.creatureDic.Values)
        {
            var button = new SelectCreatureBtnMono { num = creature.num, creatureData = creature };
            Area.AddBtnScript(button);
            // All creatures are registered, but only the owned ones join the tree, so they alone
            // can turn up in Shown.
            if (creature.IsOwned())
                list.Adopt(Node.Of(button));
        }
        // Each call walks the tree again and so gives the order left by the latest sort or filter.
        IEnumerable<int> Shown() => list.AllInChildren<SelectCreatureBtnMono>(includeHidden: false).Select(button => button.num);

        Area.SoltAscendingRarity();
        // Ties differ from the picker's: 1102 comes before 1101 here, and by stars 7301 comes
        // before 1102.
        Assert.Equal([Partner, 1102, 1101, 2201, 7301], Shown());
        Area.SoltDescendingStar();
        Assert.Equal([Partner, 1101, 2201, 7301, 1102], Shown());

        // Rarity filters are numbered after the elements, from 7 on. Elements widen the choice and
        // rarity narrows it: fire or water, and rare, leaves 2201 alone. The partner gets no
        // exception.
        foreach (var filter in new[] { (int)Property.fire, (int)Property.water, 7 + (int)Rarity.Rare })
            Area.ClickFilterProperty(filter);
        Area.ClickFilterApply();
        Assert.Equal([2201], Shown());
    }
}
