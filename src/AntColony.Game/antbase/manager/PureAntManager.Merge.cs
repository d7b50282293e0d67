namespace AntColony.AntBase;

// Merge results, automatic merging, and what is done to all ants at once.
public sealed partial class PureAntManager
{
    private const float TrainTrailSeconds = 1;

    private Routine? mTrainEffect;

    /// <summary>The line along which two merging ants slide together.</summary>
    public Vector3 pMergeDir { get; private set; }

    /// <summary>The merge lock: seconds until ants may be picked up and tabs changed again.</summary>
    public float pIsMerge { get; set; }

    /// <summary>Grants the result of merging two ants of a level.</summary>
    public void NotifyMerge(int curLvl, Vector3 pos, Quaternion rota)
    {
        int id = PureBaseRoom.GetMergeSoldierId(curLvl);
        NotifyAddPureAnt(id, pos, rota, 1, IsShowBirthAnt(id));
        EventManager.Instance.Notify(ListenID.BATTLE_REFRESH);
    }

    /// <summary>Merges the highest pair in the save, provided that two of its ants are free.</summary>
    public void AutoMerge()
    {
        SoldierCfg? soldier = SavedAnts().Where(ants => ants.Count > 1 && ants.Soldier.lv < PureBaseRoom.mSoldierMaxLvl)
            .Select(ants => ants.Soldier).MaxBy(row => row.lv);
        if (mListWork.FindAll(ant => ant.IsFree && ant.AntInfo.pCfg == soldier) is [var first, var second, ..])
        {
            first.AutoMergeInto(second);
        }
    }

    /// <summary>Holds every ant still for the guide, or lets them go again.</summary>
    public void StopAllPureAnt(bool value)
    {
        foreach (PureAntController ant in mListWork)
        {
            ant.AntAgent.pIsGuideLock = value;
            if (value)
            {
                ant.AntAgent.NotifyStop();
            }
            else
            {
                ant.Wander();
            }
        }
    }

    public void NotifyResumeMove() => mListWork.ForEach(ant => ant.Wander());

    /// <summary>Where the first two ants of one soldier stand; empty when there is no pair.</summary>
    public List<Vector3> ActiveMergeGuide()
    {
        var firstSeen = new Dictionary<int, Vector3>();
        foreach (PureAntController ant in mListWork)
        {
            if (!firstSeen.TryAdd(ant.AntInfo.pSoldierId, ant.Owner.Position))
            {
                return [firstSeen[ant.AntInfo.pSoldierId], ant.Owner.Position];
            }
        }
        return [];
    }

    /// <summary>Fades (false) or restores (true) the ants of every level but one.</summary>
    public void SetAntAlpha(int ignoreLvl, bool value)
    {
        foreach (PureAntController ant in mListWork.Where(ant => ant.AntInfo.pSoldierLvl != ignoreLvl))
        {
            ant.AntAni.SetAlpha(value);
            ant.Canvas?.SetGrapicAlpha(value);
        }
    }

    public void ShowTrainLvlEft()
    {
        mTrainEffect?.Stop();
        mTrainEffect = Run(PlayTrainEffect());
    }

    private IEnumerable<Wait> PlayTrainEffect()
    {
        mListWork.ForEach(ant => ant.AntEft.Tuowei2Eft());
        yield return Wait.Seconds(TrainTrailSeconds);
        mListWork.ForEach(ant => ant.AntEft.Hecheng1Eft());
    }

    private void ShowMergeAntEft(object[] objs) => HighlightPartners(objs.At<int>(0), true);

    private void HideMergeAntEft(object[] objs) => HighlightPartners(objs.At<int>(0), false);

    private void HighlightPartners(int soldierId, bool value) =>
        mListWork.FindAll(ant => ant.AntInfo.pSoldierId == soldierId).ForEach(ant => ant.SetMergeEft(value));

    private void GetNewAntViewCtlMerge(object[] objs)
    {
        if (ConfigData.soldier.GetById(objs.At<int>(0)) is { } soldier)
        {
            NotifySavePureAntNums(soldier.id, 1, true);
            Place(soldier, objs.At<Vector3>(1), Quaternion.Identity);
            AddOnce(LocalData.Instance.pListSoldierId, soldier.id);
        }
    }
}
