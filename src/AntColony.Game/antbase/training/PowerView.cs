namespace AntColony.AntBase;

/// <summary>
/// Shows a power gain, for half a second from the moment its view begins to update. Arguments: its world position and the
/// gain.
/// </summary>
[Panel("UI/View/Power/PowerView", ELayerRoot.Tip, EViewDestroy.Cache_1)]
public sealed class PowerView : UIBoxBase
{
    private const float ShowSeconds = 0.5f;

    private SceneObject mRTContent = null!;
    private SceneObject mTransEft = null!;
    private UIText mTxtNum = null!;
    private float mTimer;

    protected override void OnCreate()
    {
        mRTContent = Child("Content");
        mTransEft = Child("Content/Eft");
        mTxtNum = BindText("Content/Layout/TxtNum");
    }

    protected override void OnShow()
    {
        mTransEft.ShowOnlyChild(null);
        if (pParams.Length == 0)
        {
            return;
        }

        mRTContent.Position = pParams.At<Vector3>(0);
        mRTContent.Restart();
        mTxtNum.SetText(pParams.At<int>(1));
        UiLayout.Rebuild(Child("Content/Layout"));
        mTimer = ShowSeconds;
        mTransEft.ShowOnlyChild(LanguageArt.Variant("zhanli"));
    }

    protected override void OnUpdate(float deltaTime)
    {
        if (Countdown.Elapses(ref mTimer, deltaTime))
        {
            Hide();
        }
    }
}
