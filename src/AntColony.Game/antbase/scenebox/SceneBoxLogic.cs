namespace AntColony.AntBase;

/// <summary>The reward box in front of the cave. It is made at start-up, and nothing starts its cycle.</summary>
public sealed class SceneBoxLogic : SceneSingleton<SceneBoxLogic>
{
    private const string PATH = "Models/SceneBox/PureBoxAnt";
    private const int ShortestPause = 90;
    private const int LongestPause = 179;
    private const float OpeningSeconds = 2;

    private BoxAntController? mAntController;
    private Template? mAntTemplate;
    private bool mIsLoading;
    private Vector3 mPosMove;
    private float mTimer;
    private float mTotalTime;

    public enum EBoxType { None, RandomBox, AddBox, HasBox, ToBox, GetBox }

    public EBoxType mEBoxType { get; private set; }

    /// <summary>Asking for the instance to call this is all the set-up there is.</summary>
    public void InitInfo()
    {
    }

    public void SetBoxType(EBoxType type)
    {
        (mEBoxType, mTimer) = (type == EBoxType.AddBox ? EBoxType.HasBox : type, 0);
        if (type == EBoxType.RandomBox)
        {
            mTotalTime = Rng.Range(ShortestPause, LongestPause + 1);
        }
        else if (type == EBoxType.ToBox)
        {
            SendAnt();
        }

        if (type != EBoxType.GetBox)
        {
            EventManager.Instance.Notify(ListenID.SECENBOX_STATUE, mEBoxType is EBoxType.HasBox or EBoxType.ToBox);
        }
    }

    /// <summary>Sends the box ant to a box that stands waiting.</summary>
    public void NotifyToBox(Vector3 pos)
    {
        if (mEBoxType == EBoxType.HasBox)
        {
            mPosMove = pos;
            SetBoxType(EBoxType.ToBox);
        }
    }

    public void NotifyGetBox()
    {
        if (mEBoxType == EBoxType.ToBox)
        {
            SetBoxType(EBoxType.GetBox);
        }
    }

    /// <summary>Breaks off whatever is under way; a box that the ant was sent for counts as fetched.</summary>
    public void NotifyRecheckBox()
    {
        StopRoutines();
        mAntController?.NotifyRecycle();
        NotifyGetBox();
    }

    /// <summary>Opens the box, offers what is in it, and begins the wait for the next one.</summary>
    public IEnumerable<Wait> DealyShow(ESourceType source, ulong value)
    {
        EventManager.Instance.Notify(ListenID.SECENBOX_OPEN_EFFECT);
        yield return Wait.Seconds(OpeningSeconds);
        EventManager.Instance.Notify(ListenID.OPEN_SCENEBOX_VIEW, (int)source, value);
        SetBoxType(EBoxType.RandomBox);
    }

    protected override void OnEnabled() => UpdateManager.Instance.AddUpdateCallBack(OnUpdate);

    protected override void OnDisabled()
    {
        UpdateManager.Instance.RemoveUpdateCallBack(OnUpdate);
        if (mAntTemplate is not null)
        {
            mAntTemplate = null;
            LoaderMgr.ReleaseAsset(PATH);
        }
    }

    private void OnUpdate(float deltaTime)
    {
        if (mEBoxType == EBoxType.RandomBox && (mTimer += deltaTime) >= mTotalTime)
        {
            SetBoxType(EBoxType.AddBox);
        }
    }

    private void SendAnt()
    {
        if (mAntController.IsAlive())
        {
            mAntController.NotifyMove(mPosMove);
        }
        else if (mAntTemplate.IsAlive())
        {
            SceneObject ant = mAntTemplate.Spawn(Owner);
            ant.Position = CaveRoadPointLogic.Instance.GetPosCave;
            mAntController = ant.GetOrAdd<BoxAntController>();
            mAntController.InitInfo();
            mAntController.NotifyMove(mPosMove);
        }
        else if (!mIsLoading)
        {
            mIsLoading = true;
            LoaderMgr.Load<Template>(PATH, true, OnAntLoaded);
        }
    }

    private void OnAntLoaded(Template? template)
    {
        (mAntTemplate, mIsLoading) = (template, false);
        if (template is not null)
        {
            SendAnt();
        }
        else if (mEBoxType == EBoxType.ToBox)
        {
            // Without an ant the box stays, and can be asked for again.
            SetBoxType(EBoxType.HasBox);
        }
    }
}
