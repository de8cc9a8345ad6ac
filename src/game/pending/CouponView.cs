/*
 * Stands in the coupon view's place with a panel that hides itself on opening.
 */
namespace Sproutlight;

static class CouponView
{
    public static Node Build(MainManager main) => AbsentPanel.For(main);
}
