using SkiaSharp;

namespace AntColony.Engine.Ui;

/// <summary>Finds each character in the system's fonts, trying the bold face of the current language first.</summary>
public static class Fonts
{
    private static readonly Dictionary<string, string[]> families = new()
    {
        ["zh"] = ["Noto Sans CJK SC", "Microsoft YaHei", "PingFang SC"],
        ["ja"] = ["Noto Sans CJK JP", "Yu Gothic", "Hiragino Sans"],
        ["ko"] = ["Noto Sans CJK KR", "Malgun Gothic", "Apple SD Gothic Neo"],
        ["en"] = ["Noto Sans CJK JP", "Segoe UI", "Helvetica Neue"],
    };

    private static readonly Dictionary<string, SKTypeface> faces = [];
    private static readonly Dictionary<(string Language, int Character), Glyph> glyphs = [];

    /// <summary>"zh", "en", "ja" or "ko": decides the regional form of characters that the scripts share.</summary>
    public static string Language { get; set; } = "zh";

    /// <summary>Whether some installed font can show the character.</summary>
    public static bool Has(int character) => GlyphOf(character).Exists;

    internal static Glyph GlyphOf(int character)
    {
        if (!glyphs.TryGetValue((Language, character), out var glyph))
        {
            glyph = new Glyph(PreferredFace(), character);
            if (!glyph.Exists && SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, [Language], character) is { } face)
            {
                glyph = new Glyph(face, character);
            }

            glyphs[(Language, character)] = glyph;
        }

        return glyph;
    }

    private static SKTypeface PreferredFace()
    {
        if (!faces.TryGetValue(Language, out var face))
        {
            faces[Language] = face = families.GetValueOrDefault(Language, [])
                .Select(family => SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold))
                .FirstOrDefault(found => found is not null) ?? SKTypeface.FromFamilyName(null, SKFontStyle.Bold);
        }

        return face;
    }
}
