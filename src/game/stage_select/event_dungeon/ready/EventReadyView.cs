/*
 * Assembles the hidden popup and fills the node fields of EventDungeonReadyMono, whose
 * OpenStageInformation shows it.
 */
namespace Sproutlight;

/// <summary>The ready popup of the event dungeons, with its picker and its purchase popup.</summary>
static class EventReadyView
{
    public static Node Build()
    {
        var popup = new EventDungeonReadyMono();
        var picker = popup.selectCreatureMono = new SelectCreatureMono(popup);
        // Built ahead of the layout because the countdown switches this button. No btn_ThreeStar
        // is built here, so SetStar and SetStartBtn must not be called on this popup.
        var start = Ui.Button(Text.Key("Start_Game"), popup.GameStart, Theme.Green, 460, 170).As(out popup.btn_gameStart);
        return Ui.Layer("EventReady",
            ReadyPanelView.Build(popup, popup.Close,
                OpeningTime.Build(start, closedKey: "NotTimeToEnter").As(out popup.go_date),
                CreatureSlotsView.Team(out popup.teamSlots, popup.EnableSelectCreaturePopup).As(out popup.obj_creatureArea),
                start),
            CreaturePickerView.Build(picker),
            ReadyPanelView.BuyPopup(popup)).With(popup).Hidden();
    }
}
