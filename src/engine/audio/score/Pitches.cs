namespace Sproutlight.Engine;

/// <summary>Reads the names of notes: <c>C4</c>, <c>F#5</c>, <c>Bb2</c>.</summary>
static class Pitches
{
    const string Letters = "C D EF G A B";

    public static int Parse(string name)
    {
        var pitchClass = ParseClass(name, out var octave);
        if (octave is not [>= '0' and <= '9'])
            throw new FormatException($"'{name}' is not a note");
        return InOctave(pitchClass, octave[0] - '0');
    }

    /// <summary>The semitones above C of the letter and accidental that a name begins with.</summary>
    public static int ParseClass(string name, out string rest)
    {
        var letter = name.Length > 0 ? Letters.IndexOf(name[0]) : -1;
        if (letter < 0)
            throw new FormatException($"'{name}' is not a note");
        var accidental = name switch { [_, '#', ..] => 1, [_, 'b', ..] => -1, _ => 0 };
        rest = name[(accidental == 0 ? 1 : 2)..];
        return letter + accidental;
    }

    public static int InOctave(int pitchClass, int octave) => 12 * (octave + 1) + pitchClass;

    public static double Hertz(double pitch) => 440 * Math.Pow(2, (pitch - 69) / 12);
}
