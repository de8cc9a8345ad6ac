namespace Sproutlight;

/// <summary>The pills of the top bar, for any screen. They keep themselves up to date.</summary>
public static class CurrencyPills
{
    // The most that a balance can hold, 999,999,999, fits at the smallest size of text, set a little closer to the icon
    // than on the kit's pill.
    const float Width = 276;
    static readonly Edges AmountMargins = new(70, 0, 12, 0);

    public static Node Gold(Action? onClick = null) => Live(ItemId.Gold, static game => game.ReturnGold(), onClick);

    public static Node Diamonds(Action? onClick = null) => Live(ItemId.FreeDia, static game => game.ReturnDia(), onClick);

    public static Node Fruit(Action? onClick = null) => Live(ItemId.Fruit, static game => game.ReturnFruit(), onClick);

    public static Node Stamina(Action? onClick = null)
    {
        var stamina = new StaminaPill();
        return Pill("Icons/Heart", out stamina.text_energyTime, onClick).With(stamina).With(
            Ui.Caption("", 80, 60, 46, Theme.Pink).Pin(Anchor.Left, 26, 2).As(out stamina.text_energy)
                .As(out stamina.obj_stemina),
            Ui.Picture("Icons/Unlimited", 64).Pin(Anchor.Left, 26, 2).As(out stamina.obj_steminaInfinity));
    }

    /// <summary>A pill whose owner writes the amount.</summary>
    public static Node Plain(int itemId, out Label amount, Action? onClick = null) =>
        Pill(ItemId.IconOf(itemId), out amount, onClick);

    static Node Live(int itemId, Func<GameManager, int> read, Action? onClick) =>
        Plain(itemId, out var amount, onClick).With(new Balance(amount, read));

    static Node Pill(string icon, out Label amount, Action? onClick)
    {
        var pill = Ui.Pill(icon, out amount, Width);
        amount.Node.Stretch(AmountMargins);
        return onClick is null ? pill : pill.Clickable(onClick);
    }

    sealed class Balance(Label label, Func<GameManager, int> read) : Component
    {
        int? shown;

        protected override void OnEnable() => Update();

        protected override void Update()
        {
            if (GameManager.Current is { } game && read(game) is var amount && amount != shown)
                (shown, label.Text) = (amount, game.ThreeCommaDigit(amount));
        }
    }
}

/// <summary>Shows the stamina with the time to its next point, or how long unlimited stamina lasts.</summary>
public sealed class StaminaPill : Component
{
    public Label text_energy = null!, text_energyTime = null!;
    public Node obj_stemina = null!, obj_steminaInfinity = null!;

    (bool Unlimited, int Points, long Seconds, int Language)? shown;

    protected override void Update() => UpdateSteminaUI();

    public void UpdateSteminaUI()
    {
        if (GameManager.Current is not { } game)
            return;
        var unlimited = game.steminaItemActive;
        var left = (unlimited ? game.stemina_time : game.last_use_stemina + GameManager.RefillPeriod) - game.GameTime;
        if (unlimited && left < TimeSpan.Zero)
            game.steminaItemActive = false;

        var state = (unlimited, game.stemina, (long)left.TotalSeconds, Text.Language);
        if (state == shown)
            return;
        shown = state;
        (obj_stemina.Shown, obj_steminaInfinity.Shown) = (!unlimited, unlimited);
        text_energy.Text = $"{game.stemina}";
        text_energyTime.Text =
            !unlimited && game.stemina >= GameManager.MaxStamina ? Text.Get("FULL")
            : Countdown.Short(left);
    }
}
