namespace AntColony.AntBase;

/// <summary>
/// Owns the player's soldier ants: their counts in the save and their actors on the land. An ant that is paid for or owned is
/// never lost and never doubled: an actor is placed only for a saved ant that has none, and whatever is under way is completed
/// when the base hides or the game pauses or quits.
/// </summary>
public sealed partial class PureAntManager : SceneSingleton<PureAntManager>
{
    public const int AntTemplateRow = 2;
    private const float SecondsBetweenAnts = 0.05f;

    private readonly List<PureAntController> mListWork = [];
    private readonly List<PureAntController> mListHide = [];

    // Requests that wait for the template.
    private readonly List<ActorRequest> mListResAct = [];

    private bool mIsInitDone;

    // The template's load has been started; it is loaded once and held.
    private bool mIsLoaded;
    private Template? mResObj;
    private string RESPATH = "";

    /// <summary>The ants on the land, oldest first.</summary>
    public IReadOnlyList<PureAntController> pListWork => mListWork;

    /// <summary>The base is shown, so owned ants have actors.</summary>
    public bool IsOnLand { get; private set; }

    public void InitPureAntLand()
    {
        mIsInitDone = false;
        if (PureBaseRoom.mTransLand?.Expect("Merge").Children is [var first, var second, ..])
        {
            pMergeDir = Vector3.Normalize(first.Position - second.Position);
            mIsInitDone = true;
        }
    }

    /// <summary>Starts putting the saved ants on the land, one after another.</summary>
    public void LoadDataAnt()
    {
        if (!mIsInitDone)
        {
            return;
        }
        IsOnLand = true;
        mIsRevealLoading = false;
        ChangeListener(true);
        RESPATH = ConfigData.respathdef.GetById(AntTemplateRow)?.Path ?? "";
        Run(PlaceSavedAnts());
        ShowWaitingReveals();
    }

    public void HidePureAnt()
    {
        IsOnLand = false;
        CompletePending();
        ChangeListener(false);
        StopRoutines();
        Array.ForEach([.. mListWork], RecycleAntWork);
    }

    /// <summary>Makes or reuses one actor. The action gets it, at once or when the template has loaded.</summary>
    public void NotifyCreatePureAntController(
        SoldierCfg? cfg, Vector3 creatPos, Quaternion rota, Action<PureAntController>? action)
    {
        if (cfg is null)
        {
            Log.Error("SoldierCfg is null");
            return;
        }

        PureAntController? ant = TakeHidden(cfg) ?? (mResObj.IsAlive() ? CommonInstantiate(mResObj, cfg) : null);
        if (ant is null)
        {
            mListResAct.Add(new ActorRequest(cfg, creatPos, rota, action));
            LoadTemplate();
            return;
        }

        ant.Owner.Position = creatPos;
        ant.Owner.Rotation = rota;
        ant.InitInfo(cfg.id);
        ActiveController(ant);
        action?.Invoke(ant);
    }

    /// <summary>Takes an actor off the land and keeps it for reuse.</summary>
    public void RecycleAntWork(PureAntController controller)
    {
        controller.NotifyHide();
        controller.Owner.SetParent(Owner);
        if (!mListHide.Contains(controller))
        {
            mListHide.Add(controller);
        }
        mListWork.Remove(controller);
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused)
        {
            CompletePending();
        }
    }

    protected override void OnAppQuit()
    {
        IsOnLand = false;
        CompletePending();
        base.OnAppQuit();
    }

    protected override void OnDestroyed()
    {
        mIsLoaded = false;
        if (mResObj is not null)
        {
            mResObj = null;
            LoaderMgr.ReleaseAsset(RESPATH);
        }
    }

    private void ChangeListener(bool enable)
    {
        EventManager.Instance.ChangeListener(enable, ListenID.SHOW_MERGEANT_EFFECT, ShowMergeAntEft);
        EventManager.Instance.ChangeListener(enable, ListenID.HIDE_MERGEANT_EFFECT, HideMergeAntEft);
        EventManager.Instance.ChangeListener(enable, ListenID.HIGH_MERGE_EVENT, GetNewAntViewCtlMerge);
        EventManager.Instance.ChangeListener(enable, ListenID.PURE_EGG_FINISH, PureEggFinish);
    }

    private void CompletePending()
    {
        CompleteHatches();
        foreach (PureAntController ant in mListWork.ToArray())
        {
            ant.AntMerge.Finish();
        }
    }

    private IEnumerable<Wait> PlaceSavedAnts()
    {
        Dictionary<int, int> lineup = PureBaseRoom.GetStageAnt();
        List<Vector3> points = PureBaseRoom.GetAllTargetPos();
        int nextPoint = 0;

        // A copy: hatches and merges change the saved list meanwhile, and place their own ants.
        SoldierCfg[] owned = [.. SavedAnts().SelectMany(ants => Enumerable.Repeat(ants.Soldier, Math.Max(ants.Count, 0)))];

        // Ants of a soldier that the tables lack are never placed, and are not waited for; nor is a base without ants.
        long totalAnt = SavedAnts().Sum(ants => (long)ants.Count);
        PureView.AUTO_READY = totalAnt <= 0;
        void Counted()
        {
            if (--totalAnt <= 0)
            {
                PureView.AUTO_READY = true;
            }
        }

        foreach (SoldierCfg soldier in owned)
        {
            int slot = lineup.FirstOrDefault(entry => entry.Value == soldier.id).Key;
            bool isPlaced = lineup.Remove(slot) && PureBaseRoom.pDicStageTrans.TryGetValue(slot, out SceneObject? stand)
                ? Place(soldier, stand.Position, stand.Rotation, ant => { ant.StandOn(stand); Counted(); })
                : Place(soldier, points[nextPoint++ % points.Count], Quaternion.Identity, _ => Counted());

            // An ant that a hatch or a merge placed meanwhile is on the land already.
            if (!isPlaced)
            {
                Counted();
            }
            yield return Wait.Seconds(SecondsBetweenAnts);
        }
    }

    /// <summary>Gives one saved ant of this soldier an actor, if the base is shown and one of them lacks it.</summary>
    private bool Place(SoldierCfg soldier, Vector3 position, Quaternion rotation, Action<PureAntController>? placed = null)
    {
        // Ants that are merging have left the save already.
        int actors = mListWork.Count(ant => ant.AntInfo.pSoldierId == soldier.id && !ant.AntMerge.IsSliding)
            + mListResAct.Count(request => request.Soldier == soldier);
        if (IsOnLand && actors < SavedCount(soldier.id))
        {
            NotifyCreatePureAntController(soldier, position, rotation, placed);
            return true;
        }
        return false;
    }

    private PureAntController? TakeHidden(SoldierCfg soldier)
    {
        PureAntController? ant = mListHide.Find(hidden => hidden.Owner.Name == soldier.nameStr);
        return ant is not null && mListHide.Remove(ant) ? ant : null;
    }

    private PureAntController CommonInstantiate(Template obj, SoldierCfg cfg)
    {
        SceneObject actor = obj.Spawn(Owner);
        actor.Name = cfg.nameStr;
        return ExtendFunc.AddMissingComponent<PureAntController>(actor);
    }

    private void ActiveController(PureAntController controller)
    {
        controller.NotifyShow();
        controller.Wander();
        mListWork.Add(controller);
    }

    private void LoadTemplate()
    {
        if (mIsLoaded)
        {
            return;
        }

        mIsLoaded = true;
        LoaderMgr.Load<Template>(RESPATH, true, template =>
        {
            mResObj = template;
            ActorRequest[] waiting = [.. mListResAct];
            mListResAct.Clear();
            if (template is null)
            {
                // The ants stay in the save, and the next request tries again.
                mIsLoaded = false;
                Log.Error($"The ant template {RESPATH} could not be loaded.");
                return;
            }
            foreach (ActorRequest request in waiting)
            {
                NotifyCreatePureAntController(request.Soldier, request.Position, request.Rotation, request.Placed);
            }
        });
    }

    private sealed record ActorRequest(
        SoldierCfg Soldier, Vector3 Position, Quaternion Rotation, Action<PureAntController>? Placed);
}
