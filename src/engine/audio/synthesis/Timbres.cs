namespace Sproutlight.Engine;

/// <summary>A sine at a multiple of the note's frequency that fades to a third in Decay seconds.</summary>
public readonly record struct Partial(double Ratio, float Level, float Decay = float.PositiveInfinity);

/// <summary>Noise in a band around a multiple of the note's frequency. A greater Width hisses, a smaller one whistles.</summary>
public readonly record struct NoiseBand(double Ratio, float Level, float Decay, float Width);

/// <summary>The recipe of an instrument. Attack and Release are seconds; the release follows the note's written length.</summary>
public sealed record Timbre(string Name, float Attack, float Release, params Partial[] Partials)
{
    public NoiseBand Noise { get; init; }

    /// <summary>The note starts this many semitones off its pitch and settles in about Seconds.</summary>
    public (float Semitones, float Seconds) Bend { get; init; } = (0, 1);

    public (float Semitones, float Hertz) Vibrato { get; init; }

    /// <summary>What <c>x</c> plays, for drums.</summary>
    public int UsualPitch { get; init; } = 60;
}

/// <summary>The instruments that a score can name.</summary>
static class Timbres
{
    const float Held = float.PositiveInfinity;

    static readonly Timbre[] All =
    [
        new("bell", 0.002f, 0.7f, new(1, 1, 0.7f), new(2.002, 0.35f, 0.4f), new(3.01, 0.14f, 0.2f), new(5.4, 0.07f, 0.06f)),
        new("glass", 0.001f, 0.25f, new(1, 1, 0.16f), new(2.76, 0.4f, 0.07f), new(5.4, 0.18f, 0.03f)),
        new("marimba", 0.002f, 0.3f, new(1, 1, 0.3f), new(2, 0.08f, 0.15f), new(4, 0.32f, 0.055f), new(9.9, 0.07f, 0.015f)),
        new("pluck", 0.003f, 0.2f,
            new(1, 1, 0.5f), new(2, 0.55f, 0.28f), new(3.003, 0.32f, 0.15f), new(4.006, 0.17f, 0.09f), new(6.01, 0.08f, 0.04f)),
        new("keys", 0.004f, 0.18f,
            new(1, 0.7f, 1.2f), new(1.003, 0.3f, 1), new(2, 0.3f, 0.5f), new(3, 0.1f, 0.25f), new(7, 0.04f, 0.04f)),
        new("flute", 0.035f, 0.12f, new(1, 0.8f, 3), new(2, 0.2f, 2), new(3, 0.08f, 1))
        {
            Noise = new(2, 0.04f, 0.12f, 0.3f), Vibrato = (0.13f, 5.2f),
        },
        new("brass", 0.02f, 0.1f,
            new(1, 0.6f, 3), new(2, 0.42f, 2), new(3, 0.28f, 1), new(4, 0.16f, 0.6f), new(5, 0.09f, 0.4f), new(6, 0.04f, 0.3f))
        {
            Bend = (-0.5f, 0.025f), Vibrato = (0.08f, 5.6f),
        },
        new("pad", 0.25f, 0.55f,
            new(1, 0.5f), new(1.004, 0.2f), new(0.997, 0.16f), new(2.003, 0.2f), new(1.995, 0.1f), new(3.004, 0.07f)),
        new("bass", 0.006f, 0.07f, new(1, 1, 1.1f), new(2, 0.55f, 0.5f), new(3, 0.26f, 0.25f), new(4, 0.1f, 0.12f)),
        new("chirp", 0.008f, 0.05f, new(1, 1), new(2, 0.14f), new(3, 0.06f)) { Vibrato = (0.35f, 11) },
        new("buzz", 0.03f, 0.08f, new(1, 0.6f), new(2, 0.5f), new(3, 0.4f), new(4, 0.28f), new(5, 0.2f), new(7, 0.1f))
        {
            Vibrato = (0.9f, 23),
        },
        new("bubble", 0.002f, 0.08f, new(1, 1, 0.055f), new(2, 0.12f, 0.03f)) { Bend = (-10, 0.018f), UsualPitch = 79 },
        new("wood", 0.001f, 0.06f, new(1, 1, 0.028f), new(2.4, 0.45f, 0.014f), new(4.1, 0.2f, 0.008f))
        {
            Noise = new(3, 0.25f, 0.006f, 1), UsualPitch = 79,
        },
        new("kick", 0.001f, 0.12f, new(1, 1.2f, 0.09f), new(2, 0.25f, 0.035f)) { Bend = (20, 0.018f), UsualPitch = 34 },
        new("snare", 0.001f, 0.1f, new Partial(1, 0.5f, 0.035f)) { Noise = new(13, 1.1f, 0.05f, 1.1f), UsualPitch = 55 },
        new("shaker", 0.006f, 0.04f) { Noise = new(1, 1.5f, 0.025f, 0.6f), UsualPitch = 116 },
        new("cymbal", 0.002f, 0.7f) { Noise = new(1, 0.9f, 0.35f, 0.8f), UsualPitch = 114 },
        new("boom", 0.002f, 0.45f, new(1, 1, 0.2f), new(2.1, 0.4f, 0.11f))
        {
            Noise = new(5, 1.1f, 0.16f, 1.6f), Bend = (17, 0.06f), UsualPitch = 36,
        },
        new("rustle", 0.008f, 0.07f) { Noise = new(1, 1.4f, 0.06f, 0.9f), UsualPitch = 100 },
        new("wind", 0.07f, 0.14f) { Noise = new(1, 1.1f, Held, 0.4f), UsualPitch = 84 },
    ];

    public static Timbre Named(string name) =>
        Array.Find(All, timbre => timbre.Name == name) ?? throw new FormatException($"'{name}' is not an instrument");
}
