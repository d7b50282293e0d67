namespace AntColony.Battle;

/// <summary>One entry of the motion runner: its current motion and the rest of its queue.</summary>
internal sealed class MotionInfo
{
    /// <summary>Null between two motions of a queue.</summary>
    public Motion? motion { get; set; }

    /// <summary>Null for a single motion.</summary>
    public Queue<Motion>? Rest { get; set; }

    public bool IsRemoving { get; set; }
}
