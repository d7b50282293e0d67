namespace AntColony.Engine.Core;

/// <summary>Why a file could not be written, in the few sorts that a player can do something about.</summary>
public enum FileFault
{
    /// <summary>The disk failed, or something that no other sort covers.</summary>
    Failed,
    DiskFull,
    NotAllowed,

    /// <summary>A folder, a pipe or a device stands where the file or its new content should go.</summary>
    InTheWay,

    /// <summary>Another process holds the file.</summary>
    Locked,
}
