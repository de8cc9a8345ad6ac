namespace Sproutlight.Engine;

/// <summary>A sound or a tune, read from its score on first use. One clip may serve many worlds and threads.</summary>
public sealed class AudioClip(string path, string file)
{
    readonly Lazy<Score> score = new(() => ScoreReader.Read(file, File.ReadAllLines(file)));
    readonly Lock gate = new();
    readonly WeakReference<Task<short[]>?> tune = new(null);
    Task<short[]>? effect;

    public string Path { get; } = path;

    public string Name => Path[(Path.LastIndexOf('/') + 1)..];

    /// <summary>Seconds, known from the score alone.</summary>
    public float Length => (float)Score.Seconds;

    public Score Score => score.Value;

    /// <summary>The interleaved stereo samples at <see cref="Mixer.SampleRate"/>, made on a background thread.</summary>
    public Task<short[]> Render()
    {
        var notes = Score;
        lock (gate)
        {
            if (!notes.Loops)
                return effect ??= RenderInBackground(notes);

            // A tune takes megabytes, so only the voices that play it keep it alive.
            if (!tune.TryGetTarget(out var samples))
                tune.SetTarget(samples = RenderInBackground(notes));
            return samples;
        }
    }

    static Task<short[]> RenderInBackground(Score notes)
    {
        Workload.Count(Work.SoundsRendered);
        return Task.Run(() => Synthesiser.Render(notes));
    }

    public override string ToString() => Path;
}
