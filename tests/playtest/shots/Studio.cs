using SkiaSharp;

namespace Sproutlight.Playtest;

/// <summary>Takes the pictures of one tour in one language, and notes what is wrong on them.</summary>
sealed class Studio(string folder, int language)
{
    /// <summary>A fresh device whose game speaks this run's language.</summary>
    public TestSetup Setup => new() { Language = language };

    public List<string> Faults { get; } = [];
    public int Pictures { get; private set; }

    /// <summary>Lets the screen settle, then saves and checks it.</summary>
    public void Shoot(TestGame game, string name, double settle = 0.6, int width = 540)
    {
        game.Run(settle);
        var file = $"{name}.{(language == 0 ? "ko" : "en")}.png";
        game.Screenshot(Path.Join(folder, file), width, width * 16 / 9);
        Pictures++;
        Faults.AddRange(Blemishes.Of(game).Select(blemish => $"{file}: {blemish}"));
        game.World.Assets.Missing.Clear();
    }

    /// <summary>Shoots nodes that belong to no screen, such as a contact sheet, over a plain ground.</summary>
    public void Sheet(string name, Func<Node> build, double settle = 0.3, int width = 1080)
    {
        using var game = TestGame.Launch(Setup);
        Scene.Find<LogoMono>()!.Node.DestroyNow();
        Scene.Add(Ui.Screen("Sheet", Node.Of(new Box { Color = Color.Hex(0x3a2d78) }).Stretch(), build()));
        Shoot(game, name, settle, width);
    }

    /// <summary>Saves a picture that a tour has put together itself.</summary>
    public void Keep(string name, SKBitmap picture)
    {
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(Path.Join(folder, $"{name}.png"), png.ToArray());
        Pictures++;
    }
}
