/*
 * Works the cipher demo mostly as a user would: open a tab, type or paste a text, press a button,
 * read the output. Round trips are the main proof, since a text has to survive encryption and
 * decryption; further tests cover the clipboard, broken key settings, input that is no cipher
 * text, and direct calls on the handlers. Each test starts its own game, and the key test launches
 * one itself because it must replace the configuration beforehand.
 */
using Sproutlight.Tools;
using Sproutlight.Tools.Ciphers;

namespace Sproutlight.Tests;

public class CipherTests
{
    /// <summary>
    /// Finds a handler whether or not its tab is open, whereas the tests that pass includeHidden:
    /// false after clicking a tab get the visible one.
    /// </summary>
    static T Screen<T>(TestGame game) where T : CipherScreen => game.World.Root.AllInChildren<T>().Single();

    /// <summary>
    /// An empty text still fills one padded block: 16 bytes in Base64 take 24 characters, 8 bytes
    /// take 12.
    /// </summary>
    [Theory]
    [InlineData("AES", "Cipher_Encrypt", "Cipher_Decrypt", 24)]
    [InlineData("DES", "Cipher_Encrypt", "Cipher_Decrypt", 12)]
    [InlineData("MD5", "Cipher_Encrypt", "Cipher_Decrypt", 12)]
    public void Encrypting_then_decrypting_the_result_gives_the_text_back_and_nothing_pads_to_one_block(
        string tab, string encrypt, string decrypt, int emptyLength)
    {
        using var game = DemoScenes.Open(ToolScenes.Ciphers);
        game.ClickText(tab);
        var screen = game.World.Root.AllInChildren<CipherScreen>(includeHidden: false).Single();
        game.ClickKey(encrypt);
        Assert.Equal(emptyLength, screen.outputTextField.Text.Length);

        game.Enter(screen.inputTextField, "Sprout 42!");
        game.ClickKey(encrypt);
        var cipher = screen.outputTextField.Text;
        Assert.NotEqual("Sprout 42!", cipher);
        game.Enter(screen.inputTextField, cipher);
        game.ClickKey(decrypt);
        Assert.Equal("Sprout 42!", screen.outputTextField.Text);
    }

    // The longest text a button takes, in the characters that make each cipher text longest: a sprout is two code units.
    [Theory]
    [InlineData("AES", "Cipher_Encrypt", "Cipher_Decrypt", "a")]
    [InlineData("DES", "Cipher_Encrypt", "Cipher_Decrypt", "a")]
    [InlineData("MD5", "Cipher_Encrypt", "Cipher_Decrypt", "🌱")]
    [InlineData("XOR", "Cipher_Flip", "Cipher_Flip", "🌱")]
    public void The_output_of_the_longest_text_fits_back_into_the_input(string tab, string encrypt, string decrypt, string letter)
    {
        using var game = DemoScenes.Open(ToolScenes.Ciphers);
        game.ClickText(tab);
        var screen = game.World.Root.AllInChildren<CipherScreen>(includeHidden: false).Single();
        var longest = string.Concat(Enumerable.Repeat(letter, CipherScreen.Longest));
        game.Enter(screen.inputTextField, longest);
        // The counter goes by characters, not code units: the sprout text has a Length of twice
        // Longest, yet the count shown is Longest.
        Assert.True(game.Sees(Text.Get("Cipher_Count", CipherScreen.Longest, CipherScreen.Longest)));
        game.ClickKey(encrypt);
        // A cipher text can be longer than the text it came from, so the input has to hold more
        // than Longest; were it cut off here, the last comparison would fail.
        game.Enter(screen.inputTextField, screen.outputTextField.Text);
        game.ClickKey(decrypt);
        Assert.Equal(longest, screen.outputTextField.Text);
    }

    [Fact]
    public void A_page_of_mixed_text_copied_from_the_output_and_pasted_back_decrypts_to_itself()
    {
        using var game = DemoScenes.Open(ToolScenes.Ciphers);
        game.ClickText("MD5");
        var md5 = Screen<MD5Handler>(game);
        var page = string.Concat(Enumerable.Repeat("새싹이 자라요 🌱 A sprout grows, 42 times! ", 60));
        game.Setup.Platform.Clipboard = page;
        game.Click(md5.inputTextField.Node);
        game.PressKey(Key.Paste);
        game.ClickKey("Cipher_Encrypt");
        var cipher = md5.outputTextField.Text;

        // Emptied first, so that the cipher text found there can only come from the copy that
        // follows; the same is done before Key.Copy.
        game.Setup.Platform.Clipboard = "";
        game.ClickKey("Cipher_Copy");
        Assert.Equal((cipher, true), (game.Setup.Platform.Clipboard, game.SeesKey("Cipher_Copied")));
        game.Setup.Platform.Clipboard = "";
        game.Click(md5.outputTextField.Node);
        game.PressKey(Key.Copy);
        Assert.Equal(cipher, game.Setup.Platform.Clipboard);

        game.Enter(md5.inputTextField, "");
        game.PressKey(Key.Paste);
        game.ClickKey("Cipher_Decrypt");
        // The page ends in a space that does not come back, hence Trim. The label shows only the
        // tail of the text, with an ellipsis in front, while Text holds it all.
        Assert.Equal(page.Trim(), md5.outputTextField.Text);
        Assert.StartsWith("…", md5.outputTextField.Label.Text);
        Assert.EndsWith("42 times!", md5.outputTextField.Label.Text);
    }

    [Theory]
    [InlineData("PASSWORD", "9D0G7AeJBVJgk8OvVWuHN7sP9CjFHU", "short", "AES", "letters and digits")]
    [InlineData("key", "504eda8a6cc87efa48f244b8c3423d61", "abc", "AES", "hexadecimal digits")]
    [InlineData("iv", "2372014926719881", "23720149267198xy", "AES", "decimal digits")]
    [InlineData("DESKey", "TYSRQFBO", "TYSRQFBo", "DES", "capital letters")]
    public void A_key_setting_of_the_wrong_form_is_named_at_start_and_its_cipher_refuses(
        string setting, string sound, string broken, string tab, string form)
    {
        var setup = new TestSetup();
        // The sound value is swapped for the broken one in an override that is in place before
        // Launch, so the game starts with the faulty setting.
        setup.Overrides[CipherDemoConfig.Path] =
            HeadlessHost.Resources.Text(CipherDemoConfig.Path, "json")!.Replace($"\"{sound}\"", $"\"{broken}\"");
        using var game = TestGame.Launch(setup);
        game.ExpectError(CipherDemoConfig.Path);
        game.World.LoadScene(ToolScenes.Ciphers);
        game.Step(2);

        var fault = $"{CipherDemoConfig.Path}: {setting} must be";
        Assert.Contains(game.World.Root.AllInChildren<DemoLog>().Single().Shown,
            line => line.StartsWith(fault, StringComparison.Ordinal) && line.Contains(form) && line.Contains(broken));
        game.ClickText(tab);
        var screen = game.World.Root.AllInChildren<CipherScreen>(includeHidden: false).Single();
        game.Enter(screen.inputTextField, "seed");
        game.ClickKey("Cipher_Encrypt");
        // PASSWORD is the exception: its fault is logged, yet AES still gives an output. With the
        // other three settings the output stays empty and Cipher_BadKey is shown.
        Assert.Equal(setting == "PASSWORD", screen.outputTextField.Text.Length > 0);
        Assert.Equal(setting != "PASSWORD", game.SeesKey("Cipher_BadKey"));
    }

    [Fact]
    public void The_ascii_demos_turn_other_letters_into_question_marks()
    {
        using var game = DemoScenes.Open(ToolScenes.Ciphers);
        var aes = Screen<AESHandler>(game);
        // Korean letters lie outside ASCII and come back as one question mark each; the MD5
        // handler keeps them.
        Assert.Equal("Tea ??", aes.AESDecryption(aes.AESEncryption("Tea 차차")));
        Assert.Equal("차 tea", Screen<MD5Handler>(game).MD5Decryption(Screen<MD5Handler>(game).MD5Encryption("차 tea")));
    }

    [Fact]
    public void Text_that_is_no_cipher_text_leaves_the_output_and_says_so()
    {
        using var game = DemoScenes.Open(ToolScenes.Ciphers);
        var aes = Screen<AESHandler>(game);
        game.Enter(aes.inputTextField, "abc");
        game.ClickKey("Cipher_Encrypt");
        var before = aes.outputTextField.Text;
        // The input still holds "abc" and not the output, so this tries to decrypt a text that is
        // no cipher text.
        game.ClickKey("Cipher_Decrypt");
        Assert.Equal(before, aes.outputTextField.Text);
        Assert.True(game.SeesKey("Cipher_Rejected"));
    }

    [Fact]
    public void Xor_twice_gives_the_text_back_with_as_many_code_units()
    {
        using var game = DemoScenes.Open(ToolScenes.Ciphers);
        game.ClickText("XOR");
        var xor = Screen<XORHandler>(game);
        game.Enter(xor.inputTextField, "Seed 7");
        game.ClickKey("Cipher_Flip");
        var flipped = xor.outputTextField.Text;
        Assert.Equal(6, flipped.Length);
        // The handler is called directly, so the flipped text does not have to pass through the
        // input field.
        Assert.Equal("Seed 7", xor.XOREncryptDecrypt(flipped));
    }

    [Fact]
    public void The_sample_is_encrypted_and_decrypted_once_at_start()
    {
        using var game = DemoScenes.Open(ToolScenes.Ciphers);
        Assert.Contains("AES128 decrypted : 원본 문자 정보", game.Logged);
        Assert.Equal("starlight", AESCrypto.AESDecrypt128(AESCrypto.AESEncrypt128("starlight")));
    }
}
