/*
 * Builds the node tree of the failure popup and wires it to a new GameOverPopupMono. Build lays
 * out the scenery and the card, Offer the continue and give-up buttons, Bonus the extra pieces and
 * Notice the seed warning. While building they store nodes in the popup's fields, which its reveal
 * and button handlers use later. Labels created empty are stored in the popup or the shared texts,
 * to be filled from there.
 */
namespace Sproutlight;

/// <summary>The failure popup: Tavo under a rain cloud, the open goals, and five more moves for diamonds.</summary>
static class GameOverView
{
    public static Node Build(LevelManager stage, UI_Text_Init_By_Lang texts)
    {
        // Created before any node, since the helpers write into its fields and bind its methods to
        // buttons. The stage keeps the same instance.
        var popup = stage.gameOverPopupMono = new GameOverPopupMono();
        // The parts captured here are the ones the popup hides and reveals in turn; a part without
        // its As would leave a null field and break the reveal.
        var card = Ui.Group(920, 980,
            Ui.Panel(920, 980).Springing().As(out popup._BackgroundPopup),
            Ui.Title(Text.Key("Stage_SoClose")).Pin(Anchor.Top, 0, 6).Springing().As(out popup._Fail_Box),
            Ui.Label("", 808, 80, 60).At(0, 364).Springing().As(out texts.text_4_Fail_Ment).As(out popup._Fail_Ment),
            GoalSummaryView.Row(out popup.mission).At(0, 198).Springing().As(out popup._MissionList),
            Offer(stage, popup, texts).At(0, -190).Springing().As(out popup._Btn_Area),
            Ui.Picture("Stage/Lantern", 170, 220).With(new Idle { Sway = 6 })
                .Pin(Anchor.TopLeft, 56, 50).As(out popup._Papalamp));
        // Tavo and the cloud are siblings of the card, so they can appear on their own. The
        // component sits on the outer layer, so hiding its Node also takes away the curtain, the
        // diamonds and the notice.
        return Ui.Layer("GameOver",
            StageLook.Curtain(),
            Ui.Figure(Assets.Rig("Character/Tavo"), 480).As(out popup.skelTavoFailed)
                .At(0, 536).Springing().As(out popup._Rig_tavo),
            Ui.Group(900, 300,
                Ui.Picture("Stage/RainCloud", 300, 234).With(new Idle { Bob = 10 }).At(-300, 0),
                Ui.Picture("Stage/RainCloud", 220, 172).With(new Idle { Bob = 8, Phase = 0.4f }).At(330, -90))
                .At(0, 600).Springing().As(out popup._Cloud),
            card.At(0, -250).With(new Stacked()),
            DiamondBalance.Build(),
            Notice(popup, texts).Hidden().As(out popup.popup_stagefialNotice)).With(popup);
    }

    /// <summary>
    /// The bonus panel lies inside _Obj_HelpItem, so both must be shown for it to be seen; HelpItem
    /// switches them together. Giving up goes through the popup for the seed warning, while
    /// continuing calls the stage directly.
    /// </summary>
    static Node Offer(LevelManager stage, GameOverPopupMono popup, UI_Text_Init_By_Lang texts) => Ui.Group(808, 500,
        Ui.Picture("Stage/Offer", 808, 300).With(
            Ui.Rays(300, Color.White).At(-250, 0),
            Ui.Picture("Icons/AddMoves_5", 250).With(new Idle { Pulse = 0.06f }).At(-250, 0),
            Ui.Column(6,
                Ui.Caption(Text.Key("Stage_MoreMoves"), 490, 150, 62, Theme.Blue),
                Ui.Group(490, 108, Bonus(popup).As(out popup.pannel_plusitem)).Springing().As(out popup._Obj_HelpItem))
                .At(134, 0)).At(0, 106),
        Ui.Button(Text.Key("Stage_GiveUp"), popup.SetStageFailedPopup, Theme.Blue, 300, 150).At(-254, -160),
        Ui.Button(stage.ContinueGameAndAddFiveTurn, Theme.Green, 480, 170,
            Ui.Caption("", 420, 70, 58, Theme.Green).At(0, 38).As(out texts.text_Btn_Area_Back_Label),
            Ui.Row(10,
                Ui.Caption("", 0, 0, 38, Theme.Green).Snug().As(out texts.text_Btn_Area_Back_Price),
                Ui.Picture(ItemId.IconOf(ItemId.FreeDia), 58),
                Ui.Caption("", 0, 0, 52, Theme.Green).Snug().As(out popup.text_price)).At(0, -28)).At(164, -160));

    static Node Bonus(GameOverPopupMono popup)
    {
        // The order matters: HelpItem shows only the first entry when its number is 1, so the
        // multicolor piece is the first bonus offered.
        string[] pictures = ["multicolor", "striped_h", "package"];
        (popup.obj_plusitem, popup.obj_itemnum) = (new Node[pictures.Length], new Node[pictures.Length]);
        // A lazy query: the pieces are made and the arrays filled only as the row walks through
        // it, so it must be walked just once. A number label is a child of its piece and
        // disappears with it.
        var pieces = pictures.Select((picture, i) => Ui.Picture($"Board/Pieces/{picture}", 88)
            .With(Ui.Caption("x2", 70, 48, 40).At(30, -28).As(out popup.obj_itemnum[i])).As(out popup.obj_plusitem[i]));
        return Ui.ListRow(490, 108, Ui.Row(12, pieces.Prepend(Ui.Tag(Text.Key("Stage_ContinueBonus"), Theme.Pink, 150))));
    }

    /// <summary>
    /// Give up calls the same method as the button on the card; with activePopup set by then, this
    /// press goes through. Closing and going back both reset the flag, so a later attempt to give
    /// up brings the warning again.
    /// </summary>
    static Node Notice(GameOverPopupMono popup, UI_Text_Init_By_Lang texts) => Ui.Popup(
        Text.Key("Stage_Wait"), onClose: popup.ResetStageFailedPopup,
        Ui.Label("", 808, 130, 48).As(out texts.text_Exit_notice),
        Ui.Well(808, 360,
            Ui.Label("", 700, 50, Theme.SmallText).Tinted(Theme.SoftInk).Pin(Anchor.Top, 0, -36)
                .As(out texts.text_Btn_Area_Retry),
            SeedDisplayView.Row(out popup.seedobj_fail).At(0, -26)),
        Ui.Row(28,
            Ui.Button(Text.Key("Stage_GiveUp"), popup.SetStageFailedPopup, Theme.Blue),
            Ui.Button(Text.Key("Go_Back"), popup.ResetStageFailedPopup)));
}
