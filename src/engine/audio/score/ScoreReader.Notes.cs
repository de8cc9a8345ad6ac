/*
 * Turns the words of a track's note lines into notes on the last track of the score. The field
 * beat is the cursor: ReadWord moves it past each sound, rest or hold, and CloseBar checks it at
 * bar lines. BeginTrack must have reset this state first. Positions are counted in beats and
 * become seconds, swing included, only through SecondsAt.
 */
using System.Runtime.InteropServices;

namespace Sproutlight.Engine;

sealed partial class ScoreReader
{
    const double Tolerance = 1e-6;
    const float Accented = 1.35f;
    const float Soft = 0.55f;

    double beat;
    double stepBeats;
    int bars;
    int octave;

    // How many notes the previous step sounded: a hold lengthens them all.
    int lastSounding;

    Track Track => score.Tracks[^1];

    void ReadNotes(string[] words)
    {
        var times = 1;
        // A closing *2 plays the line's words twice, bar lines included.
        if (words is [.. var repeated, ['*', .. var count]])
            (words, times) = (repeated, (int)Number(count, 1, 256));

        for (var i = 0; i < times; i++)
            Array.ForEach(words, ReadWord);
    }

    void ReadWord(string word)
    {
        if (word == "|")
        {
            CloseBar();
            return;
        }

        double steps = 1;
        // With a step of half a beat, C4:3 lasts 1.5 beats.
        if (word.Split(':') is [var sound, var length])
            (word, steps) = (sound, Number(length, 0.01, 256));

        var end = beat + steps * stepBeats;
        if (word == "-")
            HoldUntil(end);
        else
            Sound(word, end);
        beat = end;
        score.WrittenSeconds = Math.Max(score.WrittenSeconds, SecondsAt(beat));
    }

    void CloseBar()
    {
        // Measures from where this bar began, so bars already checked don't count again. The
        // tolerance absorbs rounding from steps such as 1/3.
        var filled = beat - bars * beatsPerBar;
        bars++;
        if (Math.Abs(filled - beatsPerBar) > Tolerance)
            throw new FormatException(FormattableString.Invariant($"bar {bars} has {filled:0.###} beats, not {beatsPerBar}"));
        score.Bars = Math.Max(score.Bars, bars);
    }

    void HoldUntil(double end)
    {
        // Notes are structs, so the span's references change them inside the list. After a rest
        // the slice is empty and the hold only moves time on.
        foreach (ref var note in CollectionsMarshal.AsSpan(Track.Notes)[^lastSounding..])
            note = note with { Held = SecondsAt(end) - note.Start };
    }

    void Sound(string word, double end)
    {
        lastSounding = 0;
        if (word == ".")
            return;

        // The last character alone sets the strength.
        var strength = word switch { [.., '!'] => Accented, [.., '?'] => Soft, _ => 1 };
        var start = SecondsAt(beat);
        foreach (var (from, to) in word.TrimEnd('!', '?').Split('+').SelectMany(Tones))
        {
            Track.Notes.Add(new Note(start, SecondsAt(end) - start, from, to, strength));
            lastSounding++;
        }
    }

    IEnumerable<(int From, int To)> Tones(string name) => name.Split('>') switch
    {
        ["chord"] => CurrentChord().Voiced(octave).Select(pitch => (pitch, pitch)),
        [var from, var to] => [(Pitch(from), Pitch(to))],
        _ => [(Pitch(name), Pitch(name))],
    };

    int Pitch(string name) => name switch
    {
        "x" => Track.Timbre.UsualPitch,
        [>= '0' and <= '9', ..] => CurrentChord().Degree(name, octave),
        _ => Pitches.Parse(name),
    };

    Chord CurrentChord()
    {
        // In bars of 4 beats, beat 6 gives 1.5: the second bar, and the second of its two chords.
        // The tolerance keeps a beat that rounding left just short of a bar line from taking the
        // previous bar's chord.
        var bar = beat / beatsPerBar + Tolerance;
        if ((int)bar >= chordsByBar.Count)
            throw new FormatException($"bar {(int)bar + 1} has no chord");
        var chords = chordsByBar[(int)bar];
        return chords[(int)(bar % 1 * chords.Length)];
    }

    // Swing delays the middle of every beat and leaves the beats themselves in place.
    double SecondsAt(double beats) => (beats + swing * (1 - Math.Abs(2 * (beats % 1) - 1))) * beatSeconds;
}
