namespace AntColony.RedDot;

/// <summary>Today's VIP reward is open.</summary>
public sealed class RedDot_Vip : RedDotBase
{
    public override bool ShowRedDot(object[]? objs) => (bool)EventManager.Instance.Call(CallID.GET_VIP_STATUE)!;
}
