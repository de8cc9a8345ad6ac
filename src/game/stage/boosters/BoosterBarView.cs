/*
 * Creates the three booster buttons, hands them to the stage and lays them out in a tray. Each
 * button's parts are written into its BoostIcon, which later shows and hides them.
 */
namespace Sproutlight;

/// <summary>The three booster buttons under the board.</summary>
static class BoosterBarView
{
    const float Size = 172;

    public static Node Build(LevelManager stage)
    {
        // This sets the order in the row only; the shop's products follow the enum's order
        // instead.
        stage.InGameBoosts =
            [new() { type = BoostType.DestroyBlock }, new() { type = BoostType.Cross }, new() { type = BoostType.ExplodeArea }];
        return StageLook.Tray(680, 224, Ui.Row(44, stage.InGameBoosts.Select(Button)));
    }

    /// <summary>
    /// The same badge serves as boostCount and counter, so the text and its visibility belong to
    /// one node. The plus shares its spot, and ShowPlus picks between them. The lock covers the
    /// button with a tinted copy of the tool.
    /// </summary>
    static Node Button(BoostIcon booster) => Ui.Group(Size, Size,
        Ui.Group(Size, Size,
            Ui.Rays(380, Theme.Yellow.Light),
            Ui.Plate(500, 60, Ui.Caption(Text.Key("Stage_PickCell"), 470, 52, 40)).At(0, 146))
                .Hidden().As(out booster.choiceEffect),
        Ui.Button(booster.ActivateBoost, Theme.Yellow, Size, Size,
            Tool(booster).As(out booster.obj_itemIcon),
            Node.Of(new Candy(Theme.Purple), "Lock").Sized(Size, Size)
                .With(Tool(booster).Tinted(Theme.Purple.Outline.WithAlpha(0.55f)), Ui.Picture("Icons/Lock", 76).At(52, -44))
                .As(out booster.Lock),
            Ui.Group(76, 76,
                Ui.Badge("", 76).As(out booster.boostCount).As(out booster.counter),
                Ui.Badge("", 76, Theme.Green).With(Ui.Picture("Icons/Plus", 50)).As(out booster.plus))
                .Named("Indicator").Pin(Anchor.BottomRight, -12, 14).As(out booster.Indicator)))
                .Named(booster.type.ToString()).With(booster);

    /// <summary>
    /// A type without a game item gives an empty path.
    /// </summary>
    public static string IconOf(BoostType type) => InitScript.BoostItemId(type) is { } id ? ItemId.IconOf(id) : "";

    static Node Tool(BoostIcon booster) => Ui.Picture(IconOf(booster.type), 130).At(0, 8);
}
