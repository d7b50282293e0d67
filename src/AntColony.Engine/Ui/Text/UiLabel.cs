namespace AntColony.Engine.Ui;

/// <summary>Shows a text, wrapped and shrunk to fit its rectangle. A side of no length sets no limit.</summary>
public sealed class UiLabel : UiVisual
{
    private const float Tolerance = 0.01f;

    private readonly TextBlock block = new();
    private (string Text, string Language) shaped;
    private float unwrappedWidth;
    private Fitting? fitted;
    private float shownSize;
    private bool fits;
    private (Fitting For, float Height)? measured;

    /// <summary>May hold &lt;color=#rrggbb&gt;tags&lt;/color&gt;.</summary>
    [Setting(Main = true)]
    public string Text { get; set => field = value ?? ""; } = "";

    [Setting]
    public int FontSize { get; set; } = 30;

    /// <summary>Shrinking stops here.</summary>
    [Setting]
    public int MinFontSize { get; set; } = 14;

    [Setting]
    public bool Shrink { get; set; } = true;

    [Setting]
    public bool Wrap { get; set; } = true;

    [Setting]
    public Align Align { get; set; } = Align.Centre;

    /// <summary>From one line to the next, in font sizes.</summary>
    [Setting]
    public float LineSpacing { get; set; } = 1.2f;

    /// <summary>The outline's thickness at the full font size; 0 for none.</summary>
    [Setting]
    public float Outline { get; set; }

    [Setting]
    public Color OutlineColor { get; set; } = Color.Parse("#4a2410");

    /// <summary>The offset of a drop shadow in the outline's colour; zero for none.</summary>
    [Setting]
    public Vector2 Shadow { get; set; }

    [Setting]
    public TextGradient? Gradient { get; set; }

    /// <summary>The width that the text takes at its full size without wrapping.</summary>
    public float PreferredWidth
    {
        get
        {
            Shape();
            return unwrappedWidth == 0 ? 0 : MathF.Ceiling(unwrappedWidth * FontSize + 2 * Outline - Tolerance);
        }
    }

    /// <summary>The height that the text takes at its full size, wrapped to the present width.</summary>
    public float PreferredHeight
    {
        get
        {
            Shape();
            var wanted = Wanted with { Box = Size with { Y = 0 } };
            if (measured?.For != wanted)
            {
                BreakAt(FontSize, wanted.Box);
                fitted = null;
                measured = (wanted, MathF.Ceiling(block.Lines.Length * LineSpacing * FontSize));
            }

            return measured.Value.Height;
        }
    }

    /// <summary>The font size after shrinking.</summary>
    public float ShownFontSize
    {
        get
        {
            Fit();
            return shownSize;
        }
    }

    /// <summary>Whether the text lies within the rectangle with no word cut in two.</summary>
    public bool Fits
    {
        get
        {
            Fit();
            return fits;
        }
    }

    /// <summary>Whether a line, as drawn, begins inside a Chinese or Japanese word, where no break is marked.</summary>
    public bool BreaksWord
    {
        get
        {
            Fit();
            return block.BreaksInsideWord();
        }
    }

    /// <summary>The lines as they are drawn.</summary>
    internal TextBlock Block
    {
        get
        {
            Fit();
            return block;
        }
    }

    protected override Rect Extent
    {
        get
        {
            Fit();
            var box = Rect.Rect;
            var overflow = Vector2.Max(default, new Vector2(block.Width, HeightInEms) * shownSize - box.Size);
            var spill = overflow + new Vector2(shownSize);
            return Core.Rect.Between(box.Min - spill, box.Max + spill);
        }
    }

    private float HeightInEms => 1 + (block.Lines.Length - 1) * LineSpacing;

    private Fitting Wanted => new(Size, FontSize, Shrink ? MinFontSize : FontSize, Wrap, LineSpacing, Outline);

    protected override void Draw(in UiBrush brush)
    {
        Fit();
        var box = Rect.Rect;
        var shares = Align.Shares();
        float outline = Outline * shownSize / FontSize;
        var start = new Vector2(
            box.Min.X + outline + (box.Width - 2 * outline) * shares.X,
            box.Max.Y - (box.Height - HeightInEms * shownSize) * shares.Y);
        var painter = new TextPainter(block, start, shownSize, LineSpacing, shares.X);
        if (Shadow != default)
        {
            var offset = painter with { Start = start + Shadow };
            offset.DrawLetters(brush, new(OutlineColor, OutlineColor), OutlineColor.A * Color.A);
        }

        if (outline > 0)
        {
            painter.DrawOutline(brush, outline, OutlineColor with { A = OutlineColor.A * Color.A });
        }

        var (top, bottom) = Gradient ?? new TextGradient(Color.White, Color.White);
        painter.DrawLetters(brush, new TextGradient(top * Color, bottom * Color), Color.A);
    }

    private void Shape()
    {
        if (shaped != (Text, Fonts.Language))
        {
            shaped = (Text, Fonts.Language);
            block.SetText(Text);
            block.BreakLines(float.MaxValue);
            (unwrappedWidth, fitted, measured) = (block.Width, null, null);
        }
    }

    private void Fit()
    {
        Shape();
        var wanted = Wanted;
        if (fitted == wanted)
        {
            return;
        }

        fitted = wanted;
        shownSize = Math.Max(1, FontSize);
        while (!(fits = BreakAt(shownSize, wanted.Box)) && shownSize > Math.Max(1, wanted.Smallest))
        {
            shownSize--;
        }

        if (fits && Wrap && Align.Shares().X == 0.5f)
        {
            Balance();
        }
    }

    /// <summary>
    /// Narrows centred lines as far as their number allows, so that a wrapped text does not end in a word or a
    /// character on its own; unless that parts the text at fewer natural places, as in "暗影忍|者x1".
    /// </summary>
    private void Balance()
    {
        int count = block.Lines.Length;
        if (count < 2)
        {
            return;
        }

        float filled = block.Width, narrow = 0, wide = filled;
        int natural = block.NaturalBreaks();
        for (int step = 0; step < 12; step++)
        {
            float middle = (narrow + wide) / 2;
            block.BreakLines(middle);
            (narrow, wide) = block.Lines.Length == count && !block.CutsWord ? (narrow, middle) : (middle, wide);
        }

        block.BreakLines(wide);
        if (block.NaturalBreaks() < natural)
        {
            block.BreakLines(filled);
        }
    }

    /// <summary>Breaks the lines for a font size, and says whether they then fit the box.</summary>
    private bool BreakAt(float size, Vector2 box)
    {
        float limit = box.X > 0 ? (box.X - 2 * Outline * size / FontSize) / size : float.MaxValue;
        block.BreakLines(Wrap ? limit : float.MaxValue);
        return block.Lines.IsEmpty
            || (!block.CutsWord && block.Width <= limit + Tolerance && (box.Y <= 0 || HeightInEms * size <= box.Y + Tolerance));
    }

    private readonly record struct Fitting(Vector2 Box, int Size, int Smallest, bool Wrap, float Spacing, float Outline);
}
