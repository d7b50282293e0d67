namespace AntColony.Desktop.Host;

/// <summary>
/// A modal overlay of the host. Its texts are source texts, and <paramref name="Picture"/> names a child of the layout.
/// </summary>
public sealed record HostDialog(string Title, string Picture, string Message)
{
    private const string SimulatedAd = "这是一则模拟广告。";

    public static readonly HostDialog Video = new("广告", "Video", "这是一则模拟广告，看完即可获得奖励。") { Cancel = "跳过", Seconds = 3 };
    public static readonly HostDialog Interstitial = new("广告", "Poster", SimulatedAd) { Cancel = "关闭" };
    public static readonly HostDialog Splash = new("广告", "Poster", SimulatedAd) { Cancel = "跳过", Seconds = 3 };
    public static readonly HostDialog Purchase = new("模拟购买", "Purchase", "这是模拟购买，不会扣取任何费用。") { Confirm = "购买", Cancel = "取消" };
    public static readonly HostDialog Quit = new("退出游戏", "Quit", "要离开蚁群吗？进度会自动保存。") { Confirm = "退出", Cancel = "取消" };

    public static readonly HostDialog Privacy = new("隐私政策", "Privacy", "存档只保存在这台电脑上。游戏只向它的服务器发送一个随机编号、游戏版本和游戏内的操作记录。")
    {
        Confirm = "同意",
        Cancel = "关闭",
    };

    /// <summary>The label of the confirm button; null for none.</summary>
    public string? Confirm { get; init; }

    public string Cancel { get; init; } = "";

    /// <summary>Real seconds after which it completes by itself; 0 for never.</summary>
    public float Seconds { get; init; }
}
