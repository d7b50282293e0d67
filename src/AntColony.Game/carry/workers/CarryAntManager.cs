namespace AntColony.Carry;

/// <summary>Owns the worker ants: brings them out one by one, and keeps those that are done for the next visit.</summary>
public sealed class CarryAntManager : SceneSingleton<CarryAntManager>
{
    public const int NormalAntId = 1;
    public const int SuperAntId = 2;

    private const float SpawnGap = 0.5f;
    private const float SuperGap = 0.3f;

    private readonly List<TransportAnts> mListHide = [];
    private readonly List<TransportAnts> mListWork = [];
    private int mAntsToCome;
    private int mSuperCount;

    /// <summary>Counts the times that work was called off, so that a model which arrives afterwards brings no ant.</summary>
    private int mShift;

    public IReadOnlyList<TransportAnts> Working => mListWork;

    /// <summary>The speed row that normal workers go by.</summary>
    public int pAddSpeedLvl { get; set; } = 1;

    /// <summary>Brings the whole workforce out of the cave: owed super ants, unique ants, then the normal ones.</summary>
    public void LoadWorkAnt()
    {
        var save = LocalData.Instance;
        List<int> ids =
        [
            .. Enumerable.Repeat(
                SuperAntId, Math.Clamp(save.pCarrySuperWorkAnt, 0, ConfigData.global.Int(GlobalId.SuperWorkerCount))),
            .. save.pListUniqueWorkAnt,
            .. Enumerable.Repeat(NormalAntId, save.pCarryCruitLvl),
        ];
        mAntsToCome = ids.Count;
        Run(Bring(ids, isRecruit: false, SpawnGap, () => mAntsToCome--));
    }

    public bool LoadFinish() => mAntsToCome <= 0;

    public void NotifySuperWorkAnt(int count)
    {
        mSuperCount += count;
        Run(Bring([.. Enumerable.Repeat(SuperAntId, count)], isRecruit: true, SuperGap, () => mSuperCount--));
    }

    public bool IsCallSuper() => mSuperCount > 0;

    /// <summary>
    /// Sets one ant to work, a resting one of that kind if there is one. <paramref name="done"/> runs even when none comes.
    /// </summary>
    public void CommonLoad(int id, bool isRecruit, Action? done = null)
    {
        if (mListHide.Find(ant => ant.antsCfg.id == id) is not { } resting)
        {
            CreateWorkAnt(id, isRecruit, done);
            return;
        }

        mListHide.Remove(resting);
        done?.Invoke();
        SetToWork(resting, isRecruit);
    }

    public void CreateWorkAnt(int id, bool isRecruit, Action? done = null)
    {
        if (ConfigData.advancedworkerants.GetById(id) is not { } row)
        {
            done?.Invoke();
            return;
        }

        var shift = mShift;
        LoaderMgr.Load<Template>(row.modelId, true, model =>
        {
            if (shift != mShift)
            {
                return;
            }

            done?.Invoke();
            if (model is not null && CarryItemLoader.Instance.IsShown)
            {
                var ant = model.Spawn(CaveRoadPointLogic.Instance.GetPosCave, Quaternion.Identity, Owner).Add<TransportAnts>();
                ant.Owner.Name = $"{id}";
                ant.InitInfo(row);
                SetToWork(ant, isRecruit);
            }
        });
    }

    public void HideAnt(TransportAnts ant)
    {
        if (mListWork.Remove(ant))
        {
            ant.NotifyRelease();
            mListHide.Add(ant);
        }
    }

    /// <summary>Calls off all work: every ant is put away, and those still to come stay in the cave.</summary>
    public void NotifyHideAntImmediate()
    {
        StopRoutines();
        (mAntsToCome, mSuperCount, mShift) = (0, 0, mShift + 1);
        mListWork.ToList().ForEach(HideAnt);
    }

    public bool IsAllAntBack() => mListWork.Count == 0;

    public void NotifyForceAntCave() => mListWork.ForEach(ant => ant.NotifyForceCave());

    private IEnumerable<Wait> Bring(List<int> ids, bool isRecruit, float gap, Action came)
    {
        var shift = mShift;
        foreach (var id in ids.TakeWhile(_ => shift == mShift))
        {
            CommonLoad(id, isRecruit, came);
            yield return Wait.Seconds(gap);
        }
    }

    /// <summary>The ant is listed before it starts, since one that finds no food retires at once.</summary>
    private void SetToWork(TransportAnts ant, bool isRecruit)
    {
        mListWork.Add(ant);
        ant.NotifyShow();
        if (isRecruit)
        {
            ant.NotifyRecruit(CaveRoadPointLogic.Instance.GetPosRecruit);
        }
        else
        {
            ant.NotifyTransport();
        }
    }
}
