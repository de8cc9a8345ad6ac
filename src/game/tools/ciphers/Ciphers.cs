using System.Security.Cryptography;
using System.Text;

namespace Sproutlight.Tools.Ciphers;

/// <summary>Encrypts text to Base64 and back with one of the platform's ciphers.</summary>
static class TextCipher
{
    public static string Encrypt(SymmetricAlgorithm cipher, Encoding encoding, string plain)
    {
        using (cipher)
        using (var encryptor = cipher.CreateEncryptor())
        {
            var bytes = encoding.GetBytes(plain);
            return Convert.ToBase64String(encryptor.TransformFinalBlock(bytes, 0, bytes.Length));
        }
    }

    /// <exception cref="FormatException">The text is not Base64.</exception>
    /// <exception cref="CryptographicException">The bytes are not cipher text of this key.</exception>
    public static string Decrypt(SymmetricAlgorithm cipher, Encoding encoding, string base64)
    {
        using (cipher)
        using (var decryptor = cipher.CreateDecryptor())
        {
            var bytes = Convert.FromBase64String(base64);
            return encoding.GetString(decryptor.TransformFinalBlock(bytes, 0, bytes.Length));
        }
    }

    public static Aes Aes(byte[] key, byte[] iv)
    {
        var aes = System.Security.Cryptography.Aes.Create();
        (aes.Mode, aes.Padding, aes.Key, aes.IV) = (CipherMode.CBC, PaddingMode.PKCS7, key, iv);
        return aes;
    }
}

/// <summary>Encrypts a sample text with AES-128 at start and logs each step.</summary>
public sealed class AESCrypto : Component
{
    const string Sample = "원본 문자 정보";

    public static string PASSWORD => CipherDemoConfig.Load().PASSWORD;

    public static string KEY => PASSWORD[..16];

    /// <summary>Why the pass phrase gives no key, or null when it does.</summary>
    public static string? PasswordFault =>
        CipherDemoConfig.Fault(nameof(PASSWORD), PASSWORD, 30, char.IsAsciiLetterOrDigit, "letters and digits");

    public static string AESEncrypt128(string plain) => TextCipher.Encrypt(Aes128(), Encoding.UTF8, plain);

    public static string AESDecrypt128(string base64) => TextCipher.Decrypt(Aes128(), Encoding.UTF8, base64);

    protected override void OnStart()
    {
        if (PasswordFault is { } fault)
        {
            DemoLog.Error(fault);
            return;
        }
        DemoLog.Line("plain : " + Sample);
        var encrypted = AESEncrypt128(Sample);
        DemoLog.Line("AES128 encrypted : " + encrypted);
        DemoLog.Line("AES128 decrypted : " + AESDecrypt128(encrypted));
    }

    static Aes Aes128()
    {
        var key = Encoding.UTF8.GetBytes(KEY);
        return TextCipher.Aes(key, key);
    }
}

/// <summary>AES-256 in CBC mode; the key, the vector and the text are taken as ASCII.</summary>
public sealed class AESHandler : CipherScreen
{
    public string key = CipherDemoConfig.Load().key;
    public string iv = CipherDemoConfig.Load().iv;

    // A character outside ASCII turns into a question mark for each of its code units.
    public override int Room => CipherTextLength(2 * Longest, 16);

    public override IEnumerable<string?> Faults =>
    [
        CipherDemoConfig.Fault(nameof(key), key, 32, char.IsAsciiHexDigit, "hexadecimal digits"),
        CipherDemoConfig.Fault(nameof(iv), iv, 16, char.IsAsciiDigit, "decimal digits"),
    ];

    public string AESEncryption(string text) => TextCipher.Encrypt(Cipher(), Encoding.ASCII, text);

    public string AESDecryption(string text) => TextCipher.Decrypt(Cipher(), Encoding.ASCII, text);

    public void OnEncrypt() => Show(AESEncryption, limited: true);

    public void OnDecrypt() => Show(AESDecryption);

    Aes Cipher() => TextCipher.Aes(Encoding.ASCII.GetBytes(key), Encoding.ASCII.GetBytes(iv));
}

/// <summary>DES in CBC mode, with the key as its own vector.</summary>
public sealed class DESHandler : CipherScreen
{
    public string DESKey = CipherDemoConfig.Load().DESKey;

    public override int Room => CipherTextLength(2 * Longest, 8);

    public override IEnumerable<string?> Faults =>
        [CipherDemoConfig.Fault(nameof(DESKey), DESKey, 8, char.IsAsciiLetterUpper, "capital letters")];

    public string DESEncryption(string text) => TextCipher.Encrypt(Cipher(), Encoding.ASCII, text);

    public string DESDecryption(string text) => TextCipher.Decrypt(Cipher(), Encoding.ASCII, text);

    public void OnEncrypt() => Show(DESEncryption, limited: true);

    public void OnDecrypt() => Show(DESDecryption);

    DES Cipher()
    {
        var des = DES.Create();
        var key = Encoding.ASCII.GetBytes(DESKey);
        (des.Mode, des.Padding, des.Key, des.IV) = (CipherMode.CBC, PaddingMode.PKCS7, key, key);
        return des;
    }
}

/// <summary>Triple DES in ECB mode under the MD5 digest of a pass phrase.</summary>
public sealed class MD5Handler : CipherScreen
{
    public string passPhrase = CipherDemoConfig.Load().passPhrase;

    // A character takes up to four bytes of UTF-8.
    public override int Room => CipherTextLength(4 * Longest, 8);

    public string MD5Encryption(string text) => TextCipher.Encrypt(Cipher(), Encoding.UTF8, text);

    public string MD5Decryption(string text) => TextCipher.Decrypt(Cipher(), Encoding.UTF8, text);

    public void OnEncrypt() => Show(MD5Encryption, limited: true);

    public void OnDecrypt() => Show(MD5Decryption);

    TripleDES Cipher()
    {
        var des = TripleDES.Create();
        (des.Mode, des.Padding, des.Key) = (CipherMode.ECB, PaddingMode.PKCS7, MD5.HashData(Encoding.UTF8.GetBytes(passPhrase)));
        return des;
    }
}

/// <summary>Each code unit combined with a 16-bit mask; the same step encrypts and decrypts.</summary>
public sealed class XORHandler : CipherScreen
{
    public ushort xorMask = CipherDemoConfig.Load().xorMask;

    public override int Room => 2 * Longest;

    public string XOREncryptDecrypt(string text) => string.Create(text.Length, (text, xorMask), static (result, state) =>
    {
        for (var i = 0; i < result.Length; i++)
            result[i] = (char)(state.text[i] ^ state.xorMask);
    });

    // Unlimited: the result has as many code units as the text, so the field's room is enough to flip it back.
    public void OnEncryptDecyptData() => Show(XOREncryptDecrypt);
}

/// <summary>Names at start each setting that gives a cipher no key, the tabs not on show too.</summary>
public sealed class CipherKeyCheck : Component
{
    public CipherScreen[] screens = [];

    protected override void OnStart()
    {
        foreach (var fault in screens.SelectMany(screen => screen.Faults).OfType<string>())
            DemoLog.Error(fault);
    }
}

/// <summary>A screen with an input field, an output field and buttons that transform the one into the other.</summary>
public abstract class CipherScreen : Component
{
    /// <summary>The longest text, in characters, that a button encrypts: several pages.</summary>
    public const int Longest = 4000;

    /// <summary>How much of a longer text a field shows: its last lines.</summary>
    public const int ShownAtMost = 160;

    public TextField inputTextField = null!;
    public TextField outputTextField = null!;

    /// <summary>Says that the last text could not be decrypted; the output is left as it was.</summary>
    public Node rejected = null!;

    /// <summary>Says that the last text was longer than <see cref="Longest"/>; the output is left as it was.</summary>
    public Node tooLong = null!;

    /// <summary>Says that the settings give this cipher no key, so that it transforms nothing.</summary>
    public Node badKey = null!;

    /// <summary>Says that the output is on the clipboard.</summary>
    public Node copied = null!;

    /// <summary>How many characters the input holds, of the most that a button takes.</summary>
    public Label count = null!;

    /// <summary>The longest text that this screen writes into a field, which both fields must hold.</summary>
    public abstract int Room { get; }

    /// <summary>Why the settings give this cipher no key: one entry for each setting, null where it is sound.</summary>
    public virtual IEnumerable<string?> Faults => [];

    /// <summary>The length of a text as the fields count it: in characters, whatever their code units.</summary>
    public static int Length(string text) => text.EnumerateRunes().Count();

    /// <summary>Base64 of <paramref name="bytes"/> padded to the next whole block, one block more when they fill it.</summary>
    protected static int CipherTextLength(int bytes, int block) => ((bytes / block + 1) * block + 2) / 3 * 4;

    public void OnCopy()
    {
        HideNotices();
        outputTextField.Copy();
        copied.Show();
    }

    protected override void OnStart()
    {
        inputTextField.Edited += Count;
        Count();
    }

    protected void Show(Func<string, string> transform, bool limited = false)
    {
        HideNotices();
        if (Faults.Any(fault => fault is not null))
        {
            badKey.Show();
            return;
        }
        if (limited && Length(inputTextField.Text) > Longest)
        {
            tooLong.Show();
            return;
        }
        try
        {
            outputTextField.Text = transform(inputTextField.Text);
        }
        catch (Exception exception) when (exception is FormatException or CryptographicException)
        {
            Log.Warning($"{GetType().Name}: {exception.Message}");
            rejected.Show();
        }
    }

    void HideNotices()
    {
        foreach (var notice in (Node[])[rejected, tooLong, badKey, copied])
            notice.Hide();
    }

    void Count() => count.Text = Text.Get("Cipher_Count", Length(inputTextField.Text), Longest);
}
