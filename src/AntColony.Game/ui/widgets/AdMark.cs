namespace AntColony.UI;

/// <summary>How a reward button comes by its reward, which decides whether its video mark shows.</summary>
public enum AdCall
{
    /// <summary>Through the ad scheduler, which plays a video only while the backend's rewarded-video switch is on.</summary>
    Scheduler,

    /// <summary>Always a video, whatever the switches say.</summary>
    Video,

    /// <summary>No ad at all, as in a free offer.</summary>
    None,
}

/// <summary>
/// The video marks of reward buttons. Every reward button sets its mark here, so that the mark shows exactly where the
/// button plays a video. A mark also carries <see cref="NoAdIcon"/>, which keeps it hidden in a game without ad marks.
/// </summary>
public static class AdMark
{
    private static bool IsShown(AdCall call) => call switch
    {
        AdCall.Video => true,
        AdCall.Scheduler => SDKManager.Instance.rewardedVideo != 0,
        _ => false,
    };

    public static void ShowAdMark(this SceneObject mark, AdCall call = AdCall.Scheduler) => mark.SetActive(IsShown(call));

    public static void ShowAdMark(this UIBase host, string path, AdCall call = AdCall.Scheduler) =>
        host.Child(path).ShowAdMark(call);

    /// <summary>Sets every mark on a button or a row: the objects below it that carry <see cref="NoAdIcon"/>.</summary>
    public static void ShowAdMarks(this UIBase button, AdCall call = AdCall.Scheduler)
    {
        foreach (var mark in button.Owner.GetAllInChildren<NoAdIcon>(includeInactive: true))
        {
            mark.Owner.ShowAdMark(call);
        }
    }
}
