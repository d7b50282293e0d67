namespace AntColony.UI;

/// <summary>What a button tells the backend about the player when it is clicked.</summary>
internal sealed class ButtonReport(int id, string action, string detail)
{
    private const int HatchTabReport = 2;

    /// <summary>Queues a record of its own for this click, so that a later click cannot change it before the upload.</summary>
    public void Send() => BMSCenter.SentEvent(new BMSEvent
    {
        act = action,
        wds = action,
        t = (int)(TimeManager.Instance.mNowDate.ToUniversalTime() - DateTime.UnixEpoch).TotalSeconds,
        tab1 = DescribePlayer(),
        tab2 = id == HatchTabReport ? DescribeColony() : detail,
    });

    private static string DescribePlayer()
    {
        var save = LocalData.Instance;
        return $"金币：{save.GetProperty(ESourceType.Coin)}|钻石：{save.GetProperty(ESourceType.Energy)}"
            + $"|关卡：{GameChapterLogic.Instance.mSectionId}|观看广告总数：{save.pADWactchCount}";
    }

    private static string DescribeColony()
    {
        PureAntManager.Instance.GetCurAntsInfo(out var total, out var highestLevel);
        return $"兵蚁总数：{total}|当前最高蚂蚁等级：{highestLevel}|孵化室等级：{PureBaseRoom.mRoomLvl}";
    }
}
