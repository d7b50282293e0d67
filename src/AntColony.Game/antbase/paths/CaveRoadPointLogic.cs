namespace AntColony.AntBase;

/// <summary>The three roads in front of the cave, and the followers that carry ants along them.</summary>
public sealed class CaveRoadPointLogic : FollowerPool<CaveRoadPointLogic>
{
    private const int RoadPoints = 100;

    // A road is replaced, never emptied: running followers keep the list they started with.
    private List<Vector3> mDicListForward = [];
    private List<Vector3> mDicListBack = [];
    private List<Vector3> mDicListRecruit = [];

    /// <summary>Where the road out of the cave begins.</summary>
    public Vector3 GetPosCave => mDicListForward[0];

    /// <summary>Where the road back into the cave begins.</summary>
    public Vector3 GetPosEntry => mDicListBack[0];

    /// <summary>Where new workers arrive.</summary>
    public Vector3 GetPosRecruit => mDicListRecruit[0];

    /// <summary>Where coins appear when food is delivered.</summary>
    public SceneObject GetGoldPoint { get; private set; } = null!;

    /// <summary>Reads the roads from the scene as it is now.</summary>
    public void InitInfo()
    {
        if (Stage.FindByTag(TagDefine.CAVEROADPOINT) is not { } roads)
        {
            Log.Error($"The scene has no object tagged {TagDefine.CAVEROADPOINT}.");
            return;
        }
        PushPoint(roads.Expect("Back"), ref mDicListBack);
        PushPoint(roads.Expect("Forward"), ref mDicListForward);
        PushPoint(roads.Expect("Recruit"), ref mDicListRecruit);
        GetGoldPoint = roads.Expect("GoldPoint");
    }

    /// <summary>Samples the curve that an anchor's children steer.</summary>
    public void PushPoint(SceneObject trans, ref List<Vector3> targetList) =>
        targetList = BezierMath.CommonLogic([.. trans.Children.Select(child => child.Position)], RoadPoints);

    public DollyPathCtl GetPathCtl() => TakePathCtl();

    public DollyPathCtl NotifyPath(IReadOnlyList<Vector3> listPos, Vector3 originAngle, float mSpeed, Action? action = null)
    {
        DollyPathCtl follower = GetPathCtl();
        follower.NotifyStartPath(listPos, DollyPath.FacingAlong(listPos, originAngle), mSpeed, action);
        mListWork.Add(follower);
        return follower;
    }

    public DollyPathCtl NotifyForwardPath(float mSpeed, Action? action = null) =>
        NotifyPath(mDicListForward, Vector3.Zero, mSpeed, action);

    public DollyPathCtl NotifyRecruitPath(float mSpeed, Action? action = null) =>
        NotifyPath(mDicListRecruit, Vector3.Zero, mSpeed, action);

    public DollyPathCtl NotifyBackPath(Vector3 originAngle, float mSpeed, Action? action = null) =>
        NotifyPath(mDicListBack, originAngle, mSpeed, action);
}
