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

    // Merged soldiers whose small reveal waits for the one that is open, in the order merged.
    private readonly List<int> mWaitingReveals = [];
    private Routine? mRevealQueue;

    /// <summary>A reveal is loading or shown. Asking for another now would only replace its arguments.</summary>
    private bool IsRevealing => mIsRevealLoading
        || UIManager.Instance.GetUIPage<GetBirthAntView>() is { pIsShow: true }
        || UIManager.Instance.GetUIPage<GetBirthHighView>() is { pIsShow: true };

    /// <summary>Pays for one hatch and starts it. Nothing happens during a reveal.</summary>
    public void NotifyEggAnt()
    {
        if (IsRevealing || !PureBaseRoom.IsCanPay())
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

    /// <summary>
    /// Shows the small reveal of a soldier that a merge gave for the first time. The soldier is marked as revealed already,
    /// so while another reveal is open, and would only have its arguments replaced, it waits for that one to close.
    /// </summary>
    private void RevealMerged(int soldierId)
    {
        mWaitingReveals.Add(soldierId);
        ShowWaitingReveals();
    }

    /// <summary>Shows the waiting reveals one after another; those left when the base hides wait for its next showing.</summary>
    private void ShowWaitingReveals()
    {
        if (mWaitingReveals.Count > 0 && mRevealQueue is not { IsDone: false })
        {
            mRevealQueue = Run(RevealInTurn());
        }
    }

    private IEnumerable<Wait> RevealInTurn()
    {
        while (mWaitingReveals.Count > 0)
        {
            // A reveal closed by its hatch-again button gets its hatch first.
            yield return Wait.Until(() => !IsRevealing && PureView.EGGTIME <= 0);
            int soldierId = mWaitingReveals[0];
            mWaitingReveals.RemoveAt(0);
            OpenReveal(ListenID.OPEN_BIRTH_NORMAL_VIEW, soldierId, false);
        }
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
