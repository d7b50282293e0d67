namespace AntColony.Tavrik;

/// <summary>Receives the host's privacy-consent and login messages.</summary>
public sealed class CommonSdkCallback : Component
{
    public const string ObjectName = "commonSdkCallback";

    /// <summary>The preference that is 1 once the player has accepted the privacy terms.</summary>
    public const string AcceptedKey = "FirstDone";

    private HostObject? _unionAjo;

    /// <summary>The aggregation SDK's utilities; held in its edition, used by nothing.</summary>
    private HostObject? _common;

    public void onPrivacyAccept() => PrivateCallAndroid();

    // Reports that need no reaction.
    public void onAuthSuccess() { }

    public void onAuthCancel() { }

    protected override void OnFirstFrame()
    {
        Owner.Name = ObjectName;
        Owner.KeepAcrossScenes();
        if (Launcher.Instance.platform == EPlatform.DORNIX_ANDROID)
        {
            _unionAjo = new HostObject(HostClass.StoreActivity);
        }
        else if (Launcher.Instance.platform == EPlatform.POVA_ANDROID)
        {
            _common = new HostObject(HostClass.Aggregation);
        }
    }

    private void PrivateCallAndroid()
    {
        if (Preferences.GetInt(AcceptedKey) == 0)
        {
            Preferences.SetInt(AcceptedKey, 1);
        }

        _unionAjo?.Call("PrivateCallBack");
    }
}
