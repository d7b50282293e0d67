/*
 * Places the finger, loads and releases the step's effect, and times the merge hint. BindPointers
 * must run first, because ShowPointers uses the children it looks up. Effects arrive through a
 * callback, so mEffectRequest numbers each request, and a result is kept only while its number is
 * still the latest.
 */
namespace AntColony.Guide;

// What shows the player where to touch: the finger, the step's effect and the merge hint.
public sealed partial class GuideView
{
    private const float MergeHintDelay = 1;
    private const int AnchorsInRow = 3;

    private SceneObject mTransEft = null!;
    private UiRect mImgFinger = null!;
    private Drawable[] mListFinger = [];
    private UITweenPosition mTweenPos = null!;
    private SceneObject? mObjEft;
    private string mEffectPath = "";
    private int mEffectRequest;

    /// <summary>The anchor of a code of nine digits, whose one "1" marks it in reading order; else the centre.</summary>
    public static Vector2 AnchorOf(string code)
    {
        // Trimming the zeros leaves "1" only when the code has exactly one 1 and no other
        // character but 0.
        if (code.Length != AnchorsInRow * AnchorsInRow || code.Trim('0') != "1")
        {
            return new Vector2(0.5f);
        }

        // For "000001000" the index is 5, so row 1 and column 2 give the anchor (1, 0.5); rows
        // count from the top, anchors from the bottom.
        var (row, column) = Math.DivRem(code.IndexOf('1'), AnchorsInRow);
        return new Vector2(column / 2f, 1 - (row / 2f));
    }

    private static Vector2 OnCanvas(Vector3 point, Camera? camera = null) =>
        ExtendFunc.GetUIAdjustPosByWorldPos(point, Vector2.Zero, camera);

    private void BindPointers()
    {
        mTransEft = Child("ObjUnLock/Effect");
        mImgFinger = Child<UiRect>("ObjUnLock/ImgFinger");
        mListFinger = [.. mImgFinger.Owner.GetAllInChildren<Drawable>(includeInactive: true)];
        mTweenPos = Child<UITweenPosition>("ObjUnLock/Effect/EftMerge");
        mTweenPos.Owner.SetActive(false);
    }

    private void ShowPointers(UiRect? target)
    {
        if (mNovice.EffectName != "")
        {
            LoadEffect(mNovice);
        }

        // A step that asks for the finger names the control it points at.
        if (mNovice.FingerCorner != "")
        {
            mImgFinger.At = OnCanvas(target!.Owner.Position);
        }

        mImgFinger.Owner.SetActive(mNovice.FingerCorner != "");

        mTweenPos.Owner.SetActive(false);
        if (IsMergeStep)
        {
            RunAfter(MergeHintDelay, ShowMergeHint);
        }
    }

    private void LoadEffect(NoviceCfg step)
    {
        string path = ResPaths.Effect(step.EffectName);
        // Raising the number also outdates a load still under way; the copy held here lets the
        // callback notice.
        int request = ++mEffectRequest;
        LoaderMgr.Load<Template>(path, true, template =>
        {
            if (template is null || request != mEffectRequest)
            {
                LoaderMgr.ReleaseAsset(path);
                return;
            }

            (mObjEft, mEffectPath) = (template.Spawn(mTransEft), path);
            mObjEft.ResetLocal();
            var rect = mObjEft.GetOrAdd<UiRect>();
            rect.AnchorMin = rect.AnchorMax = AnchorOf(step.EffecCorner);
            rect.At = SpeechBubbles.PointOf(step.EffectPos);
            mObjEft.SetActive(true);
        });
    }

    /// <summary>An effect that is still loading is released when it arrives.</summary>
    private void ReleaseEffect()
    {
        mEffectRequest++;
        if (mObjEft is not null)
        {
            mObjEft.Destroy();
            mObjEft = null;
            LoaderMgr.ReleaseAsset(mEffectPath);
        }
    }

    private void ShowMergeHint()
    {
        // The hint needs two ants to move between; with fewer, the view is hidden instead of
        // asking for a merge.
        if (PureAntManager.Instance.ActiveMergeGuide() is not [var first, var second, ..])
        {
            Logger.Warning("相同数量蚂蚁少于2，无法进行合成引导");
            Hide();
            return;
        }

        PureAntManager.Instance.StopAllPureAnt(true);
        // Both ends are read once here, so the hint does not follow an ant that moves later.
        mTweenPos.from = new Vector3(OnCanvas(first, PureBaseRoom.mCamera), 0);
        mTweenPos.to = new Vector3(OnCanvas(second, PureBaseRoom.mCamera), 0);
        mTweenPos.Enabled = true;
        // Restarts the tween after the new ends are set, so that a repeated hint runs from the
        // first ant again.
        mTweenPos.ResetToBeginning();
        mTweenPos.Owner.SetActive(true);
    }

    private void MergeTouch(object[] args) => mTweenPos.Owner.SetActive(false);
}
