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
    private int mLoadTotalNum;
    private int mLoadNum;
    private int mSuperCount;

    /// <summary>Every ant ever made, in the order they were made.</summary>
    public List<TransportAnts> Ants { get; } = [];

    public IReadOnlyList<TransportAnts> Working => mListWork;

    /// <summary>The speed row that normal workers go by.</summary>
    public int pAddSpeedLvl { get; set; } = 1;

    /// <summary>Brings the whole workforce out of the cave: owed super ants, unique ants, then the normal ones.</summary>
    public void LoadWorkAnt() => Run(DealyLoad());

    public bool LoadFinish() => mLoadNum >= mLoadTotalNum;

    public void NotifySuperWorkAnt(int count)
    {
        mSuperCount = count;
        Run(DealySuperWorkAnt());
    }

    public bool IsCallSuper() => mSuperCount > 0;

    /// <summary>Sets one ant to work, a resting one of that kind if there is one.</summary>
    public void CommonLoad(int id, bool isRecruit, Action<TransportAnts?>? callBack = null)
    {
        if (mListHide.Find(ant => ant.Owner.Name == $"{id}") is not { } resting)
        {
            CreateWorkAnt(id, isRecruit, callBack);
            return;
        }

        resting.InitInfo(id);
        resting.NotifyShow();
        Start(resting, isRecruit);
        mListHide.Remove(resting);
        mListWork.Add(resting);
        callBack?.Invoke(resting);
    }

    /// <summary>
    /// Makes a new ant. Its callback runs when the model's load answers, also when it failed and brought no ant, so that
    /// the spawn that waits for it still ends.
    /// </summary>
    public void CreateWorkAnt(int id, bool isRecruit, Action<TransportAnts?>? callBack = null)
    {
        if (ConfigData.advancedworkerants.GetById(id) is not { } row)
        {
            return;
        }

        LoaderMgr.Load<Template>(row.modelId, true, model =>
        {
            if (model is null)
            {
                callBack?.Invoke(null);
                return;
            }

            var roads = CaveRoadPointLogic.Instance;
            var ant = model.Spawn(isRecruit ? roads.GetPosRecruit : roads.GetPosCave, Quaternion.Identity, Owner)
                .Add<TransportAnts>();
            ant.Owner.Name = $"{id}";
            ant.InitInfo(id);
            ant.NotifyShow();
            Start(ant, isRecruit);
            Ants.Add(ant);
            mListWork.Add(ant);
            callBack?.Invoke(ant);
        });
    }

    public void HideAnt(TransportAnts ant)
    {
        ant.NotifyRelease();
        mListWork.Remove(ant);
        if (!mListHide.Contains(ant))
        {
            mListHide.Add(ant);
        }
    }

    public void NotifyHideAntImmediate()
    {
        foreach (var ant in mListWork)
        {
            ant.NotifyRelease();
            if (!mListHide.Contains(ant))
            {
                mListHide.Add(ant);
            }
        }

        mListWork.Clear();
    }

    /// <summary>
    /// Stops bringing ants out. A finished food calls it: without it the spawn would go on into the next food beside the
    /// one that the next visit starts, and set more ants to work than the player has.
    /// </summary>
    public void StopLoad()
    {
        StopRoutines();
        (mLoadTotalNum, mLoadNum, mSuperCount) = (0, 0, 0);
    }

    /// <summary>Whether every ant is home; if so, they are all put with the resting ones.</summary>
    public bool IsAllAntBack()
    {
        if (mListWork.Exists(ant => ant.Owner.IsActive))
        {
            return false;
        }

        mListHide.AddRange(mListWork);
        mListWork.Clear();
        return true;
    }

    public void NotifyForceAntCave() => mListWork.ForEach(ant => ant.NotifyForceCave());

    private static void Start(TransportAnts ant, bool isRecruit)
    {
        if (isRecruit)
        {
            ant.NotifyRecruit(CaveRoadPointLogic.Instance.GetPosRecruit);
        }
        else
        {
            ant.NotifyTransport();
        }
    }

    private IEnumerable<Wait> DealyLoad()
    {
        var save = LocalData.Instance;
        var supers = Math.Max(0, save.pCarrySuperWorkAnt);
        var uniques = save.pListUniqueWorkAnt.FindAll(
            id => ConfigData.advancedworkerants.GetById(id, showTip: false) is not null);
        var normals = save.pCarryCruitLvl;
        (mLoadTotalNum, mLoadNum) = (supers + uniques.Count + normals, 0);
        Action<TransportAnts?> came = _ => mLoadNum++;
        for (var each = 0; each < supers; each++)
        {
            CommonLoad(SuperAntId, false, came);
            yield return Wait.Seconds(SpawnGap);
        }

        foreach (var id in uniques)
        {
            CommonLoad(id, false, came);
            yield return Wait.Seconds(SpawnGap);
        }

        for (var each = 0; each < normals; each++)
        {
            CommonLoad(NormalAntId, false, came);
            yield return Wait.Seconds(SpawnGap);
        }
    }

    private IEnumerable<Wait> DealySuperWorkAnt()
    {
        yield return Wait.EndOfFrame;
        var count = mSuperCount;
        for (var each = 0; each < count; each++)
        {
            CommonLoad(SuperAntId, true, _ => mSuperCount--);
            yield return Wait.Seconds(SuperGap);
        }
    }
}
