namespace Sproutlight;

/// <summary>A gold counter with the coins that fly into it from the object's own place.</summary>
public static class CoinFlyView
{
    const int Coins = 11;

    public static Node Build()
    {
        var fly =
            new UI_Coin_Fly { _Effect = new Template("CoinSparkle", () => Ui.Confetti(120).With(new DestroyObjectByTime())) };
        var coins = Enumerable.Range(0, Coins)
            .Select(coin => Ui.Picture(ItemId.IconOf(ItemId.Gold), 96).Turned(coin * 33).Scaled(0));
        return Ui.Layer("CoinFly",
                Ui.Pill(ItemId.IconOf(ItemId.Gold), out fly.Txt_Counter).Pin(Anchor.Top, 0, -80)
                    .As(out fly.Target_Obj).As(out fly.BlockObj),
                new Node("Coins").With(coins).Hidden().As(out fly.Fly_Coins_Parent))
            .With(fly);
    }
}
