/*
 * Plays a closing clip, takes the loading screen away behind it, waits for the new scene and plays
 * an opening clip. OnShow starts the clip and the Close coroutine side by side. OnUpdate opens the
 * curtain once the clip has completed, the coroutine has sent its events and the scene is reported
 * ready. The end of the opening clip deletes the view.
 */
namespace AntColony.UI;

/// <summary>The curtain of leaves that closes over a scene switch, waits for the new scene and opens again.</summary>
[Panel("UI/View/LoadIng/MaskingView", ELayerRoot.Loading, EViewDestroy.Clear)]
public sealed class MaskingView : UIBoxBase
{
    /// <summary>The parameter with which the curtain itself starts the scene load, once it is closed.</summary>
    private const int StartsTheLoad = 2;
    private const int PhaseLightmapsApplied = 2;
    private const int PhaseOver = 0;
    private const float ClosingSeconds = 1;
    private const string ClosingClip = "a";
    private const string OpeningClip = "b";

    private SceneObject mObj2 = null!;
    private Skeleton mSkeleton = null!;
    private EMaskAniType mEMaskAniType;
    /// <summary>
    /// True from showing until Close has sent its events; it keeps the curtain shut even if the
    /// scene is ready early.
    /// </summary>
    private bool mIsStep1;
    /// <summary>
    /// The new scene is ready: set by either of the two listened events, or by Close when the
    /// stored phase already says so.
    /// </summary>
    private bool mIsStep2;

    /// <summary>
    /// The states in their order: the closing clip runs, it has completed, the opening clip runs.
    /// </summary>
    private enum EMaskAniType
    {
        shuye,
        shuyeAniover,
        shuyeopen,
    }

    protected override void OnCreate()
    {
        mObj2 = Child("2");
        mObj2.SetActive(false);
        mSkeleton = Child<Skeleton>("2/Leaves");
        mSkeleton.Completed += OnClipCompleted;
    }

    protected override void ChangeListener(bool enable)
    {
        Listen(enable, ListenID.MASKING_CLOSE_VIEW, Shuyeopen);
        Listen(enable, ListenID.LIGHTMAP_OVER, Shuyeopen);
    }

    protected override void OnShow()
    {
        mEMaskAniType = EMaskAniType.shuye;
        mIsStep1 = true;
        mIsStep2 = false;
        mObj2.Restart();
        mSkeleton.Play(ClosingClip);
        Run(Close(pParams.At<int>(0)));
    }

    protected override void OnUpdate(float deltaTime)
    {
        if (!mIsStep1 && mIsStep2 && mEMaskAniType == EMaskAniType.shuyeAniover)
        {
            // Leaving the completed state makes the condition false, so the opening clip is
            // started once and not on each update.
            mEMaskAniType = EMaskAniType.shuyeopen;
            mSkeleton.Play(OpeningClip);
        }
    }

    private IEnumerable<Wait> Close(int type)
    {
        // Game time: the loading screen's pause at 100 % must be over before the curtain takes the screen away.
        yield return Wait.Seconds(ClosingSeconds);
        var bus = EventManager.Instance;
        bus.Notify(ListenID.LOADING_CLOSE_VIEW);
        bus.Notify(ListenID.CLOSE_CHAPTER_MAP);
        // With another parameter the curtain starts no load and only waits for the signal that the
        // scene is ready.
        if (type == StartsTheLoad)
        {
            SceneMapLogic.Instance.HideAllMap();
            bus.Notify(ListenID.LOADING_START, StartsTheLoad);
        }

        mIsStep1 = false;
        // The light maps may have been applied before this point, and then there is no need to
        // wait for an event. Setting the phase back to 0 keeps the same 2 from opening the next
        // curtain too early.
        if (bus.Call<int>(CallID.GET_SWITCH_GAMESCNENE_VAL) == PhaseLightmapsApplied)
        {
            bus.Notify(ListenID.SWITCH_GAMESCENE, PhaseOver);
            mIsStep2 = true;
        }
    }

    private void OnClipCompleted(string clip)
    {
        if (clip == OpeningClip)
        {
            UIManager.Instance.DeleteUI(this);
        }
        else
        {
            mEMaskAniType = EMaskAniType.shuyeAniover;
        }
    }

    private void Shuyeopen(object[] args) => mIsStep2 = true;
}
