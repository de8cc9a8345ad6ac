/*
 * Builds the coupon popup, hidden, around a Coupon component. Submitting the field and pressing
 * the button both run Coupon_Process, which shows the cover until the reply arrives and then opens
 * the reward popup or a toast.
 */
namespace Sproutlight;

/// <summary>The popup in which a coupon code is typed.</summary>
static class CouponView
{
    public static Node Build()
    {
        // Created before the tree, whose As calls fill its fields. The close action reads
        // coupon.Node only when clicked, after With has attached the component.
        var coupon = new Coupon();
        return Ui.Popup(Text.Key("Coupon"), () => coupon.Node.Hide(),
                Ui.Group(808, 260,
                    Ui.Rays(380, Theme.Yellow.Main.WithAlpha(0.5f)),
                    Ui.Picture("Icons/Gift", 150).At(-190, -30).Turned(10),
                    Ui.Picture("Icons/SeedPouch", 150).At(190, -30).Turned(-10),
                    Ui.Picture("Icons/Ticket", 270).With(new Idle { Sway = 5, Period = 2.4f })),
                Ui.Paragraph(Text.Key("Coupon_Ask"), 808),
                Ui.TextField(Text.Key("Coupon_Placeholder"), 808, 120).As(out coupon.CouponNumberField)
                    .Set<TextField>(field => field.Submitted += coupon.Coupon_Process),
                Ui.Button(Text.Key("Coupon_Redeem"), coupon.Coupon_Process, width: 460))
            .With(Cover().As(out coupon._Coupon_Cover), RewardPopupView.Build().As(out coupon._IdleRewardUI))
            .With(coupon).Hidden();
    }

    static Node Cover() => Ui.Layer("Cover",
        Ui.Dim(),
        Ui.Panel(800, 380,
            Ui.Picture("Icons/Ticket", 200).At(0, 56).With(new Idle { Sway = 14, Period = 0.9f }),
            Ui.Label(Text.Key("Coupon_Checking"), 740, 70).At(0, -110))).Hidden();
}
