/*
 * Builds both forms of the panel at once, with stars and partner in the same places as time and
 * team. SetStageInfomationData later shows one pair and hides the other.
 */
namespace Sproutlight;

/// <summary>The puzzle scene's stage panel, which has a form for story stages and one for event dungeons.</summary>
static class StageInformationView
{
    public static Node Build(IStagePanelScene stage, out StageInfomationPopupMono popup)
    {
        popup = new StageInfomationPopupMono(stage);
        var creatures = popup.selectCreatureManager = new SelectCreatureManager(popup);
        // Has to run before OpeningTime.Build below, which takes the button from the btn_gameStart
        // that this call fills.
        var start = ReadyPanelView.StartButtons(popup, stage.StartStage, out popup.text_startpuzzle);
        var exit = Ui.MenuButton("Icons/Home", Text.Key("Exit"), popup.Leave, Theme.Blue, 180, 160);
        var standing = Ui.Group(0, 0,
            ReadyPanelView.Stars(popup).As(out popup.obj_stars),
            OpeningTime.Build(popup.btn_gameStart, closedKey: "Stage").As(out popup.obj_date));
        // The partner asks for slot 0, while the team reports its own slots from 1.
        var slots = Ui.Group(0, 0,
            CreatureSlotsView.Partner(creatures, () => creatures.PopupCreatureList(0)).As(out popup.obj_partner),
            CreatureSlotsView.Team(out creatures.teamSlots, creatures.PopupCreatureList).As(out popup.obj_team));

        return Ui.Layer("StageInformation",
            ReadyPanelView.Build(popup, popup.Close, standing, slots, Ui.Row(20, exit, start)),
            CreaturePickerView.Build(creatures),
            ReadyPanelView.BuyPopup(popup)).With(popup).With(creatures).Hidden();
    }
}
