namespace AntColony.Tavrik.Framework;

/// <summary>How many objects one capacity level makes in advance, and how many it keeps at most.</summary>
public sealed class PoolParam(int pre, int hwl)
{
    public int preAlloc = pre;
    public int hightWaterLine = hwl;
}
