using System.Security.Cryptography;
using System.Text;

namespace AntColony.GameData;

/// <summary>The content of a save file: Base64 of AES-256 (ECB, PKCS7) under the key from the settings.</summary>
public static class SaveCipher
{
    public static string Encrypt(string text)
    {
        using Aes aes = CreateAes();
        return Convert.ToBase64String(aes.EncryptEcb(Encoding.UTF8.GetBytes(text), PaddingMode.PKCS7));
    }

    /// <exception cref="InvalidDataException">The content was not made by <see cref="Encrypt"/> with this key.</exception>
    public static string Decrypt(string content)
    {
        using Aes aes = CreateAes();
        try
        {
            // Even an empty text encrypts to one block, so an empty file has been cut off.
            byte[] blocks = Convert.FromBase64String(content);
            return blocks.Length > 0
                ? Encoding.UTF8.GetString(aes.DecryptEcb(blocks, PaddingMode.PKCS7))
                : throw new InvalidDataException("The file is empty.");
        }
        catch (Exception problem) when (problem is FormatException or CryptographicException)
        {
            throw new InvalidDataException(problem.Message, problem);
        }
    }

    private static Aes CreateAes()
    {
        var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(GameSettings.Current.SaveKey);
        return aes;
    }
}
