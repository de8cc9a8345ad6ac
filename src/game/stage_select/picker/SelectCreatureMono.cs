/*
 * Runs the creature popup: it gathers the creatures, filters, sorts and ranks them, and passes
 * taps on to the panel's CreatureChoice. Open and each dropdown change go through InsertDataAll,
 * which rebuilds both lists from the collection, while a tap only redraws them. Both lists share
 * their SelectCreatureData objects, so a mark set while ranking also shows in the owned list.
 * Close tidies an event team before it hides the popup.
 */
namespace Sproutlight;

/// <summary>A creature as the picker's two lists hold it.</summary>
public sealed class SelectCreatureData(CreatureData creature)
{
    public readonly CreatureData creatureData = creature;
    /// <summary>
    /// Set by ShowRecomendCreature for owned creatures that suit the level. Clear makes new items,
    /// so an old mark never needs taking back.
    /// </summary>
    public bool isrecomend;
}

/// <summary>The popup in which creatures are chosen for a stage: those the player owns, and those that suit the stage.</summary>
public sealed class SelectCreatureMono(ReadyPanel panel) : Component
{
    /// <summary>The cases of <see cref="InsertDataAll"/>.</summary>
    public const int Reset = 0, Refilter = 1, Redraw = 2;

    const float GlideSeconds = 0.5f;

    /// <summary>
    /// The order is tied to the enum: ShowOwnedCreatures casts the index less one, so "Rare" at
    /// index 2 becomes (Rarity)1. The property list below works the same way.
    /// </summary>
    static readonly string[] m_DropOptions_rarity = ["All", "Common", "Rare", "Legendary"];
    static readonly string[] m_DropOptions_property = ["All", "Fire", "Water", "Wind", "Earth", "Grass", "Light", "Dark"];
    /// <summary>
    /// Here the text itself selects the case in Sorted, so entries may be reordered but not renamed
    /// on one side only. "None" falls through to the default order.
    /// </summary>
    static readonly string[] m_DropOptions_sortings = ["None", "Rarity", "RarityRev", "Star", "StarRev"];

    /// <summary>The slot of an event team for which the popup was opened, from 1; otherwise 0.</summary>
    public int signal;

    /// <summary>The creature area of a stage panel; null in the event dungeons' ready popup.</summary>
    public SelectCreatureManager? SelectCreatureManager;

    public RecyclingList<SelectCreatureData, SelectCreature> InfiniteScroll = null!;
    public RecyclingList<SelectCreatureData, RecomendCreatureMono> infiniteScroll_recomend = null!;
    public Dropdown _Dropdown_filter_rarity = null!, _Dropdown_filter_property = null!, _Dropdown_sorting = null!;
    public Label text_count = null!;
    public Node obj_notfound = null!;

    List<SelectCreatureData> creatureDataList = [], recomend_creatureDataList = [];

    public CreatureChoice Choice => panel.Choice;

    public Node? FirstRow => InfiniteScroll.RowOf(0)?.Node;

    public void Open(int slot)
    {
        // The slot must be set before InsertDataAll, because LeadingSlots reads it to decide
        // whether the team comes first.
        signal = slot;
        SoundManager.Play(sounds => sounds.sfx_popup_btn);
        Node.Show();
        InsertDataAll(Reset);
    }

    public void Close()
    {
        SoundManager.Play(sounds => sounds.sfx_close_btn);
        SaveEventCreature();
        Node.Hide();
    }

    public void InsertDataAll(int _case)
    {
        // A tap keeps the order, so that the rows do not jump under the finger.
        if (_case == Redraw)
        {
            InfiniteScroll.Refresh();
            infiniteScroll_recomend.Refresh();
            return;
        }
        if (_case == Reset)
        {
            Rewind(_Dropdown_filter_rarity, m_DropOptions_rarity);
            Rewind(_Dropdown_filter_property, m_DropOptions_property);
            Rewind(_Dropdown_sorting, m_DropOptions_sortings);
        }
        // The order matters: Clear makes the items, ranking marks them as recommended, and only
        // then are they handed to the owned rows, which display that mark.
        Clear();
        ShowRecomendCreature();
        ShowOwnedCreatures();
    }

    /// <summary>Reads the collection afresh.</summary>
    public void Clear()
    {
        // Creatures with an activation of 0 appear in neither list. The owned list is picked out
        // of the other one, so both refer to the same objects.
        var active = GameManager.Instance.creatureDic.Values.Where(creature => creature.activation != 0);
        recomend_creatureDataList = [.. active.Select(creature => new SelectCreatureData(creature))];
        creatureDataList = recomend_creatureDataList.FindAll(item => item.creatureData.IsOwned());
    }

    public void ShowRecomendCreature()
    {
        foreach (var goal in panel.holdinglevelcontainer?.goals.targets ?? [])
            Log.Info($"타겟 확인==============  {goal.targetType.type}");
        // A panel without a level gets no recommendations, and the owned list still works.
        var suited = panel.holdinglevelcontainer is { } level ? Recommendation.For(level, recomend_creatureDataList) : [];
        foreach (var item in suited)
            item.isrecomend = item.creatureData.IsOwned();
        infiniteScroll_recomend.View.Offset = 0;
        infiniteScroll_recomend.SetItems(suited);
    }

    /// <summary>
    /// The choice changes first, since the slots on the panel and the refreshed rows both read it.
    /// </summary>
    public void Assign(int num)
    {
        Choice.Toggle(num);
        SelectCreatureManager?.SelectCreature();
        InsertDataAll(Redraw);
    }

    /// <summary>
    /// The item is found by reference. If the filters have left it out of the owned list, the index
    /// is -1 and the list stays where it is.
    /// </summary>
    public void GlideTo(SelectCreatureData item)
    {
        if (InfiniteScroll.Items.ToList().IndexOf(item) is >= 0 and var index)
            InfiniteScroll.CentreOn(index, GlideSeconds);
    }

    public void SaveEventCreature()
    {
        if (Choice is not TeamChoice team)
            return;
        // The signal counts from 1 and the team's array from 0: opened for slot 2, the creature at
        // index 1 stays and its copies elsewhere are emptied. If that slot is empty, it matches
        // only other empty slots and nothing changes.
        team.KeepOnlyIn(signal - 1);
        SelectCreatureManager?.SelectCreature();
        (panel as EventDungeonReadyMono)?.SetEventCreatureUI();
    }

    protected override void OnCreate()
    {
        // The dropdowns must be assigned by the time this runs. Refilter leaves them as they are;
        // Reset would undo the selection the player has just made.
        foreach (var dropdown in new[] { _Dropdown_filter_rarity, _Dropdown_filter_property, _Dropdown_sorting })
            dropdown.Changed += _ => InsertDataAll(Refilter);
    }

    static void Rewind(Dropdown dropdown, string[] options)
    {
        dropdown.Options = [.. options.Select(option => Text.Get("Filter_" + option))];
        dropdown.Value = 0;
    }

    void ShowOwnedCreatures()
    {
        // A stage that demands an element overrides this filter, so the dropdown is made
        // unavailable and its value is ignored below.
        _Dropdown_filter_property.SetAvailable(panel.RequiredElement is null);
        var rarity = (Rarity)(_Dropdown_filter_rarity.Value - 1);
        var element = panel.RequiredElement ?? (Property)(_Dropdown_filter_property.Value - 1);
        var passing = creatureDataList
            .Where(item => rarity == Rarity.All || item.creatureData.rarity == rarity)
            .Where(item => element == Property.NA || item.creatureData.property == element);
        var sorted = Sorted(passing, m_DropOptions_sortings[_Dropdown_sorting.Value]).ToList();
        // Looks for the chosen creatures among those that passed the filters, in slot order, so a
        // chosen creature that is filtered out is not brought back.
        var chosen = LeadingSlots().SelectMany(num => sorted.Where(item => item.creatureData.num == num).Take(1));

        InfiniteScroll.View.Offset = 0;
        // Union keeps the first occurrence, so chosen creatures lead without being repeated:
        // sorted 5, 7, 9 with 9 chosen gives 9, 5, 7. The count below can use sorted alone, as
        // chosen adds nothing new.
        InfiniteScroll.SetItems(chosen.Union(sorted));
        text_count.Text = Invariant.Text(sorted.Count);
        obj_notfound.Shown = sorted.Count == 0;
    }

    // The ready popup puts a team first only for a dungeon with days of its own, and only when opened for a slot.
    IReadOnlyList<int> LeadingSlots() =>
        panel is EventDungeonReadyMono ready && (ready.selectDungeon.weekDay.Count == 0 || signal == 0) ? [] : Choice.Slots;

    /// <summary>
    /// These sorts are stable, so creatures that tie keep the order they had in the collection.
    /// </summary>
    static IEnumerable<SelectCreatureData> Sorted(IEnumerable<SelectCreatureData> items, string order) => order switch
    {
        "Rarity" => items.OrderByDescending(item => item.creatureData.rarity),
        "RarityRev" => items.OrderBy(item => item.creatureData.rarity),
        "Star" => items.OrderByDescending(item => item.creatureData.star),
        "StarRev" => items.OrderBy(item => item.creatureData.star),
        _ => Recommendation.StrongestFirst(items),
    };
}
