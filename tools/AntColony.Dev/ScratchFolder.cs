namespace AntColony.Dev;

/// <summary>A temporary folder that is made by its first file, and goes when it is disposed.</summary>
public sealed class ScratchFolder : IDisposable
{
    public string Path { get; init; } = System.IO.Path.Combine(System.IO.Path.GetTempPath(), $"ant-colony-{Guid.NewGuid():N}");

    /// <summary>Writes a file below the folder.</summary>
    public void Write(string file, string text) => AtomicFile.Write(System.IO.Path.Combine(Path, file), text);

    public void Dispose()
    {
        if (Directory.Exists(Path))
        {
            Directory.Delete(Path, recursive: true);
        }
    }
}
