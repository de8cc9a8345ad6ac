/*
 * Plays a burst of particles that fly into a seed. SetEffect gives them the sprite of a property
 * and hands over to Start_SendCoins, which runs one Fly routine per particle, each waiting 0.1
 * seconds longer than the one before. Fly places its particle around Home, moves it to the seed
 * and there sets off the seed's own reaction.
 */
namespace Sproutlight;

/// <summary>A burst of seed points that scatter from their row and then fly into a seed, one after another.</summary>
public sealed partial class SeedPointAddEvent : Component
{
    static readonly Vector2 Home = new(1, 5);

    public Sprite?[] sprite_property = [];
    public Image[] obj_seedpoint = [];
    public float insideLimit = 60;
    public float outsideLimit = 80;
    public Template fx_addPoint = null!;

    public void SetEffect(Node shootingtarget, Property property)
    {
        foreach (var particle in obj_seedpoint)
            particle.Sprite = sprite_property[(int)property];
        Start_SendCoins(shootingtarget);
    }

    public void Start_SendCoins(Node shootingtarget)
    {
        shootingtarget.Get<TransScale>().SetScale(1, 1.1f, 5);
        for (var i = 0; i < obj_seedpoint.Length; i++)
            Run(Fly(obj_seedpoint[i].Node, shootingtarget, delay: 0.1f * i));
    }

    Routine Fly(Node particle, Node seed, float delay)
    {
        particle.AnchoredPosition = Home + ScatterPoint();
        particle.Scale = Vector2.Zero;
        yield return Wait.Seconds(delay);
        particle.ScaleTo(Vector2.One, 0.3f).With(Ease.OutBack);
        // The pop above is not waited for, so this half second covers its 0.3 seconds and a short
        // rest before the flight.
        yield return Wait.Seconds(0.5f);
        yield return particle.MoveTo(seed.Position, 0.8f).With(Ease.InBack);

        seed.Get<TransScale>().upscale = true;
        fx_addPoint.Spawn(seed);
        yield return particle.ScaleTo(Vector2.Zero, 0.1f);
    }

    /// <summary>A point in the square ring between the two limits.</summary>
    Vector2 ScatterPoint()
    {
        var x = CoinToss() ? Rng.Range(0, insideLimit) : Rng.Range(insideLimit, outsideLimit);
        // When x lies inside the inner limit, y must lie beyond it, which keeps the middle empty:
        // with limits 60 and 80, x = 30 gives a y from 60 to 80, while x = 70 allows one from 0 to
        // 80.
        var y = Rng.Range(x < insideLimit ? insideLimit : 0, outsideLimit);
        return new Vector2(CoinToss() ? -x : x, CoinToss() ? -y : y);
    }

    static bool CoinToss() => Rng.Range(0, 2) == 0;
}
