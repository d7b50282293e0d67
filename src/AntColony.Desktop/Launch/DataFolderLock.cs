namespace AntColony.Desktop.Launch;

/// <summary>Keeps a second copy of the game out of a data folder, where it would overwrite the first one's saves.</summary>
internal static class DataFolderLock
{
    /// <summary>Holds the folder until the result is disposed or the process ends, however it ends.</summary>
    public static IDisposable Take(string folder)
    {
        var path = Path.Combine(folder, "running.lock");
        try
        {
            Directory.CreateDirectory(folder);
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        // A lock file that no running copy holds proves nothing: only a refused lock says that one runs.
        catch (IOException error) when (FileFaults.Of(error) == FileFault.Locked)
        {
            throw new LaunchException($"The game is already running on the data folder {folder}.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw Unwritable(folder, error);
        }
    }

    public static LaunchException Unwritable(string folder, Exception cause) =>
        new($"The data folder {folder} cannot be written: {cause.Message}");
}
