/*
 * Compares the balance with the number last shown on every update and rewrites the label only when
 * they differ. Build creates the component and binds its label, so instances should come from
 * there.
 */
namespace Sproutlight;

/// <summary>The player's diamonds, shown above a popup that asks for some.</summary>
public sealed class DiamondBalance : Component
{
    Label amount = null!;
    /// <summary>
    /// Differs from a balance of 0, so that the first update writes the label even for a player
    /// without diamonds.
    /// </summary>
    int shown = -1;

    public static Node Build()
    {
        var balance = new DiamondBalance();
        return Ui.Pill(ItemId.IconOf(ItemId.FreeDia), out balance.amount).With(balance).Pin(Anchor.TopRight, -180, -70);
    }

    /// <summary>
    /// Refreshes at once, so that a reopened popup does not start with an old amount.
    /// </summary>
    protected override void OnEnable() => Update();

    protected override void Update()
    {
        var game = GameManager.Instance;
        if (game.ReturnDia() == shown)
            return;
        shown = game.ReturnDia();
        amount.Text = game.ThreeCommaDigit(shown);
    }
}
