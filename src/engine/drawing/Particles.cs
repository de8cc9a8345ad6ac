namespace Sproutlight.Engine;

/// <summary>
/// A burst or a stream of pictures in its node's space, which starts whenever it is shown. Every particle is a function
/// of time alone, so nothing is simulated and the game's random source is left alone. Pairs are ranges to draw from.
/// </summary>
public sealed class Particles(params Sprite?[] sprites) : Graphic
{
    static readonly PerWorld<uint> plays = new();

    float startedAt, stoppedAfter;
    uint seed;

    /// <summary>Particles born at the start.</summary>
    public int Burst { get; set; }

    /// <summary>Particles born each second, for <see cref="Duration"/> seconds.</summary>
    public float Rate { get; set; }

    public float Duration { get; set; } = float.PositiveInfinity;

    /// <summary>Begins as though the stream had been running for a while.</summary>
    public bool Prewarmed { get; set; }

    /// <summary>The box around the node in which particles are born.</summary>
    public Vector2 Area { get; set; }

    public (float Min, float Max) Life { get; set; } = (0.5f, 0.8f);
    public (float Min, float Max) Speed { get; set; }
    public (float Min, float Max) Direction { get; set; } = (0, 360);
    public (float Min, float Max) Size { get; set; } = (1, 1);
    public (float Min, float Max) Spin { get; set; }
    public Vector2 Gravity { get; set; }

    /// <summary>How quickly the starting speed dies away, per second.</summary>
    public float Drag { get; set; }

    /// <summary>The size at the end of a particle's life, as a share of its first.</summary>
    public float EndSize { get; set; } = 0.3f;

    /// <summary>The share of its life over which a particle appears.</summary>
    public float FadeIn { get; set; }

    public Color[] Colors { get; set; } = [Color.White];

    /// <summary>The pictures that particles are drawn from, one picked for each; a pooled effect may change them.</summary>
    public Sprite?[] Sprites { get; set; } = sprites;

    float Age => Time.Now - startedAt;

    public void Play() => (startedAt, stoppedAfter, seed) = (Time.Now - (Prewarmed ? Life.Max : 0), Duration, ++plays.Value);

    /// <summary>Ends the stream; particles already born live on.</summary>
    public void Stop() => stoppedAfter = MathF.Min(stoppedAfter, Age);

    protected override void OnEnable() => Play();

    protected override void Draw(Painter painter)
    {
        var (age, tint) = (Age, painter.Tint);
        for (var i = 0; i < Burst && age < Life.Max; i++)
            DrawParticle(painter, tint, i, age);
        if (Rate <= 0)
            return;
        for (var i = Math.Max(0, (int)((age - Life.Max) * Rate)); i <= MathF.Min(age, stoppedAfter) * Rate; i++)
            DrawParticle(painter, tint, Burst + i, age - i / Rate);
    }

    void DrawParticle(Painter painter, Color tint, int index, float age)
    {
        var dice = new Dice(seed, index);
        var lived = age / dice.In(Life);
        if (lived >= 1 || dice.Pick(Sprites) is not { } sprite)
            return;

        var birthplace = Area * new Vector2(dice.In((-0.5f, 0.5f)), dice.In((-0.5f, 0.5f)));
        var flown = Drag > 0 ? (1 - MathF.Exp(-Drag * age)) / Drag : age;
        var place = birthplace + Vector2.FromAngle(dice.In(Direction)) * dice.In(Speed) * flown + Gravity * age * age / 2;
        var size = dice.In(Size);
        var turn = Spin == default ? 0 : dice.In((0, 360)) + dice.In(Spin) * age;
        var opacity = Maths.Progress(lived, FadeIn) * Maths.Clamp01((1 - lived) * 3);

        painter.Tint = tint * dice.Pick(Colors) * Color.White.WithAlpha(opacity);
        painter.Transform = Matrix3x2.CreateRotation(float.DegreesToRadians(turn)) * Matrix3x2.CreateTranslation(place);
        painter.Sprite(sprite, Rect.Around(Vector2.Zero, sprite.Size / sprite.Size.X * size * float.Lerp(1, EndSize, lived)));
    }

    struct Dice(uint seed, int index)
    {
        uint state = seed * 0x9E3779B9 + (uint)index * 0x85EBCA6B;

        public float In((float Min, float Max) range) => float.Lerp(range.Min, range.Max, Roll() / (float)(1 << 24));

        public T Pick<T>(T[] items) => items[Roll() % items.Length];

        int Roll()
        {
            var bits = state += 0x6D2B79F5;
            bits = (bits ^ bits >> 16) * 0x21F0AAAD;
            bits = (bits ^ bits >> 15) * 0x735A2D97;
            return (int)((bits ^ bits >> 15) >> 8);
        }
    }
}
