/*
 * Keeps the registered buttons by creature number and arranges them by moving their nodes among
 * their siblings; the list itself is not reordered. A tap runs through SelectCreature, which
 * switches the partner and then has the partner's button draw its frame and the profile. A choice
 * in the sort menu runs through ClickSoltAction to Arrange, and the menu closes through the
 * filter's CloseFilter.
 */
namespace Sproutlight;

// The button list and its sort menu. They work on whatever buttons are registered; no screen registers any at present.
public sealed partial class SelectCreatureManager
{
    const int SortedStep = 16, QuestAfterPartner = 110003;
    const float MenuLinger = 0.1f, ScrolledToTop = -6000;

    public Node contents = null!;
    public Node sortgroup = null!, img_rarity_btn = null!, img_updown = null!;
    public Label text_rarity_btn = null!;
    public Node[] img_solt = [];

    /// <summary>The last sort chosen: by rarity down and up, then by stars down and up.</summary>
    public int soltcase;

    /// <summary>
    /// Enumerates by ascending creature number. OrderByDescending is stable, so creatures equal in
    /// rarity and stars stay in that order.
    /// </summary>
    readonly SortedList<int, SelectCreatureBtnMono> buttons = [];

    SelectCreatureBtnMono? PartnerButton => buttons.GetValueOrDefault(Game.selectedCreature.num);

    /// <summary>
    /// Rarity is compared first and stars only break a tie, so a rarer creature with no stars comes
    /// before a commoner one with three.
    /// </summary>
    IEnumerable<SelectCreatureBtnMono> ByRarity =>
        buttons.Values.OrderByDescending(button => (button.creatureData.rarity, button.creatureData.star));

    IEnumerable<SelectCreatureBtnMono> ByStars =>
        buttons.Values.OrderByDescending(button => (button.creatureData.star, button.creatureData.rarity));

    public void AddBtnScript(SelectCreatureBtnMono button)
    {
        // A button without a creature, or with a rarity or star outside these ranges, is left out
        // without notice. For a number that is already registered, the first button stays.
        if (button.creatureData is { rarity: >= Rarity.Common and <= Rarity.Legendary, star: >= Star.NONE and <= Star.three })
            buttons.TryAdd(button.num, button);
    }

    /// <summary>A tap on a button: its creature becomes the partner, or stops being it.</summary>
    public void SelectCreature(CreatureData creature)
    {
        // PartnerButton is looked up anew on each use, so the old partner's frame has to be hidden
        // before the toggle; the lookup after it finds the new partner, or null when there is none
        // or it has no button.
        PartnerButton?.UnSelectCreature();
        new PartnerChoice().Toggle(creature.num);
        if (PartnerButton is { } picked)
            picked.SelectCreature();
        else
            UnselectCreatureProfile();
    }

    public void SetSelectCreatureProfile(CreatureData creature) => ShowProfile(
        Game.stageselectconfig.creature[creature.resourceKey],
        Game.stageselectconfig.rarityLabel[(int)creature.rarity],
        creature.name);

    public void UnselectCreatureProfile() => ShowProfile(portrait: null, grade: null, "");

    public void UpdateSelecteCreature()
    {
        Game.Record.SetSelectCreature(Game.selectedCreature.num);
        LocalLoadSave.Instance.SaveData();
    }

    /// <summary>Brings the partner's button to the top.</summary>
    public void SetSelectCreatureSolt()
    {
        if (FirstQuests.PartnerIsOpen && !FirstQuests.IsComplete(QuestAfterPartner))
            stageManager?.mainManager.TutorialEvent(SortedStep);
        contents.AnchoredPosition = new(0, ScrolledToTop);
        PartnerButton?.Node.SiblingIndex = 0;
    }

    public void ClickSoltMenuButton() => pannel_filter.Shown = sortgroup.Shown = img_rarity_btn.Shown = true;

    public void ClickSoltAction(int cases)
    {
        Action[] sorts = [SoltDescendingRarity, SoltAscendingRarity, SoltDescendingStar, SoltAscendinStar];
        // Only 0 to 3 name a sort. Any other number keeps the present order and marks, but the
        // menu still closes.
        if (sorts.ElementAtOrDefault(cases) is { } sort)
        {
            soltcase = cases;
            text_rarity_btn.Text = Text.Get(cases < 2 ? "Order_Rarity" : "Order_Growth");
            // Cases 0 and 1 sort by rarity, 2 and 3 by stars, and the even ones descend; case 3
            // thus shows "Order_Growth" with the arrow at 0.
            img_updown.Rotation = cases % 2 == 0 ? 180 : 0;
            foreach (var (index, mark) in img_solt.Index())
                mark.Shown = index == cases;
            sort();
        }
        DelayCloseFilter();
    }

    public void SoltDescendingRarity() => Arrange(ByRarity);

    public void SoltAscendingRarity() => Arrange(ByRarity.Reverse());

    public void SoltDescendingStar() => Arrange(ByStars);

    public void SoltAscendinStar() => Arrange(ByStars.Reverse());

    public void DelayCloseFilter() => After(MenuLinger, CloseFilter);

    void Arrange(IEnumerable<SelectCreatureBtnMono> order)
    {
        // Each button in turn goes behind those already moved in the sibling order, so the last
        // one visited ends last. The partner is then put first, whatever the sort.
        foreach (var button in order)
            button.Node.BringToFront();
        PartnerButton?.Node.SiblingIndex = 0;
    }

    void ShowProfile(Sprite? portrait, Sprite? grade, string name) =>
        (img_selectedCreature.Sprite, partnerSlot.img_grade.Sprite, partnerSlot.text_name.Text) = (portrait, grade, name);
}
