/*
 * Plays a burst of coins that scatter around their parent node, fly to a counter and raise its
 * number as each one lands. OnStart must run before Start_SendCoins, because it records the coins,
 * their rotations and the target's position that every flight uses. The number shown is this
 * component's own value field, raised by CoinValue for each landing.
 */
namespace Sproutlight;

/// <summary>Sends a handful of coins flying into a counter.</summary>
public class UI_Coin_Fly : Component
{
    const int Fly_Coin_Count = 10;
    const int CoinValue = 10;

    public Node Fly_Coins_Parent = null!;
    public Node Target_Obj = null!;
    public Label Txt_Counter = null!;
    public Template? _Effect;
    public Node BlockObj = null!;
    public int value;

    Node[] StartObj = [];
    float[] StartRotation = [];
    Vector2 Target_Pos;

    protected override void OnStart()
    {
        StartObj = [.. Fly_Coins_Parent.Children];
        StartRotation = Array.ConvertAll(StartObj, coin => coin.Rotation);
        Target_Pos = Target_Obj.Position;
    }

    public void Start_SendCoins()
    {
        Fly_Coins_Parent.Show();
        foreach (var (turn, coin) in ShuffledCoins().Take(Fly_Coin_Count).Index())
        {
            // The last flight turned this coin to 0, so its first tilt is put back before it is
            // used again.
            StartObj[coin].Rotation = StartRotation[coin];
            // Starts are 0.1 s apart: the tenth coin waits 0.9 s and lands at 0.9 + 0.5 + 0.8 =
            // 2.2 s.
            Send(StartObj[coin], delay: 0.1f * turn);
        }
    }

    public Routine BlockObj_Acition()
    {
        yield return BlockObj.ScaleTo(1.25f, 0.15f).With(Ease.OutBack);
        BlockObj.ScaleTo(1, 0.15f);
    }

    /// <summary>
    /// Swapping places keeps each index exactly once, so the coins taken from the front are all
    /// different.
    /// </summary>
    int[] ShuffledCoins()
    {
        var order = Enumerable.Range(0, StartObj.Length).ToArray();
        for (var place = 0; place < order.Length; place++)
        {
            var other = Rng.Range(0, order.Length);
            (order[place], order[other]) = (order[other], order[place]);
        }
        return order;
    }

    void Send(Node coin, float delay)
    {
        // The square root spreads the points evenly over a disc of radius 0.5 instead of crowding
        // its middle: a draw of 0.25 gives a distance of 0.25.
        var scatter = Vector2.FromAngle(Rng.Range(0f, 360f)) * MathF.Sqrt(Rng.Value) * 0.5f;
        coin.Position = Fly_Coins_Parent.Position + scatter;
        coin.ScaleTo(1, 0.3f).Delay(delay).With(Ease.OutBack);
        coin.TurnTo(0, 0.5f).Delay(delay + 0.5f);
        coin.MoveTo(Target_Pos, 0.8f).Delay(delay + 0.5f).With(Ease.InBack).Then(() =>
        {
            coin.Scale = Vector2.Zero;
            Run(OnComplete_Acition());
        });
    }

    Routine OnComplete_Acition()
    {
        _Effect?.Spawn(Target_Obj.Position + new Vector2(0.15f, 0), Target_Obj);
        value += CoinValue;
        Txt_Counter.Text = Invariant.Text(value);
        yield return Target_Obj.ScaleTo(1.1f, 0.05f);
        Target_Obj.ScaleTo(1, 0.05f);
    }
}
