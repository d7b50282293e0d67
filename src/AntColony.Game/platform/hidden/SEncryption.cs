/*
 * Encrypts to raw bytes but decrypts from Base64 text, so the output of EncryptString must be
 * Base64-encoded before DecryptString can read it.
 */
using System.Security.Cryptography;
using System.Text;

namespace AntColony.Platform;

/// <summary>The cipher of the hidden panel's text: AES-256 in ECB mode with PKCS7 padding.</summary>
public static class SEncryption
{
    /// <summary>
    /// The key's UTF-8 form must be 32 bytes long for AES-256; a length that AES does not support
    /// throws when the key is set.
    /// </summary>
    private static readonly byte[] keyArray = Encoding.UTF8.GetBytes(GameSettings.Current.CipherKey);

    /// <summary>
    /// The caller owns the result and has to dispose of it.
    /// </summary>
    public static Aes CreatRijndael()
    {
        var aes = Aes.Create();
        aes.Key = keyArray;
        aes.Mode = CipherMode.ECB;
        aes.Padding = PaddingMode.PKCS7;
        return aes;
    }

    public static string DecryptString(string data)
    {
        using var aes = CreatRijndael();
        return Encoding.UTF8.GetString(aes.DecryptEcb(Convert.FromBase64String(data), aes.Padding));
    }

    public static byte[] EncryptString(string text)
    {
        using var aes = CreatRijndael();
        return aes.EncryptEcb(Encoding.UTF8.GetBytes(text), aes.Padding);
    }
}
