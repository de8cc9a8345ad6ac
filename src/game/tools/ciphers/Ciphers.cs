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

    public static string AESEncrypt128(string plain) => TextCipher.Encrypt(Aes128(), Encoding.UTF8, plain);

    public static string AESDecrypt128(string base64) => TextCipher.Decrypt(Aes128(), Encoding.UTF8, base64);

    protected override void OnStart()
    {
        Log.Info("plain : " + Sample);
        var encrypted = AESEncrypt128(Sample);
        Log.Info("AES128 encrypted : " + encrypted);
        Log.Info("AES128 decrypted : " + AESDecrypt128(encrypted));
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

    public override int Room => CipherTextLength(Longest, 16);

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

    public override int Room => CipherTextLength(Longest, 8);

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

    // A code unit takes up to three bytes of UTF-8.
    public override int Room => CipherTextLength(3 * Longest, 8);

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

    public override int Room => Longest;

    public string XOREncryptDecrypt(string text) => string.Create(text.Length, (text, xorMask), static (result, state) =>
    {
        for (var i = 0; i < result.Length; i++)
            result[i] = (char)(state.text[i] ^ state.xorMask);
    });

    public void OnEncryptDecyptData() => Show(XOREncryptDecrypt, limited: true);
}

/// <summary>A screen with an input field, an output field and buttons that transform the one into the other.</summary>
public abstract class CipherScreen : Component
{
    /// <summary>The longest text, in code units, that a button encrypts: its cipher text must fit back into the field.</summary>
    public const int Longest = 120;

    public TextField inputTextField = null!;
    public TextField outputTextField = null!;

    /// <summary>Says that the last text could not be decrypted; the output is left as it was.</summary>
    public Node rejected = null!;

    /// <summary>Says that the last text was longer than <see cref="Longest"/>; the output is left as it was.</summary>
    public Node tooLong = null!;

    /// <summary>The longest text that this screen writes into a field, which both fields must hold.</summary>
    public abstract int Room { get; }

    /// <summary>Base64 of <paramref name="bytes"/> padded to the next whole block, one block more when they fill it.</summary>
    protected static int CipherTextLength(int bytes, int block) => ((bytes / block + 1) * block + 2) / 3 * 4;

    protected void Show(Func<string, string> transform, bool limited = false)
    {
        rejected.Hide();
        tooLong.Hide();
        if (limited && inputTextField.Text.Length > Longest)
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
}
