/*
 * Reports a button click to BMSCenter with the player's currencies, section and ad count. Send
 * rewrites tab1 and the time at each click, while the action and detail stay from construction,
 * except that the report with id 2 replaces the detail with the state of the colony.
 */
namespace AntColony.UI;

/// <summary>What a button tells the backend about the player when it is clicked: one record, filled anew on each click.</summary>
internal sealed class ButtonReport(int id, string action, string detail)
{
    private const int HatchTabReport = 2;

    private readonly BMSEvent mBMSEvent = new() { act = action, wds = action, tab2 = detail };

    public void Send()
    {
        mBMSEvent.tab1 = DescribePlayer();
        // Whole seconds since the Unix epoch; without the conversion to UTC, a local clock's
        // offset would shift the count.
        mBMSEvent.t = (int)(TimeManager.Instance.mNowDate.ToUniversalTime() - DateTime.UnixEpoch).TotalSeconds;
        if (id == HatchTabReport)
        {
            mBMSEvent.tab2 = DescribeColony();
        }

        BMSCenter.SentEvent(mBMSEvent);
    }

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
