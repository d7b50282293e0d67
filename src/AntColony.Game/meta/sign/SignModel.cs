namespace AntColony.Meta;

/// <summary>The seven-day calendar. Each day can be claimed once for free and once through an ad.</summary>
public sealed class SignModel : BaseModel<SignModel>
{
    public const int LastDay = 7;

    public static bool IsFreeOpen => ExtendFunc.IsUpdateDate(LocalData.Instance.pSignDate);

    public static bool IsAdOpen => ExtendFunc.IsUpdateDate(LocalData.Instance.pDoubleSignDate);

    public static bool IsCanSign() => IsFreeOpen || IsAdOpen;

    /// <summary>On a day without a claim, moves on to the first unclaimed day. The last day repeats for ever.</summary>
    public static void AdvanceDay()
    {
        if (!IsFreeOpen || !IsAdOpen)
        {
            return;
        }

        var save = LocalData.Instance;
        save.pSignDay = Math.Min(save.pSignDay, save.pSignCount) + 1;
        if (save.pSignDay >= LastDay)
        {
            (save.pSignDay, save.pSignCount) = (LastDay, LastDay - 1);
        }

        save.pSignDayUpdate = LocalData.NowText;
    }

    /// <summary>Grants the current day. An ad multiplies it only when it is the day's first claim.</summary>
    public static void Claim(bool byAd)
    {
        var save = LocalData.Instance;
        save.CorrectClaimDates();
        var days = ConfigData.sign.sign;
        var row = ConfigData.sign.GetById(Math.Clamp(save.pSignDay, days[0].id, days[^1].id))!;
        var multiple = byAd && IsFreeOpen ? row.ADNums : 1;
        Grant(row, multiple);
        save.pDoubleSignDate = byAd ? LocalData.NowText : save.pDoubleSignDate;
        save.pSignCount = Math.Min(save.pSignCount + 1, save.pSignDay);
        save.pSignDate = LocalData.NowText;
        save.Save();
        TavrikSdk.SendEvent($"get_sign_{save.pSignCount}");
        RedDotManager.Instance.NotifyAll(RedDotType.RedDot_Sign);
    }

    private static void Grant(SignCfg row, int multiple)
    {
        if (row.Items == 0)
        {
            PureAntManager.Instance.NotifyGetAntNoView(row.SoldierId, multiple, showGetView: true);
            return;
        }

        LocalData.Instance.SetProperty((ESourceType)row.Items, multiple * row.NormalNums, true, needRefreshSource: false);
        GetQueueLogic.ShowGranted([row.Items], [multiple * row.NormalNums]);
    }
}
