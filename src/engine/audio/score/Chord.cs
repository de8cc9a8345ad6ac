namespace Sproutlight.Engine;

/// <summary>A chord symbol such as <c>Am7</c>, which accompanying tracks follow by degree.</summary>
sealed record Chord(int Root, int[] Intervals)
{
    public static Chord Parse(string symbol)
    {
        var root = Pitches.ParseClass(symbol, out var quality);
        return new Chord((root + 12) % 12, quality switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "sus" => [0, 5, 7],
            "7" => [0, 4, 7, 10],
            "m7" => [0, 3, 7, 10],
            "maj7" => [0, 4, 7, 11],
            _ => throw new FormatException($"'{symbol}' is not a chord"),
        });
    }

    /// <summary>A tone counted from the root. The seventh of a triad is its octave.</summary>
    public int Degree(string degree, int octave) => Pitches.InOctave(RootNearC, octave) + degree switch
    {
        "1" => 0,
        "3" => Intervals[1],
        "5" => Intervals[2],
        "7" => Intervals.Length > 3 ? Intervals[3] : 12,
        "8" => 12,
        "10" => 12 + Intervals[1],
        "12" => 12 + Intervals[2],
        _ => throw new FormatException($"'{degree}' is not a degree of a chord"),
    };

    /// <summary>Every tone folded into one octave, so that one chord leads smoothly to the next.</summary>
    public IEnumerable<int> Voiced(int octave) => Intervals.Select(interval => Pitches.InOctave(NearC(Root + interval), octave));

    int RootNearC => NearC(Root);

    // From the G below a C to the F sharp above it.
    static int NearC(int semitones) => (semitones + 5) % 12 - 5;
}
