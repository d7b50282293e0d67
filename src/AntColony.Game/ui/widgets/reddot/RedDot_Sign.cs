/*
 * Gets its answer over EventManager from the GET_SIGN_STATUE call, which must yield a bool.
 */
namespace AntColony.RedDot;

/// <summary>Today's sign-in is open.</summary>
public sealed class RedDot_Sign : RedDotBase
{
    public override bool ShowRedDot(object[]? objs) => (bool)EventManager.Instance.Call(CallID.GET_SIGN_STATUE)!;
}
