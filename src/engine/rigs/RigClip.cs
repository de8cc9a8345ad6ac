/*
 * Turns the text of a clip file into named clips that hold keyed tracks for bones and slots.
 * Parsing goes line by line: a clip line opens a new clip, and track lines after it join the clip
 * opened last, so the order of lines matters. One malformed line fails the whole text, with its
 * line number in the error.
 */
using System.Globalization;

namespace Sproutlight.Engine;

enum Channel { X, Y, Turn, Scale, ScaleX, ScaleY, Alpha }

/// <summary>Keyframes for bones and slots by name, so that all figures of one build can share them.</summary>
public sealed class RigClip(string name, float duration)
{
    public string Name => name;
    public float Duration => duration;

    internal List<(string Bone, Channel Channel, Curve Curve)> Motions { get; } = [];
    internal List<(string Slot, (float Time, string Look)[] Keys)> Looks { get; } = [];

    /// <summary>Reads a ".clips" file; docs/architecture.md describes the format.</summary>
    public static List<RigClip> Parse(string path, string text)
    {
        var clips = new List<RigClip>();
        foreach (var (index, line) in text.Split('\n').Index())
        {
            try
            {
                // Splitting on any white space also drops the carriage return of a Windows line
                // end. A blank or comment line gives no words, which ParseLine ignores.
                ParseLine(line.Split('#')[0].Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries), clips);
            }
            catch (FormatException exception)
            {
                throw new InvalidDataException($"{path}.clips, line {index + 1}: {exception.Message}", exception);
            }
        }
        return clips;
    }

    static void ParseLine(string[] words, List<RigClip> clips)
    {
        // The name may hold spaces: "clip run fast 0.8" gives "run fast" with a duration of 0.8.
        if (words is ["clip", _, .., var seconds])
            clips.Add(new RigClip(string.Join(' ', words[1..^1]), Number(seconds)));
        else if (words.Length > 1 && clips.Count > 0)
            clips[^1].AddTrack(words[0], words[1..]);
        else if (words.Length > 0)
            throw new FormatException("expected \"clip NAME SECONDS\" or a track with keys");
    }

    void AddTrack(string target, string[] words)
    {
        var keys = words.Where(word => word != "linear").Select(Key).ToArray();
        // Exactly one dot marks a bone's channel: "arm.turn 0:0 0.5:30" becomes a Turn curve for
        // arm, while "mouth 0:open 0.4:none" keeps its values as look names.
        if (target.Split('.') is not [var bone, var channelName])
        {
            Looks.Add((target, keys));
            return;
        }
        if (!Enum.TryParse(channelName, ignoreCase: true, out Channel channel))
            throw new FormatException($"there is no channel \"{channelName}\"");
        var ease = words.Contains("linear") ? Ease.Linear : Ease.InOutSine;
        Motions.Add((bone, channel, new Curve([.. keys.Select(key => (key.Time, Number(key.Value)))]) { Ease = ease }));
    }

    static (float Time, string Value) Key(string word) =>
        word.Split(':') is [var time, var value]
            ? (Number(time), value)
            : throw new FormatException($"\"{word}\" is not time:value");

    static float Number(string word) => float.Parse(word, CultureInfo.InvariantCulture);
}
