namespace AntColony.AntBase;

// Hatching. An ant seen before breaks out of its egg on the land; a new one is booked by its reveal and placed when that closes.
public sealed partial class PureAntManager
{
    private const string EggEffect = "Effect/Skill/dansui";
    private const float EggSeconds = 0.3f;

    // Paid for, but not booked yet.
    private readonly List<Egg> mEggs = [];
    private int? mUnbookedReveal;

    private bool mIsRevealLoading;
    private bool mIsRevealBooked;

    /// <summary>A reveal is loading or shown. Asking for another now would only replace its arguments.</summary>
    private bool IsRevealing => mIsRevealLoading
        || UIManager.Instance.GetUIPage<GetBirthAntView>() is { pIsShow: true }
        || UIManager.Instance.GetUIPage<GetBirthHighView>() is { pIsShow: true };

    /// <summary>Pays for one hatch and starts it. Nothing happens away from the base or during a reveal.</summary>
    public void NotifyEggAnt()
    {
        if (!IsOnLand || IsRevealing || !PureBaseRoom.IsCanPay())
        {
            return;
        }
        if (ConfigData.soldier.GetById(PureBaseRoom.GetBirthAntId(out bool isHigh)) is not { } soldier)
        {
            Toast.Show("孵化室等级不足");
            return;
        }

        TavrikSdk.SendEvent("hatch", "");
        AudioManager.Instance.PlayAudio(AudioDefine.RECRUIT, EAudioType.UI);
        IsShowBirthAnt(soldier.id);
        EventManager.Instance.Notify(ListenID.REFRESH_EGG_PAY_COST);
        if (!AddOnce(LocalData.Instance.pListHadPureAnt, soldier.id))
        {
            Run(Dealy3DEgg(soldier, PureBaseRoom.GetAgentTargetPos()));
            return;
        }

        mUnbookedReveal = soldier.id;
        mIsRevealBooked = false;
        if (isHigh)
        {
            OpenReveal(ListenID.OPEN_BIRTH_HIGH_VIEW, soldier.id);
        }
        else
        {
            OpenReveal(ListenID.OPEN_BIRTH_NORMAL_VIEW, soldier.id, true);
        }
    }

    /// <summary>True the first time a soldier comes out of a hatch or a merge.</summary>
    public bool IsShowBirthAnt(int soldierId) => AddOnce(LocalData.Instance.pListLowRankAnt, soldierId);

    /// <summary>Books one hatch and writes the save.</summary>
    public void PureEggSave(int id)
    {
        LocalData.Instance.pPureCount++;
        PureBaseRoom.SetBaseRoomLvl();
        AddOnce(LocalData.Instance.pListSoldierId, id);
        NotifySavePureAntNums(id, 1, true);
    }

    /// <summary>A reveal has appeared. Its hatch is booked now, unless that had to be done while it was loading.</summary>
    public void NotifyRevealShown(int id, bool isFromHatch)
    {
        mIsRevealLoading = false;
        if (isFromHatch && !mIsRevealBooked)
        {
            mUnbookedReveal = null;
            PureEggSave(id);
        }
        mIsRevealBooked = false;
    }

    private void OpenReveal(string key, params object[] args)
    {
        mIsRevealLoading = true;
        EventManager.Instance.Notify(key, args);
    }

    private void PureEggFinish(object[] objs)
    {
        if (ConfigData.soldier.GetById(objs.At<int>(0)) is { } soldier)
        {
            Place(soldier, PureBaseRoom.GetAgentTargetPos(), Quaternion.Identity);
        }
    }

    private IEnumerable<Wait> Dealy3DEgg(SoldierCfg cfg, Vector3 pos)
    {
        var egg = new Egg(cfg, pos);
        mEggs.Add(egg);
        PureView.EGGTIME = PureView.HatchCoolDown;
        PureAntEft.SpawnOnLand(EggEffect, pos);
        yield return Wait.Seconds(EggSeconds);
        BreakOpen(egg);
    }

    private void BreakOpen(Egg egg)
    {
        if (mEggs.Remove(egg))
        {
            PureEggSave(egg.Soldier.id);
            Place(egg.Soldier, egg.Position, Quaternion.Identity);
            Toast.Show("获得{0}", egg.Soldier.nameStr);
        }
    }

    private void CompleteHatches()
    {
        Array.ForEach([.. mEggs], BreakOpen);
        if (mUnbookedReveal is int id)
        {
            mUnbookedReveal = null;
            mIsRevealBooked = true;
            PureEggSave(id);
        }
    }

    private sealed record Egg(SoldierCfg Soldier, Vector3 Position);
}
