namespace AntColony.Engine.Core;

/// <summary>Sorts the failures of file operations by the error numbers that the system reports.</summary>
public static class FileFaults
{
    internal const int NotPermitted = 1;
    internal const int NoSuchFile = 2;
    internal const int WouldBlock = 11;
    internal const int AccessDenied = 13;
    internal const int Exists = 17;
    internal const int NotAFolder = 20;
    internal const int IsAFolder = 21;
    internal const int NoSpace = 28;
    internal const int ReadOnlyDisk = 30;
    internal const int NoQuota = 122;

    /// <summary>What went wrong, as far as the failure tells.</summary>
    public static FileFault Of(Exception problem) => problem switch
    {
        UnauthorizedAccessException => FileFault.NotAllowed,
        IOException { HResult: NoSpace or NoQuota } => FileFault.DiskFull,
        IOException { HResult: NotPermitted or AccessDenied or ReadOnlyDisk } => FileFault.NotAllowed,
        IOException { HResult: Exists or NotAFolder or IsAFolder } => FileFault.InTheWay,
        IOException { HResult: WouldBlock } => FileFault.Locked,
        _ => FileFault.Failed,
    };
}
