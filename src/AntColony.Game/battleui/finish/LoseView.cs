/*
 * Plays the defeat animation and keeps the content with its two buttons hidden until that
 * animation completes. Both buttons leave through BattleExit without asking for a next game; the
 * store button first sets a flag on the chapter logic.
 */
namespace AntColony.BattleUI;

/// <summary>The lose screen. It leads back to the pre-battle screen, or to the base to hatch stronger soldiers.</summary>
[Panel("UI/View/Finish/LoseView", ELayerRoot.Pop, EViewDestroy.Clear)]
public sealed class LoseView : UIBoxBase
{
    private const int CloseReport = 1501;
    private const int StoreReport = 1502;

    private Skeleton mSkeletonPlayer = null!;
    private SceneObject mObjContent = null!;

    protected override void OnCreate()
    {
        pMaskType = MaskType.Mask;
        mSkeletonPlayer = Child<Skeleton>("SkelLose");
        mObjContent = Child("Content");
        // Subscribed once at creation, so showing the screen again does not add another handler.
        mSkeletonPlayer.Completed += _ => mObjContent.SetActive(true);
        BindButton("Content/BtnClose", () => BattleExit.Leave(this), CloseReport).IsNeedAnimation = false;
        BindButton("Content/BtnStore", GoToBase, StoreReport);
    }

    protected override void OnShow()
    {
        mObjContent.SetActive(false);
        AudioManager.Instance.PlayAudio(AudioDefine.LOSE, EAudioType.UI, false, true);
        mSkeletonPlayer.Play("animation");
        DornixLogic.PopNativeAd(DornixLogic.EDornixType.BattleDone);
    }

    private void GoToBase()
    {
        // Set before leaving, so that it is in place when the game state changes.
        GameChapterLogic.Instance.pSkipPure = true;
        BattleExit.Leave(this);
    }
}
