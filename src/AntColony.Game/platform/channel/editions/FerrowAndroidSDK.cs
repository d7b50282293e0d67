namespace AntColony.Tavrik;

/// <summary>The bridge of the overseas ad network's edition.</summary>
public sealed class FerrowAndroidSDK() : HostActivitySdk(HostClass.Activity)
{
    public void ShowSplash() => _unionAjo.Call("ShowSplash");
}
