namespace AntColony.Carry;

/// <summary>How the carry world pays: into the bar at once, then shown in the reward popup.</summary>
internal static class CarryReward
{
    public static void Grant(int[] kinds, int[] amounts)
    {
        LocalData.Instance.Add(kinds, amounts);
        LocalData.Instance.Save();
        GetQueueLogic.Init();
        GetQueueLogic.PushGetProp(kinds, amounts);
        GetQueueLogic.PopNext();
    }
}
