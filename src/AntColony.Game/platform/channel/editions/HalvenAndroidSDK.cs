namespace AntColony.Tavrik;

/// <summary>The bridge of the overseas edition, the only one with purchases.</summary>
public sealed class HalvenAndroidSDK() : HostActivitySdk(HostClass.Activity)
{
    protected override bool KeepsEmptyEventValue => false;

    public override void PayInApp(string payId) => _unionAjo.Call("PayConsume", payId);
}
