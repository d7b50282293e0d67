namespace AntColony.Guide;

/// <summary>
/// The opening scene: two ants meet on the field, are startled by the enemies and run home. Then the battle starts.
/// </summary>
public sealed class GuideStartLogic : PlainSingleton<GuideStartLogic>
{
    private const int OpeningStep = 0;
    private const int Ants = 2;
    private const int CurvePoints = 100;
    private const float SecondsBetweenAnts = 1.5f;
    private const float HeartSeconds = 1;
    private const string HeartEffect = "xinshouyindao_taoxin";

    private readonly List<GuideAntController> mListObj = [];
    private List<Vector3> mListPos1 = [];
    private List<Vector3> mListPos2 = [];
    private int mHoldCount;
    private int mScareCount;
    private SceneObject? mMarks;

    /// <summary>The field has been unloaded under the scene, so nothing more of it is played.</summary>
    public bool IsAbandoned => !mMarks.IsAlive();

    /// <summary>Where the first ant stands.</summary>
    public Vector3 pPos1 { get; private set; }

    /// <summary>Where the second ant stands.</summary>
    public Vector3 pPos2 { get; private set; }

    public void Init()
    {
        var marks = Stage.FindByTag(TagDefine.CAVEROADPOINT)!;
        mMarks = marks;
        (pPos1, pPos2) = (marks.Expect("Stand1").Position, marks.Expect("Stand2").Position);
        mListPos1 = BezierMath.CommonLogic([marks.Expect("Show1").Position, pPos1], CurvePoints);
        mListPos2 = BezierMath.CommonLogic([marks.Expect("Show2").Position, pPos2], CurvePoints);
        mHoldCount = mScareCount = 0;
        mListObj.Clear();
        LoaderMgr.Load<Template>(ResPaths.GuideAnt, true, template =>
        {
            if (template is null)
            {
                Finish();
            }
            else
            {
                Launcher.Instance.Run(CreateAnts(template, marks));
            }
        });
    }

    public List<Vector3> GetForwardLogic(int guideId) => guideId == 1 ? mListPos1 : mListPos2;

    /// <summary>An ant's curve backwards, without the point where it appeared.</summary>
    public List<Vector3> GetBackLogic(int guideId) => [.. GetForwardLogic(guideId).Skip(1).Reverse()];

    /// <summary>An ant has reached its place.</summary>
    public void NotifyTaoxinEft()
    {
        if (++mHoldCount == Ants)
        {
            Launcher.Instance.Run(ShowHeartAndAlarm());
            EventManager.Instance.Notify(ListenID.ENEMY_GUIDE_ENTER);
        }
    }

    /// <summary>An ant has stood long enough; they flee together.</summary>
    public void NotifyScare()
    {
        if (++mScareCount == Ants)
        {
            mListObj.ForEach(ant => ant.NotifyToCave());
        }
    }

    /// <summary>An ant is home again.</summary>
    public void Release(GuideAntController ant)
    {
        ant.Hide();
        mListObj.Remove(ant);
        if (mListObj.Count == 0)
        {
            LoaderMgr.ReleaseAsset(ResPaths.GuideAnt);
            Finish();
        }
    }

    private static void Finish()
    {
        EventManager.Instance.Notify(ListenID.FINISH_TASK_ID, OpeningStep);
        EventManager.Instance.Notify(ListenID.BATTLE_START, true);
    }

    private IEnumerable<Wait> CreateAnts(Template template, SceneObject marks)
    {
        for (int guideId = 1; guideId <= Ants && marks.IsAlive(); guideId++)
        {
            CommonInstantiate(template, guideId);
            yield return Wait.Seconds(SecondsBetweenAnts);
        }
    }

    private void CommonInstantiate(Template template, int guideId)
    {
        var body = template.Spawn(null);
        body.ResetLocal();
        body.Position = GetForwardLogic(guideId)[0];
        var ant = body.Add<GuideAntController>();
        ant.InitInfo(guideId);
        ant.Show();
        mListObj.Add(ant);
    }

    private IEnumerable<Wait> ShowHeartAndAlarm()
    {
        var between = mListObj.Aggregate(Vector3.Zero, (sum, ant) => sum + ant.Owner.Position) / Ants;
        GameSpawnManager.Instance.SpawnEffect(HeartEffect, heart =>
        {
            heart?.Position = between;
            heart?.SetActive(true);
        });
        yield return Wait.Seconds(HeartSeconds);
        if (!IsAbandoned)
        {
            mListObj.ForEach(ant => ant.pAniEft.ShowAlarm());
        }
    }
}
