using System.Runtime.InteropServices;
using System.Text;

namespace AntColony.Engine.Ui;

/// <summary>
/// A text as glyphs with colours, broken into lines. All widths are in ems. A zero-width space marks where a Chinese or
/// Japanese text may break: a text that holds one breaks between two such characters only there, or after a mark.
/// </summary>
internal sealed class TextBlock
{
    /// <summary>Marks a place where a line may break, and is not drawn.</summary>
    public const char WordBreak = '\u200B';

    private const string NeverFirst = "，。、！？：；）】》」』…ー・ぁぃぅぇぉっゃゅょァィゥェォッャュョ,.!?:;)%";
    private const string NeverLast = "（【《「『(";
    private const string EndsAPhrase = "，。、！？：；）】》」』…・";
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

    /// <summary>Whether the text marks its word breaks, so that its Chinese and Japanese words stay whole.</summary>
    public bool MarksWords { get; private set; }

    public void SetText(ReadOnlySpan<char> text)
    {
        letters.Clear();
        tags.Clear();
        (MarksWords, bool marked) = (false, false);
        while (!text.IsEmpty)
        {
            int length = tags.Read(text);
            if (length == 0)
            {
                Rune.DecodeFromUtf16(text, out var rune, out length);
                if (rune.Value == WordBreak)
                {
                    (MarksWords, marked) = (true, true);
                }
                else if (rune.Value != '\r')
                {
                    var glyph = Fonts.GlyphOf(Rune.IsControl(rune) ? ' ' : rune.Value);
                    letters.Add(new Letter(rune.Value, glyph, tags.Current, marked));
                    marked = false;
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

    // Chinese and Japanese break between any two characters, unless the text marks its words; Korean, like English, only
    // at spaces.
    private static bool StandsAlone(int character) => character is (>= 0x2E80 and <= 0x9FFF) or (>= 0xFF00 and <= 0xFFEF);

    private bool MayBreakBefore(int index)
    {
        int before = letters[index - 1].Character, after = letters[index].Character;
        return !NeverFirst.Contains((char)after) && !NeverLast.Contains((char)before)
            && (before == ' ' || letters[index].MarkedBreak || (StandsAlone(before) || StandsAlone(after))
                && !(MarksWords && InsideWord(index)));
    }

    /// <summary>Whether a line begins inside a Chinese or Japanese word: between two of its characters, at no mark.</summary>
    public bool BreaksInsideWord()
    {
        foreach (var line in Lines.IsEmpty ? [] : Lines[1..])
        {
            if (InsideWord(line.Start))
            {
                return true;
            }
        }

        return false;
    }

    private bool InsideWord(int index)
    {
        int before = letters[index - 1].Character, after = letters[index].Character;
        return StandsAlone(before) && StandsAlone(after) && !letters[index].MarkedBreak && !EndsAPhrase.Contains((char)before);
    }

    /// <summary>
    /// How many lines begin where a reader would part the text: after a space or a mark, or where the script changes.
    /// </summary>
    public int NaturalBreaks()
    {
        int count = 0;
        foreach (var line in Lines[1..])
        {
            int before = letters[line.Start - 1].Character, after = letters[line.Start].Character;
            bool afterSpaceOrMark = before is ' ' or '\n' || NeverFirst.Contains((char)before) || letters[line.Start].MarkedBreak;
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

            lastBreak = MayBreakBefore(i) ? i : lastBreak;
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

    /// <summary>A character, with the colour of the tag around it, if any, and whether a break is marked before it.</summary>
    public readonly record struct Letter(int Character, Glyph Glyph, Color? Color, bool MarkedBreak = false);

    public readonly record struct Line(int Start, int End, float Width);
}
