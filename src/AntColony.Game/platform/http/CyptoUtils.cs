/*
 * Scrambles text by rotating, masking and reversing its UTF-8 bytes, and writes them as Base64.
 * Decrypt undoes the mask before the rotation; the reversal can come last both ways, as each byte
 * is changed on its own.
 */
using System.Text;

namespace AntColony.Platform;

/// <summary>A keyless byte scrambler. It hides a payload from a glance and protects nothing.</summary>
public static class CyptoUtils
{
    private const int ENCRYPT_OFFECT = 3;
    private const byte ENCRYPT_SALT = 0x5A;

    /// <summary>
    /// Throws on malformed bytes, where the default encoding would quietly put in replacement
    /// characters.
    /// </summary>
    private static readonly UTF8Encoding StrictUtf8 = new(false, throwOnInvalidBytes: true);

    /// <summary>
    /// For "A", 0x41 rotated right by 3 is 0x28, the mask makes it 0x72, and the result is "cg==".
    /// </summary>
    public static string Encrypt(string text) => Guarded(() => Convert.ToBase64String(
        [.. StrictUtf8.GetBytes(text).Select(b => (byte)(byte.RotateRight(b, ENCRYPT_OFFECT) ^ ENCRYPT_SALT)).Reverse()]));

    public static string Decrypt(string text) => Guarded(() => StrictUtf8.GetString(
        [.. Convert.FromBase64String(text).Select(b => byte.RotateLeft((byte)(b ^ ENCRYPT_SALT), ENCRYPT_OFFECT)).Reverse()]));

    /// <summary>
    /// Bad Base64 and malformed UTF-8 both end as a logged error and an empty string, which is also
    /// what empty input gives.
    /// </summary>
    private static string Guarded(Func<string> convert)
    {
        try
        {
            return convert();
        }
        catch (Exception failure) when (failure is FormatException or ArgumentException)
        {
            Log.Error(failure.Message);
            return "";
        }
    }
}
