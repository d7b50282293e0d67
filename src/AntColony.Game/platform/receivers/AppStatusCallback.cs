namespace AntColony.Platform;

/// <summary>Receives the host's messages about the app moving to the foreground or the background.</summary>
public sealed class AppStatusCallback : Component
{
    public void onForeground()
    {
        Log.Info("onForeground");
        SDKManager.Instance.LoadAndShowSplash();
    }

    public void onBackground() => Log.Info("onBackground");

    protected override void OnFirstFrame() => Owner.KeepAcrossScenes();

    protected override void OnAppPause(bool paused) => Log.Info("Paused: " + paused);
}
