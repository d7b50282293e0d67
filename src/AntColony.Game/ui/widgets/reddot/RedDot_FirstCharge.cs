namespace AntColony.RedDot;

/// <summary>The first-purchase pack has not been claimed.</summary>
public sealed class RedDot_FirstCharge : RedDotBase
{
    public override bool ShowRedDot(object[]? objs) => !LocalData.Instance.pIsGetFirstCharge;
}
