/*
 * Reads a content file's bytes once, on construction, and decodes them anew at each request for
 * text.
 */
using System.Text;

namespace AntColony.Engine.Assets;

/// <summary>The contents of a data file.</summary>
public sealed class TextFile : Asset
{
    public TextFile(string file)
    {
        Name = Path.GetFileNameWithoutExtension(file);
        Bytes = ContentFiles.ReadBytes(file);
    }

    public byte[] Bytes { get; }

    /// <summary>
    /// GetString keeps a leading byte order mark, so it is trimmed here.
    /// </summary>
    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');
}
