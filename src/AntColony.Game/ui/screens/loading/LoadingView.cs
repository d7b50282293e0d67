/*
 * Shows the progress of a load as a bar and a percentage over a background picture. Events drive
 * it: fill values arrive in SetValue, and the close event deletes the view. At 100 the game is
 * paused for two seconds, which OnUpdate counts down before it resumes the game.
 */
namespace AntColony.UI;

/// <summary>The loading screen of the first scene switch: a picture, the game's title and a bar.</summary>
[Panel("UI/View/LoadIng/LoadingView", ELayerRoot.Loading, EViewDestroy.Clear)]
public sealed class LoadingView : UIBoxBase
{
    public const string PATH1 = "UI/Textures/Loading/bg-loading.jpg";

    private const float PauseWhenFull = 2;

    private UiPicture mRawImg = null!;
    private UiImage mImgFill = null!;
    private SceneObject mTransTitles = null!;
    private UIText mTxt = null!;
    /// <summary>
    /// Seconds left of the pause at 100 percent; above zero it also tells OnHide that this view
    /// still has the game paused.
    /// </summary>
    private float mWaitTime;

    protected override void OnCreate()
    {
        mRawImg = Child<UiPicture>("1/RawImage");
        mRawImg.Owner.SetActive(false);
        mImgFill = Child<UiImage>("1/ObjFill/Fill");
        mTransTitles = Child("1/ObjTitles");
        mTxt = BindText("1/ObjFill/Text");
    }

    protected override void ChangeListener(bool enable)
    {
        Listen(enable, ListenID.LOADING_FILL_VAL, SetValue);
        Listen(enable, ListenID.LOADING_CLOSE_VIEW, CloseLoadingView);
    }

    protected override void OnShow()
    {
        mWaitTime = 0;
        mTxt.SetText("0%");
        mImgFill.Fill = 0;
        Child("1").Restart();
        // The picture arrives through a callback, so the bar can already move while the picture's
        // frame is hidden.
        LoaderMgr.Load<Texture>(PATH1, true, ShowPicture);
        mTransTitles.ShowOnlyChild(LanguageArt.Code);
    }

    protected override void OnUpdate(float deltaTime)
    {
        // Unscaled time, because the wait has to run on while the game is paused.
        if (Countdown.Elapses(ref mWaitTime, Time.UnscaledDelta))
        {
            TimeManager.Instance.GameResume();
        }
    }

    protected override void OnHide()
    {
        if (mRawImg.Owner.ActiveSelf)
        {
            mRawImg.Texture = null;
            LoaderMgr.ReleaseAsset(PATH1);
            mRawImg.Owner.SetActive(false);
        }

        // Nobody else would end a pause that is still running, and the curtain counts game time.
        if (mWaitTime > 0)
        {
            mWaitTime = 0;
            TimeManager.Instance.GameResume();
        }
    }

    /// <summary>Whatever the load's result: a picture that failed leaves the frame empty but shown.</summary>
    private void ShowPicture(Texture? picture)
    {
        mRawImg.Texture = picture;
        mRawImg.Owner.SetActive(true);
        // The logo goes only when this frame takes the screen. A failed load gets here too, so it
        // does not leave the logo standing.
        Launcher.Instance.ReleaseLogo();
    }

    private void SetValue(object[] args)
    {
        var percent = args.At<int>(0);
        // Percent to fraction: 45 gives a fill of 0.45.
        mImgFill.Fill = percent * 0.01f;
        mTxt.SetText("{0}%", percent);
        // Values above 100 count as full too, and a further one sets the two seconds anew. The
        // text written last replaces the percentage.
        if (percent >= 100)
        {
            mWaitTime = PauseWhenFull;
            TimeManager.Instance.GamePause();
            mTxt.SetText("即将开启");
        }
    }

    private void CloseLoadingView(object[] args) => UIManager.Instance.DeleteUI(this);
}
