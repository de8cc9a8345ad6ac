using Sproutlight.Tools;
using Sproutlight.Tools.Ciphers;

namespace Sproutlight.Tests;

/// <summary>A demo scene opened in the real window by the playtest tool, beside a twin without a window.</summary>
public sealed class DemoWindowTests : IDisposable
{
    readonly DirectoryInfo dataHome = Directory.CreateTempSubdirectory("home");

    public void Dispose() => dataHome.Delete(recursive: true);

    [Fact]
    public void Text_typed_into_the_cipher_lab_is_encrypted_copied_pasted_back_and_decrypted()
    {
        using var twin = DemoScenes.Open(ToolScenes.Ciphers);
        var aes = twin.World.Root.AllInChildren<AESHandler>().Single();
        var (input, output) = (aes.inputTextField, aes.outputTextField);
        using var display = new VirtualDisplay();
        using var game = RunningGame.Opening(display, ToolScenes.Ciphers, dataHome.FullName);

        // The tool opens the window taller than the display leaves room for below it.
        game.Resize(540, 960);
        var empty = Glimpse.Of(twin, game.Area, HeadlessHost.AreaOf(output.Node));
        game.WaitUntil(() => game.Look().Resembles(Glimpse.Of(twin, game.Area)), "the cipher lab");

        // As a player would, who looks before clicking: a click made before the scene was shown is not taken.
        Thread.Sleep(TimeSpan.FromSeconds(0.5));

        Focus(game, input);
        game.Type("Sprout 42");
        game.PressKey("Return");
        twin.Enter(input, "Sprout 42");
        twin.PressKey(Key.Enter);
        WaitForSame(game, twin, input.Node, "the typed text");

        foreach (var key in (string[])["Cipher_Encrypt", "Cipher_Copy"])
        {
            game.Click(HeadlessHost.CentreOf(Button(twin, key)));
            twin.ClickKey(key);
            WaitForSame(game, twin, output.Node, key);
        }

        Focus(game, input);
        game.PressKey("--repeat 9 BackSpace");
        game.PressKey("ctrl+v");
        game.PressKey("Return");
        twin.Enter(input, "");
        twin.PressKey(Key.Paste);
        twin.PressKey(Key.Enter);
        WaitForSame(game, twin, input.Node, "the pasted cipher text");

        game.Click(HeadlessHost.CentreOf(Button(twin, "Cipher_Decrypt")));
        twin.ClickKey("Cipher_Decrypt");
        Assert.Equal("Sprout 42", output.Text);
        Assert.False(Glimpse.Of(twin, game.Area, HeadlessHost.AreaOf(output.Node)).Resembles(empty));
        WaitForSame(game, twin, output.Node, "the decrypted text");

        // What the screen refuses, the console is told of too.
        Focus(game, input);
        game.Type("!");
        game.PressKey("Return");
        game.Click(HeadlessHost.CentreOf(Button(twin, "Cipher_Decrypt")));
        twin.Click(input);
        twin.Type("!");
        twin.PressKey(Key.Enter);
        twin.ClickKey("Cipher_Decrypt");
        Assert.True(aes.rejected.Active);
        WaitForSame(game, twin, aes.rejected, "the refusal");
        game.Terminate();
        Assert.Contains("Warning: AESHandler: ", game.Ending().Complaints);
    }

    // Text entry starts with the frame that takes the click; keys pressed before it give no text.
    static void Focus(RunningGame game, TextField field)
    {
        game.Click(HeadlessHost.CentreOf(field.Node));
        Thread.Sleep(TimeSpan.FromSeconds(0.3));
    }

    static Node Button(TestGame twin, string key) =>
        twin.Labels.Last(label => label.Text == Text.Get(key) && HeadlessHost.CanClick(label.Node)).Node;

    static void WaitForSame(RunningGame game, TestGame twin, Node part, string what)
    {
        twin.Run(0.2);
        var wanted = Glimpse.Of(twin, game.Area, HeadlessHost.AreaOf(part));
        game.WaitUntil(() => game.Look(HeadlessHost.AreaOf(part)).Resembles(wanted), what);
    }
}
