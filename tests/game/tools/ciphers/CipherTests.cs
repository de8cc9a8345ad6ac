using Sproutlight.Tools;
using Sproutlight.Tools.Ciphers;

namespace Sproutlight.Tests;

public class CipherTests
{
    static T Screen<T>(TestGame game) where T : CipherScreen => game.World.Root.AllInChildren<T>().Single();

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

    // The longest text a button takes, in the letters that make each cipher text longest.
    [Theory]
    [InlineData("AES", "Cipher_Encrypt", "Cipher_Decrypt", 'a')]
    [InlineData("DES", "Cipher_Encrypt", "Cipher_Decrypt", 'a')]
    [InlineData("MD5", "Cipher_Encrypt", "Cipher_Decrypt", '차')]
    [InlineData("XOR", "Cipher_Flip", "Cipher_Flip", '차')]
    public void The_output_of_the_longest_text_fits_back_into_the_input(string tab, string encrypt, string decrypt, char letter)
    {
        using var game = DemoScenes.Open(ToolScenes.Ciphers);
        game.ClickText(tab);
        var screen = game.World.Root.AllInChildren<CipherScreen>(includeHidden: false).Single();
        var longest = new string(letter, CipherScreen.Longest);
        game.Enter(screen.inputTextField, longest);
        game.ClickKey(encrypt);
        game.Enter(screen.inputTextField, screen.outputTextField.Text);
        game.ClickKey(decrypt);
        Assert.Equal(longest, screen.outputTextField.Text);
    }

    [Fact]
    public void A_text_too_long_for_its_cipher_text_to_fit_back_is_refused_and_the_output_stays()
    {
        using var game = DemoScenes.Open(ToolScenes.Ciphers);
        var aes = Screen<AESHandler>(game);
        game.Enter(aes.inputTextField, "seed");
        game.ClickKey("Cipher_Encrypt");
        var before = aes.outputTextField.Text;
        game.Enter(aes.inputTextField, new string('a', CipherScreen.Longest + 1));
        game.ClickKey("Cipher_Encrypt");
        Assert.Equal(before, aes.outputTextField.Text);
        Assert.True(aes.tooLong.Active);
        game.Enter(aes.inputTextField, before);
        game.ClickKey("Cipher_Decrypt");
        Assert.Equal(("seed", false), (aes.outputTextField.Text, aes.tooLong.Active));
    }

    [Fact]
    public void The_ascii_demos_turn_other_letters_into_question_marks()
    {
        using var game = DemoScenes.Open(ToolScenes.Ciphers);
        var aes = Screen<AESHandler>(game);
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
