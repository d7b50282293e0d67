namespace AntColony.Backend;

/// <summary>How large a <see cref="RotatingLog"/> may grow: a file of about this many bytes, and this many older ones.</summary>
public sealed record LogLimit
{
    /// <summary>Three files of 4 MiB: plenty for a player's reports, and nothing that fills a disk.</summary>
    public static readonly LogLimit Default = new(4 << 20, 2);

    /// <exception cref="ArgumentException">A size below a byte, or a negative count of old files.</exception>
    public LogLimit(long fileBytes, int keptFiles)
    {
        if (fileBytes < 1 || keptFiles < 0)
        {
            throw new ArgumentException(
                $"A log needs a size of a byte or more and no fewer than 0 old files, not {fileBytes} and {keptFiles}.");
        }

        (FileBytes, KeptFiles) = (fileBytes, keptFiles);
    }

    /// <summary>
    /// A file is set aside before the lines of a flush would take it past this size; more than that has a file to itself.
    /// </summary>
    public long FileBytes { get; }

    /// <summary>How many files that were set aside are kept, the newest as <c>NAME.1</c>.</summary>
    public int KeptFiles { get; }
}
