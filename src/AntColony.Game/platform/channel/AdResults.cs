/*
 * Gives the bridges one way to raise events on the bus, where BaseSdk's listeners pass result
 * codes on to the stored callbacks.
 */
namespace AntColony.Tavrik;

/// <summary>Raises the bridges' ad results and hints on the event bus.</summary>
internal static class AdResults
{
    public static void Splash(TavrikSDKVideoCode code) => EventManager.Instance.Notify(ListenID.SDK_SPLASH_VIDEO_CALLBACK, code);

    public static void Reward(TavrikSDKVideoCode code) => EventManager.Instance.Notify(ListenID.SDK_REWARD_VIDEO_CALLBACK, code);

    public static void FullScreen(TavrikSDKVideoCode code) =>
        EventManager.Instance.Notify(ListenID.SDK_FULLSCREEN_VIDEO_CALLBACK, code);

    public static void Hint(string text) => EventManager.Instance.Notify(ListenID.SET_HINT_DISPLAY, text);

    /// <summary>
    /// ERROR does not release the stored reward callback; only a later CLOSE does.
    /// </summary>
    public static void RewardFailed(string hint)
    {
        Hint(hint);
        Reward(TavrikSDKVideoCode.ERROR);
    }
}
