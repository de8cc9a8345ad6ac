using SkiaSharp;

namespace Sproutlight.Playtest;

/// <summary>Takes the pictures of one tour in one language, and notes what is wrong on them.</summary>
sealed class Studio(string folder, int language)
{
    /// <summary>Texts that have no English form.</summary>
    static readonly string[] AlwaysKorean = ["한국어", "꽃의 별 비에페스타", "재화가 부족합니다"];

    /// <summary>These come before a language can be chosen, so they speak both.</summary>
    static readonly string[] BilingualScenes = [Scenes.Logo, Scenes.DamagedSave];

    /// <summary>Notices about a damaged save, which may have lost the chosen language with it, speak both.</summary>
    static readonly string[] BilingualNotices =
        ["Save_Unreadable", "Save_Recovered", "Settings_Unreadable", "Settings_Recovered", "Save_Failing"];

    bool onSheet;

    /// <summary>A fresh device whose game speaks this run's language.</summary>
    public TestSetup Setup => new() { Language = language };

    public List<string> Faults { get; } = [];
    public int Pictures { get; private set; }

    /// <summary>Lets the screen settle, then saves and checks it.</summary>
    public void Shoot(TestGame game, string name, double settle = 0.6, int width = 540)
    {
        game.Run(settle);
        var file = FileOf(name);
        game.Screenshot(Path.Join(folder, file), width, width * 16 / 9);
        Pictures++;
        Faults.AddRange(Blemishes.Of(game).Select(blemish => $"{file}: {blemish}"));
        game.World.Assets.Missing.Clear();
        if (onSheet)
            return;
        foreach (var label in game.Labels)
            Faults.AddRange(FaultsOf(label).Select(fault => $"{file}: \"{label.Text}\" at {label.Node} {fault}"));
    }

    /// <summary>Shoots nodes that belong to no screen, such as a contact sheet, over a plain ground.</summary>
    public void Sheet(string name, Func<Node> build, double settle = 0.3, int width = 1080)
    {
        using var game = TestGame.Launch(Setup);
        Scene.Find<LogoMono>()!.Node.DestroyNow();
        Scene.Add(Ui.Screen("Sheet", Node.Of(new Box { Color = Color.Hex(0x3a2d78) }).Stretch(), build()));
        onSheet = true;
        Shoot(game, name, settle, width);
        onSheet = false;
    }

    /// <summary>Saves a picture that a tour has put together itself.</summary>
    public void Keep(string name, SKBitmap picture)
    {
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(Path.Join(folder, FileOf(name)), png.ToArray());
        Pictures++;
    }

    // Each language has its own file, or the tour of the other would write over it.
    string FileOf(string name) => $"{name}.{(language == 0 ? "ko" : "en")}.png";

    /// <summary>
    /// A film strip of what the game does next: <paramref name="frames"/> pictures of <paramref name="crop"/> (in the pixels of a
    /// 540 x 960 picture), <paramref name="seconds"/> apart to the nearest frame, in two rows.
    /// </summary>
    public void Film(TestGame game, string name, SKRect crop, int frames = 10, double seconds = 0.06, int side = 300)
    {
        var (across, wide) = ((frames + 1) / 2, (int)(side * crop.Width / crop.Height));
        using var strip = new SKBitmap(across * wide, 2 * side);
        using (var canvas = new SKCanvas(strip))
        {
            canvas.Clear(SKColors.Black);
            var stepped = 0;
            for (var frame = 0; frame < frames; frame++)
            {
                var due = (int)Math.Round((frame + 1) * seconds / World.FrameSeconds);
                game.Step(Math.Max(1, due - stepped));
                stepped = Math.Max(due, stepped + 1);
                using var picture = game.Picture(540, 960);
                var to = SKRect.Create(frame % across * wide, frame / across * side, wide, side);
                canvas.DrawBitmap(picture, crop, to, new SKSamplingOptions(SKFilterMode.Linear), null);
            }
        }
        Keep(name, strip);
    }

    IEnumerable<string> FaultsOf(Label label)
    {
        if (RestingSize(label) is var size and > 0 and < Label.SmallestSize - 0.05f)
            yield return $"is only {size:0.#} high";
        if (language != 0 && IsUntranslated(label.Text) && !Blemishes.IsToolsOwnKorean(label))
            yield return "is not in English";
    }

    /// <summary>In screen pixels. Zoom is left out: it is how things spring and pulse, and rests at 1.</summary>
    static float RestingSize(Label label) => label.FittedSize * MathF.Abs(label.Node.WorldScale.Y) / Screen.Pixel;

    static bool IsUntranslated(string text) =>
        text.Any(letter => letter is >= '가' and <= '힣') && !AlwaysKorean.Contains(text) && !BilingualScenes.Contains(Scene.Name)
        && !BilingualNotices.Any(key => text.Contains(Text.Get(key), StringComparison.Ordinal));
}
