/*
 * Builds the hidden quest card popup and hands its labels, pictures and nodes to a QuestCard
 * component, whose Present fills them later. Condition and RewardSlot run once per index and store
 * what they make in the card's arrays, so the same index addresses a line or slot in both classes.
 */
namespace Sproutlight;

/// <summary>Lays out a <see cref="QuestCard"/>.</summary>
public static class QuestCardView
{
    const int Lines = 3;
    /// <summary>
    /// Present writes one picture and one label per reward entry, so a quest's reward must not have
    /// more entries than this.
    /// </summary>
    const int Slots = 4;

    public static Node Build(Text heading, Action onClose)
    {
        // The arrays need their full length before the layout is built, because the rows below
        // write into them by index.
        var card = new QuestCard
        {
            obj_targets = new Node[Lines], text_target = new Label[Lines],
            obj_rewards = new Node[Slots], img_rewards = new Image[Slots], text_item = new Label[Slots],
        };
        // The popup itself gets no close action; closing goes through the button, which also
        // answers Escape.
        return Ui.Popup(heading, onClose: null,
                Ui.Group(808, 210, Ui.Rays(400, Theme.Yellow.Main.WithAlpha(0.6f)),
                    Ui.Picture("", 210).With(new Idle { Bob = 6 }).As(out card.icon)),
                Ui.Label("", 808, 72, 64).As(out card.text_title),
                Ui.Paragraph("", 780, 40).Tinted(Theme.SoftInk).As(out card.text_description),
                Ui.Column(12, Enumerable.Range(0, Lines).Select(line => Condition(card, line))),
                Ui.Group(808, 270,
                    Ui.Well(808, 246, Ui.Row(16, Enumerable.Range(0, Slots).Select(slot => RewardSlot(card, slot))).At(0, -12))
                        .At(0, -12),
                    Ui.Tag(Text.Key("Reward"), Theme.Yellow, 240).Pin(Anchor.Top, 0, -20)),
                Ui.Button(Text.Key("Close"), onClose).ClosesOnEscape())
            .Named("QuestCard").With(card).Hidden();
    }

    static Node Condition(QuestCard card, int line) =>
        Ui.ListRow(808, 104,
                Ui.Picture("Icons/Star", 70).Pin(Anchor.Left, 62),
                Ui.Label("", 0, 0, 42).Stretch(new Edges(116, 6, 24, 6)).Aligned(Anchor.Left).As(out card.text_target[line]))
            .As(out card.obj_targets[line]);

    static Node RewardSlot(QuestCard card, int slot) =>
        Ui.RewardCell(size: 170).As(out card.obj_rewards[slot]).As(out card.img_rewards[slot]).As(out card.text_item[slot]);
}
