namespace AntColony.Engine.Ui;

/// <summary>Follows the nested &lt;color=#rrggbb&gt; tags of a text. Anything else in angle brackets is ordinary text.</summary>
internal sealed class ColorTags
{
    private const string Opening = "<color=";
    private const string Closing = "</color>";

    private readonly Stack<Color> open = new();

    public Color? Current => open.Count > 0 ? open.Peek() : null;

    public void Clear() => open.Clear();

    /// <summary>Takes in the tag at the start of the text and returns its length; 0 when there is none.</summary>
    public int Read(ReadOnlySpan<char> text)
    {
        if (text.StartsWith(Closing) && open.TryPop(out _))
        {
            return Closing.Length;
        }

        if (text.StartsWith(Opening) && text.IndexOf('>') is > 0 and var end
            && Color.TryParse(text[Opening.Length..end], out var color))
        {
            open.Push(color);
            return end + 1;
        }

        return 0;
    }
}
