namespace Sproutlight.Engine;

/// <summary>A note in seconds and semitones (60 is middle C). It slides from Pitch to EndPitch while it is held.</summary>
public readonly record struct Note(double Start, double Held, int Pitch, int EndPitch, float Strength);

/// <summary>One instrument's notes. Pan runs from -1 (left) to 1; a dry track stays out of the echo and the room.</summary>
public sealed record Track(Timbre Timbre, float Volume, float Pan, bool Dry)
{
    public List<Note> Notes { get; } = [];
}

/// <summary>What a <c>.score</c> file says. docs/content.md describes the format.</summary>
public sealed class Score
{
    public List<Track> Tracks { get; } = [];

    /// <summary>Whether the last notes ring on into the start, so that the clip can repeat without a seam.</summary>
    public bool Loops { get; internal set; }

    /// <summary>The bars of the longest track; 0 for a score without bar lines.</summary>
    public int Bars { get; internal set; }

    public double Seconds => Loops ? WrittenSeconds : RingingSeconds;

    internal double WrittenSeconds { get; set; }

    internal double EchoSeconds { get; set; }

    internal float EchoLevel { get; set; }

    internal float RoomLevel { get; set; }

    /// <summary>Until the last note and its reflections have died away.</summary>
    internal double RingingSeconds { get; set; }
}
