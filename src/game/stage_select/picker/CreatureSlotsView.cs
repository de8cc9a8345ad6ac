/*
 * Builds the creature section of a ready panel in two forms. Partner makes one wide slot and
 * stores it, with its hints, in the SelectCreatureManager, whose SelectCreature decides what is
 * visible. Team makes a row of smaller slots and returns them to the caller, who fills them
 * through CreatureSlot.ShowAll. Both use Stand for the figure and its empty state.
 */
namespace Sproutlight;

/// <summary>The creature area of a ready panel, for one partner or for a team of three.</summary>
static class CreatureSlotsView
{
    const float Width = ReadyPanelView.SectionWidth, Height = 300;
    /// <summary>
    /// ShowAll pairs these slots with the team's numbers by Zip, which stops at the shorter side. A
    /// slot without a number in the team would never be filled.
    /// </summary>
    const int TeamSize = 3;

    public static Node Partner(SelectCreatureManager area, Action onClick)
    {
        var slot = area.partnerSlot = new CreatureSlot();
        // The pick hint, the element demand and the skill text overlap on purpose. SelectCreature
        // shows one of the two hints only when the slot's number is 0, and CreatureSlot.Show
        // leaves name and skills blank when there is no creature.
        var button = Ui.Group(Width, Height,
            Stand(slot, 250).At(-270, 10),
            Ui.Picture((Sprite?)null, Width, Height).Hidden().As(out area.img_selectedCreature),
            Ui.Label("", 380, 66, 52).OneLine().Aligned(Anchor.Left).At(60, 62).As(out slot.text_name),
            Ui.Picture((Sprite?)null, 160, 56).At(330, 62).As(out slot.img_grade),
            Ui.Label("", 540, 150, 36).Aligned(Anchor.TopLeft).Tinted(Theme.SoftInk).At(140, -56)
                .Set<Label>(label => slot.text_skill = label),
            Ui.Label(Text.Key("Creature_PickHint"), 520, 160, 42).Tinted(Theme.SoftInk).At(130, -10).As(out area.obj_pickHint),
            Ui.Row(16,
                Ui.Picture((Sprite?)null, 120, 120).With(new Idle { Pulse = 0.08f }).As(out area.img_needProperty),
                Ui.Label("", 400, 170, 42).Aligned(Anchor.Left).As(out area.text_needProperty))
                    .At(140, -10).As(out area.obj_needProeprty));
        return PanelParts.Section("Creature_Select", Theme.Green, Width, Height, button.With(slot).Clickable(onClick));
    }

    /// <param name="onClick">Gets the slot's number, from 1.</param>
    public static Node Team(out CreatureSlot[] slots, Action<int> onClick)
    {
        // The slots are collected into an array first. A lazy Select would run anew for each pass
        // and give the caller other objects than the ones wired to the nodes.
        slots = [.. Enumerable.Range(0, TeamSize).Select(_ => new CreatureSlot())];
        // Numbers passed on run from 1 to 3, since the picker's signal uses 0 for being opened
        // without a team slot.
        return PanelParts.Section("Creature_Select", Theme.Green, Width, Height, Ui.Row(0, slots.Select((slot, index) =>
            Ui.Group(280, Height - 20,
                Stand(slot, 186).At(0, 30),
                Ui.Picture((Sprite?)null, 130, 46).At(0, -72).As(out slot.img_grade),
                Ui.Label("", 276, 44, 36).OneLine().At(0, -116).As(out slot.text_name))
            .With(slot).Clickable(() => onClick(index + 1)))));
    }

    /// <summary>A patch of grass with the creature on it, or a shadow and a plus.</summary>
    static Node Stand(CreatureSlot slot, float size) => Ui.Group(size, size,
        Ui.Picture("Frames/Slot_Filled", size * 0.95f, size * 0.52f).At(0, -size * 0.36f),
        Ui.Figure(null, size * 0.92f).At(0, size * 0.06f).As(out slot.spin_creature),
        Ui.Picture("Frames/NoCreature", size * 0.8f).As(out slot.obj_empty).With(
            Ui.Badge("", 64, Theme.Green).With(Ui.Picture("Icons/Plus", 44)).Pin(Anchor.Right, -10, -20)
                .With(new Idle { Pulse = 0.14f })));
}
