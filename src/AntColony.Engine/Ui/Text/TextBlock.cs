using System.Runtime.InteropServices;
using System.Text;

namespace AntColony.Engine.Ui;

/// <summary>A text as glyphs with colours, broken into lines. All widths are in ems.</summary>
internal sealed class TextBlock
{
    private const string NeverFirst = "，。、！？：；）】》」』…ー・ぁぃぅぇぉっゃゅょァィゥェォッャュョ,.!?:;)%";
    private const string NeverLast = "（【《「『(";
    private const float Tolerance = 0.002f;

    private readonly List<Letter> letters = [];
    private readonly List<Line> lines = [];
    private readonly ColorTags tags = new();

    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(letters);

    public ReadOnlySpan<Line> Lines => CollectionsMarshal.AsSpan(lines);

    /// <summary>The width of the widest line.</summary>
    public float Width { get; private set; }

    /// <summary>Whether a word had to be cut because it is wider than a whole line.</summary>
    public bool CutsWord { get; private set; }

    public void SetText(ReadOnlySpan<char> text)
    {
        letters.Clear();
        tags.Clear();
        while (!text.IsEmpty)
        {
            int length = tags.Read(text);
            if (length == 0)
            {
                Rune.DecodeFromUtf16(text, out var rune, out length);
                if (rune.Value != '\r')
                {
                    letters.Add(new Letter(rune.Value, Fonts.GlyphOf(Rune.IsControl(rune) ? ' ' : rune.Value), tags.Current));
                }
            }

            text = text[length..];
        }
    }

    public void BreakLines(float limit)
    {
        lines.Clear();
        (Width, CutsWord) = (0, false);
        for (int start = 0; start < letters.Count;)
        {
            int end = EndOfLine(start, limit + Tolerance);
            AddLine(start, end);
            start = end < letters.Count && letters[end].Character == '\n' ? end + 1 : end;
        }
    }

    // Chinese and Japanese break between any two characters; Korean, like English, only at spaces.
    private static bool StandsAlone(int character) => character is (>= 0x2E80 and <= 0x9FFF) or (>= 0xFF00 and <= 0xFFEF);

    private static bool MayBreakBetween(int before, int after) =>
        !NeverFirst.Contains((char)after) && !NeverLast.Contains((char)before)
        && (before == ' ' || StandsAlone(before) || StandsAlone(after));

    /// <summary>
    /// How many lines begin where a reader would part the text: after a space or a mark, or where the script changes.
    /// </summary>
    public int NaturalBreaks()
    {
        int count = 0;
        foreach (var line in Lines[1..])
        {
            int before = letters[line.Start - 1].Character, after = letters[line.Start].Character;
            bool afterSpaceOrMark = before is ' ' or '\n' || NeverFirst.Contains((char)before);
            count += afterSpaceOrMark || StandsAlone(before) != StandsAlone(after) ? 1 : 0;
        }

        return count;
    }

    private int EndOfLine(int start, float limit)
    {
        float width = 0;
        int lastBreak = start;
        for (int i = start; i < letters.Count; i++)
        {
            int character = letters[i].Character;
            if (character == '\n')
            {
                return i;
            }

            width += letters[i].Glyph.Advance;
            if (i == start || character == ' ')
            {
                continue;
            }

            lastBreak = MayBreakBetween(letters[i - 1].Character, character) ? i : lastBreak;
            if (width > limit)
            {
                CutsWord |= lastBreak == start;
                return lastBreak == start ? i : lastBreak;
            }
        }

        return letters.Count;
    }

    private void AddLine(int start, int end)
    {
        while (end > start && letters[end - 1].Character == ' ')
        {
            end--;
        }

        float width = 0;
        for (int i = start; i < end; i++)
        {
            width += letters[i].Glyph.Advance;
        }

        lines.Add(new Line(start, end, width));
        Width = Math.Max(Width, width);
    }

    /// <summary>A character, with the colour of the tag around it, if any.</summary>
    public readonly record struct Letter(int Character, Glyph Glyph, Color? Color);

    public readonly record struct Line(int Start, int End, float Width);
}
