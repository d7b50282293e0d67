/*
 * Represents colours as four floats, read from bytes or hex text and combined channel by channel,
 * alpha included. Parse wraps TryParse and turns its false into an exception. The operators don't
 * clamp, which Lerp relies on, as b - a can be negative.
 */
using System.Globalization;

namespace AntColony.Engine.Core;

/// <summary>A colour with straight alpha; each channel runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Grey = new(0.5f, 0.5f, 0.5f);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    public static Color FromBytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    public static Color Parse(string text) =>
        TryParse(text, out var color) ? color : throw new FormatException($"'{text}' is not a colour");

    /// <summary>Reads "#rgb", "#rrggbb" or "#rrggbbaa".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        // A caller that ignores a false result gets white.
        color = White;
        // The hex style admits no sign, space or prefix, so everything after '#' must be a hex
        // digit.
        if (text.Length is not (4 or 7 or 9) || text[0] != '#'
            || !uint.TryParse(text[1..], NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var bits))
        {
            return false;
        }

        // The last digit sits in the lowest bits, so the shifts depend on the length. "#f80" gives
        // 255, 136 and 0; forms without alpha digits come out opaque.
        color = text.Length switch
        {
            4 => FromBytes(Nibble(8), Nibble(4), Nibble(0)),
            7 => FromBytes(Byte(16), Byte(8), Byte(0)),
            _ => FromBytes(Byte(24), Byte(16), Byte(8), Byte(0)),
        };
        return true;

        // Multiplying by 17 repeats the digit, so 8 becomes 0x88 and f reaches the full 255.
        int Nibble(int shift) => (int)(bits >> shift & 0xf) * 17;
        int Byte(int shift) => (int)(bits >> shift & 0xff);
    }

    /// <summary>Blends two colours; <paramref name="t"/> is held to 0..1.</summary>
    public static Color Lerp(Color a, Color b, float t) => a + (b - a) * Maths.Clamp01(t);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Vector4 ToVector() => new(R, G, B, A);

    public static Color operator +(Color a, Color b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A);

    public static Color operator -(Color a, Color b) => new(a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>
    /// Alpha is scaled too: opaque red times 0.5 is dark red at half alpha.
    /// </summary>
    public static Color operator *(Color a, float k) => new(a.R * k, a.G * k, a.B * k, a.A * k);
}
