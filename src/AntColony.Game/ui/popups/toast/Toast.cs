namespace AntColony.UI;

/// <summary>Raises the short floating text that is shown over every screen.</summary>
public static class Toast
{
    /// <summary>What a feature says while the player has not reached its level.</summary>
    public const string Locked = "功能尚未开启";

    /// <summary>Shows a source text, translated, with the arguments formatted into it.</summary>
    public static void Show(string key, params object[] args) =>
        EventManager.Instance.Notify(ListenID.SET_HINT_DISPLAY, [key, .. args]);
}
