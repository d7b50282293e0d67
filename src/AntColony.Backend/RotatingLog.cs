using System.Text;

namespace AntColony.Backend;

/// <summary>
/// A log file of whole lines that is set aside at a size, keeping a few older files beside it. It collects what is written and
/// appends the complete lines when flushed. A write that fails, as on a full disk or beside an old file that cannot be moved,
/// drops its lines with one warning, and <see cref="TryFlush"/> says so: the reports are worth less than the play and the quit
/// that they would otherwise break, and their sender can keep them for later.
/// </summary>
public sealed class RotatingLog : TextWriter
{
    /// <summary>The standalone backend's log, in the folder where it is started.</summary>
    public const string DefaultFile = "backend.log";

    private readonly Lock gate = new();
    private readonly StringBuilder pending = new();
    private readonly string path;
    private readonly LogLimit limit;
    private readonly Action<string> warn;
    private bool hasWarned;

    /// <summary>Opens the file once, so that a path that cannot be written fails here and not later, in silence.</summary>
    /// <param name="warn">Hears the first failed write; it may be called on any thread.</param>
    /// <exception cref="IOException">The file cannot be opened.</exception>
    /// <exception cref="UnauthorizedAccessException">The file may not be written.</exception>
    public RotatingLog(string path, LogLimit limit, Action<string> warn)
    {
        (this.path, this.limit, this.warn) = (Path.GetFullPath(path), limit, warn);
        Open().Dispose();
    }

    public override Encoding Encoding => Encoding.UTF8;

    /// <summary>The name of the <paramref name="age"/>th newest file that was set aside; 0 is the file being written.</summary>
    public static string Aside(string path, int age) => age == 0 ? path : $"{path}.{age}";

    public override void Write(char value)
    {
        lock (gate)
        {
            pending.Append(value);
        }
    }

    public override void Write(string? value)
    {
        lock (gate)
        {
            pending.Append(value);
        }
    }

    public override void Write(char[] buffer, int index, int count)
    {
        lock (gate)
        {
            pending.Append(buffer, index, count);
        }
    }

    /// <summary>Appends the complete lines; never throws.</summary>
    public override void Flush() => TryFlush();

    /// <summary>Appends the complete lines; never throws.</summary>
    /// <returns>False when they could not all be kept; those that were not are dropped.</returns>
    public bool TryFlush()
    {
        lock (gate)
        {
            var text = pending.ToString();
            int end = text.LastIndexOf('\n') + 1;
            pending.Remove(0, end);
            return end == 0 || Append(text[..end].Split('\n')[..^1]);
        }
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            Flush();
        }

        base.Dispose(disposing);
    }

    /// <summary>
    /// Appends the lines of one flush to one file, all or none: the file is set aside first when they would take it past its
    /// size, and a failure cuts off whatever of them was written.
    /// </summary>
    private bool Append(string[] lines)
    {
        var bytes = Encoding.UTF8.GetBytes(string.Concat(lines.Select(line => line + '\n')));
        FileStream? file = null;
        long atStart = 0;
        try
        {
            file = Open();
            if (file.Length > 0 && file.Length + bytes.Length > limit.FileBytes)
            {
                file.Dispose();
                file = null;
                SetAside();
                file = Open();
            }

            atStart = file.Length;
            file.Write(bytes);
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Forget(file, atStart);
            if (!hasWarned)
            {
                hasWarned = true;
                warn($"The backend's log {path} cannot be written, so reports are left out of it: {failure.Message}");
            }

            return false;
        }
        finally
        {
            file?.Dispose();
        }
    }

    /// <summary>Cuts off what a failed write left of its lines, so that the lines after them stay whole.</summary>
    private static void Forget(FileStream? file, long length)
    {
        try
        {
            file?.SetLength(length);
        }
        catch (IOException)
        {
            // The file stays as it is; a reader skips one broken line.
        }
    }

    private void SetAside()
    {
        File.Delete(Aside(path, limit.KeptFiles));
        for (int age = limit.KeptFiles; age > 0; age--)
        {
            if (File.Exists(Aside(path, age - 1)))
            {
                File.Move(Aside(path, age - 1), Aside(path, age), overwrite: true);
            }
        }
    }

    /// <summary>Unbuffered, so that a failed write throws there and leaves nothing behind for a later flush to fail on.</summary>
    private FileStream Open() =>
        new(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete, bufferSize: 0);
}
