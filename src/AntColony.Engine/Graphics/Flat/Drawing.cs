/*
 * Reads SVG drawings from the content files and flattens each into one document. Open checks that
 * the file and tone exist, and the constructor parses the XML and works out size and border.
 * Compose then expands the nested images, adds the palette entries that are referred to and
 * returns the text. Expand and PlaceAt call each other, with another Drawing opened for each image
 * element. Changes are made to copies, so the parsed root stays as it was read, while the palette
 * is parsed once and shared.
 */
using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace AntColony.Engine.Graphics;

/// <summary>
/// An SVG file under content/art. It may fill with the palette's gradients and place other drawings with an image element.
/// "name@green" is the drawing with green wherever it says "tone".
/// </summary>
internal sealed class Drawing
{
    public const string Folder = "art/";
    public const string Extension = ".svg";
    public const string PalettePath = "palette";

    private const string DefaultTone = "gold";
    private const string Reference = "url(#";
    /// <summary>
    /// Also ends the recursion when a drawing places itself: an image met at depth 8 is a fault.
    /// </summary>
    private const int DeepestNesting = 8;

    private static readonly string[] frameAttributes = ["viewBox", "width", "height", "data-slice"];
    private static readonly Lazy<XElement> palette = new(() => Parse(Folder + PalettePath + Extension, "").Elements().First());

    private readonly string file;
    private readonly XElement root;
    private readonly Rect viewBox;

    private Drawing(string file, string tone)
    {
        this.file = file;
        root = Parse(file, tone);
        // Text that is no number counts as 0, so "0 0 24px 24" is refused. PlaceAt divides by this
        // width and height, so neither may be 0.
        if (Numbers(root, "viewBox") is not [var x, var y, > 0 and var width, > 0 and var height]
            || Numbers(root, "data-slice") is not { Length: 0 or 1 or 2 or 4 } slice)
        {
            throw Fault(root, "a drawing needs a viewBox, and one, two or four numbers in its data-slice");
        }

        viewBox = new Rect(x, y, width, height);
        Size = new Vector2(Number(root, "width", width), Number(root, "height", height));
        Border = slice is [] ? default : Edges.From(slice);
    }

    public Vector2 Size { get; }

    public Edges Border { get; }

    /// <summary>
    /// Null when the file is missing or what follows the first @ is no palette id; malformed
    /// content throws instead.
    /// </summary>
    public static Drawing? Open(string path)
    {
        string[] parts = path.Split('@', 2);
        string file = Folder + parts[0] + Extension;
        bool exists = ContentFiles.Exists(file) && (parts.Length == 1 || PaletteEntry(parts[1]) is not null);
        return exists ? new Drawing(file, parts.Length == 1 ? DefaultTone : parts[1]) : null;
    }

    /// <summary>The drawing as an SVG document that stands alone.</summary>
    public string Compose()
    {
        var whole = Expand(0);
        var own = whole.Descendants().Select(Id).ToHashSet();
        // Except also drops repeats, so a palette entry used by many shapes is added once. An id
        // that the drawing defines itself wins over the palette's.
        var borrowed = whole.DescendantsAndSelf().Attributes()
            .Where(attribute => attribute.Value.StartsWith(Reference, StringComparison.Ordinal))
            .Select(attribute => attribute.Value[Reference.Length..].TrimEnd(')'))
            .Except(own)
            .Select(id => PaletteEntry(id) ?? throw Fault(root, $"neither the drawing nor the palette has '{id}'"))
            .ToList();
        whole.AddFirst(new XElement(palette.Value.Name, borrowed));
        whole.SetAttributeValue("width", Size.X);
        whole.SetAttributeValue("height", Size.Y);
        return whole.ToString();
    }

    private static string? Id(XElement element) => element.Attribute("id")?.Value;

    private static XElement? PaletteEntry(string? id) => palette.Value.Elements().FirstOrDefault(entry => Id(entry) == id);

    private static XElement Parse(string file, string tone)
    {
        try
        {
            string text = ContentFiles.ReadText(file).Replace("(#tone", "(#" + tone).Replace("@tone", "@" + tone);
            return XElement.Parse(text, LoadOptions.SetLineInfo);
        }
        catch (XmlException error)
        {
            throw new ContentException(file, error.LineNumber, error.Message);
        }
    }

    private static float[] Numbers(XElement element, string attribute) =>
    [
        .. (element.Attribute(attribute)?.Value ?? "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(text => float.TryParse(text, CultureInfo.InvariantCulture, out float number) ? number : 0),
    ];

    /// <summary>
    /// Falls back unless the attribute is exactly one number other than 0; "100%" reads as 0 and so
    /// falls back too.
    /// </summary>
    private static float Number(XElement element, string attribute, float otherwise) =>
        Numbers(element, attribute) is [not 0 and var number] ? number : otherwise;

    private ContentException Fault(XElement element, string message) => new(file, ((IXmlLineInfo)element).LineNumber, message);

    /// <summary>A copy with each image element replaced by the drawing that it names.</summary>
    private XElement Expand(int depth)
    {
        var copy = new XElement(root);
        var image = root.Name.Namespace + "image";
        // Faults need the authored element, as copies lose their line numbers. The list is
        // complete before ReplaceWith alters the tree being walked.
        foreach (var (authored, placed) in root.Descendants(image).Zip(copy.Descendants(image)).ToList())
        {
            string path = authored.Attribute("href")?.Value ?? "";
            var inner = (depth < DeepestNesting ? Open(path) : null)
                ?? throw Fault(authored, $"cannot place the drawing '{path}'");
            placed.ReplaceWith(inner.PlaceAt(authored, depth + 1));
        }

        return copy;
    }

    private XElement PlaceAt(XElement image, int depth)
    {
        var scale = new Vector2(Number(image, "width", Size.X), Number(image, "height", Size.Y)) / viewBox.Size;
        // Brings the viewBox's corner to the image's x and y: with a corner at 10, scale 2 and x
        // 100, the offset is 80, and 10 * 2 + 80 = 100.
        var offset = new Vector2(Number(image, "x", 0), Number(image, "y", 0)) - viewBox.Min * scale;
        var group = new XElement(root.Name.Namespace + "g", Expand(depth).Elements());
        // Keeps the surrounding drawing's stroke from being inherited. It comes first so that a
        // stroke on the root can override it, as the image's opacity overrides the root's.
        group.SetAttributeValue("stroke", "none");
        foreach (var attribute in root.Attributes().Concat(image.Attributes("opacity")))
        {
            if (!attribute.IsNamespaceDeclaration && !frameAttributes.Contains(attribute.Name.LocalName))
            {
                group.SetAttributeValue(attribute.Name, attribute.Value);
            }
        }

        string placing = FormattableString.Invariant($"matrix({scale.X} 0 0 {scale.Y} {offset.X} {offset.Y})");
        // SVG applies the rightmost transform first, so the drawing is placed before the image's
        // own transform acts on it.
        group.SetAttributeValue("transform", $"{image.Attribute("transform")?.Value} {placing}".Trim());
        return group;
    }
}
