/*
 * Reads a score in one pass, with one reader holding the state. Lines before the first track are
 * settings; after it, each line either begins another track or holds notes for the latest one.
 * Notes are turned into seconds as they are read, so tempo, beats, swing and chords have to be
 * known by then. Finish works out the lengths that depend on the whole score. A FormatException
 * from any of these steps leaves Read as an InvalidDataException naming the file and line.
 */
using System.Globalization;

namespace Sproutlight.Engine;

/// <summary>Turns the lines of a <c>.score</c> file into a <see cref="Score"/>.</summary>
sealed partial class ScoreReader
{
    readonly Score score = new();
    /// <summary>
    /// One entry for each bar; the chords within an entry share the bar evenly.
    /// </summary>
    readonly List<Chord[]> chordsByBar = [];
    double beatSeconds = 0.5;
    double beatsPerBar = 4;
    double echoBeats;
    double swing;

    public static Score Read(string file, string[] lines)
    {
        var reader = new ScoreReader();
        var number = 0;
        try
        {
            foreach (var line in lines)
            {
                number++;
                var words = line.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
                // A # starts a comment only at the beginning of a word, so F#5 stays a note.
                reader.ReadLine([.. words.TakeWhile(word => word[0] != '#')]);
            }
            // Called inside the try, so its error is reported with the number of the last line.
            return reader.Finish();
        }
        catch (FormatException error)
        {
            throw new InvalidDataException($"{file}, line {number}: {error.Message}");
        }
    }

    void ReadLine(string[] words)
    {
        // Tested first, so that a track line is not taken for notes once a track exists. Blank
        // lines fall through without effect.
        if (words is ["track", var timbre, .. var options])
            BeginTrack(timbre, options);
        else if (score.Tracks.Count > 0)
            ReadNotes(words);
        else if (words.Length > 0)
            ReadSetting(words);
    }

    void ReadSetting(string[] words)
    {
        switch (words)
        {
            case ["tempo", var beatsPerMinute]:
                beatSeconds = 60 / Number(beatsPerMinute, 20, 1200);
                break;
            case ["beats", var beats]:
                beatsPerBar = Number(beats, 1, 16);
                break;
            case ["swing", var amount]:
                // The middle of a beat moves from 0.5 to 0.5 + swing, so the largest value puts it
                // at three quarters of the beat.
                swing = Number(amount, 0, 0.25);
                break;
            case ["echo", var beats, var level]:
                echoBeats = Number(beats, 0.01, 4);
                score.EchoLevel = (float)Number(level, 0, 0.9);
                break;
            case ["room", var level]:
                score.RoomLevel = (float)Number(level, 0, 1);
                break;
            case ["loop"]:
                score.Loops = true;
                break;
            case ["chords", .. var bars]:
                // The words C,G Am add two bars, the first split between two chords. Further
                // chords lines append more bars.
                chordsByBar.AddRange(bars.Select(bar => bar.Split(',').Select(Chord.Parse).ToArray()));
                break;
            default:
                throw new FormatException($"'{string.Join(' ', words)}' is not a setting");
        }
    }

    void BeginTrack(string timbre, string[] options)
    {
        // Each track starts again at beat 0, with steps of half a beat in octave 4 unless its
        // options say otherwise.
        var track = new Track(Timbres.Named(timbre), Volume: 1, Pan: 0, Dry: false);
        (beat, bars, stepBeats, octave, lastSounding) = (0, 0, 0.5, 4, 0);
        foreach (var option in options)
        {
            switch (option.Split('='))
            {
                case ["volume", var value]:
                    track = track with { Volume = (float)Number(value, 0.01, 4) };
                    break;
                case ["pan", var value]:
                    track = track with { Pan = (float)Number(value, -1, 1) };
                    break;
                case ["dry"]:
                    track = track with { Dry = true };
                    break;
                case ["step", var value]:
                    stepBeats = Number(value, 0.01, 16);
                    break;
                case ["octave", var value]:
                    octave = (int)Number(value, 0, 8);
                    break;
                default:
                    throw new FormatException($"'{option}' is not an option of a track");
            }
        }
        // Added only after the options, because each use of with makes a new record and notes go
        // to the one in the list.
        score.Tracks.Add(track);
    }

    Score Finish()
    {
        var ends = score.Tracks.SelectMany(track => track.Notes, (track, note) => note.Start + note.Held + track.Timbre.Release);
        // DefaultIfEmpty turns a score without notes into 0, where Max alone would throw.
        var lastEnd = ends.DefaultIfEmpty().Max();
        if (lastEnd == 0)
            throw new FormatException("the score has no notes");

        // Waits until now because the tempo may be set after the echo. TailSeconds reads the
        // result, so this comes first.
        score.EchoSeconds = echoBeats * beatSeconds;
        score.RingingSeconds = lastEnd + Reflections.TailSeconds(score);
        return score;
    }

    /// <summary>A decimal or a fraction such as 1/3.</summary>
    static double Number(string text, double least, double most)
    {
        // Text that is no number becomes NaN, which fails both comparisons below and so is refused
        // like a value out of range. Dividing by zero ends the same way.
        var value = text.Split('/') is [var top, var bottom] ? Parse(top) / Parse(bottom) : Parse(text);
        if (value >= least && value <= most)
            return value;
        throw new FormatException(FormattableString.Invariant($"'{text}' is not a number from {least} to {most}"));

        static double Parse(string digits) =>
            double.TryParse(digits, NumberStyles.Float, CultureInfo.InvariantCulture, out var parsed) ? parsed : double.NaN;
    }
}
