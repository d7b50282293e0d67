namespace AntColony.BattleUI;

/// <summary>One of the two boosters, which a prop starts and which runs for half a minute of the game clock.</summary>
public sealed class PropBuff(ESourceType prop)
{
    private const float MINUTE_VAL = 0.5f;

    private static readonly TimeSpan Length = TimeSpan.FromMinutes(MINUTE_VAL);

    private DateTime? end;

    public ESourceType Prop => prop;

    public bool IsActive => end is not null;

    /// <summary>When it ends; now, if it is not running.</summary>
    public DateTime End => end ?? Now;

    private static DateTime Now => TimeManager.Instance.mNowDate;

    private ref string SavedEnd =>
        ref prop == ESourceType.AtkProp1 ? ref LocalData.Instance.pAtkBufDate : ref LocalData.Instance.pRecBufDate;

    private ref bool HadFreeUse =>
        ref prop == ESourceType.AtkProp1 ? ref LocalData.Instance.pIsFirstActAtkBuf : ref LocalData.Instance.pIsFirstActRecBuf;

    public void Restore() => end = ExtendFunc.TimeLeft(ref SavedEnd, Length) is { Ticks: > 0 } left ? Now + left : null;

    public void Reset() => end = null;

    /// <summary>Starts it, for a prop unless it is the first time. Without one, the props are offered for sale.</summary>
    public bool TryStart()
    {
        if (IsActive)
        {
            Toast.Show("无法重复激活");
            return false;
        }

        if (HadFreeUse && !LocalData.Instance.IsSourceEnough(prop, 1))
        {
            EventManager.Instance.Notify(ListenID.TIP_OPEN_BUYPROP_VIEW);
            return false;
        }

        end = Now + Length;
        (HadFreeUse, SavedEnd) = (true, LocalData.DateText(End));
        LocalData.Instance.Save();
        return true;
    }

    /// <summary>True once, when its time has run out.</summary>
    public bool Expires()
    {
        var isOver = end < Now;
        end = isOver ? null : end;
        return isOver;
    }
}
