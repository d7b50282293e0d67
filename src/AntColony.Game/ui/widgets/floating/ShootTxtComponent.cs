/*
 * Keeps the visuals and motion state of one floating text, so that one object can serve many
 * messages in turn. Create looks up its parts once, SetInfo loads a message and clears the last
 * run, and NotifyShow and NotifyHide switch the object on and off. Nothing here advances by
 * itself: the controller writes Drift, Age and fadeCurveTime.
 */
namespace AntColony.UIShootTxtAnimation;

/// <summary>One pooled floating text; its controller moves and fades it.</summary>
public sealed class ShootTxtComponent : Component
{
    /// <summary>
    /// The unscaled sizes, from which ChangeScale starts each time, so calls do not compound: a
    /// width of 100 scaled by 1.5 is 150, and scaled by 1 afterwards is 100 again.
    /// </summary>
    private (UiRect Rect, Vector2 Size)[] mAuthoredSizes = [];
    private UiGroup canvasGroup = null!;
    private UiLabel mTxt = null!;
    private TextAnimationType mAniType;

    public UiRect pRectTransform { get; private set; } = null!;

    public SceneObject? pTransTarget { get; private set; }

    public Camera? pTargetCamera { get; private set; }

    /// <summary>The text's offset from its target, in canvas units.</summary>
    public Vector2 mInitPosOffset { get; private set; }

    /// <summary>How far the text has drifted, in canvas units.</summary>
    public Vector2 Drift { get; set; }

    /// <summary>Seconds the text has stood still since it appeared.</summary>
    public float Age { get; set; }

    public float fadeCurveTime { get; set; }

    public void Create()
    {
        canvasGroup = Owner.Expect<UiGroup>();
        pRectTransform = Owner.Expect<UiRect>();
        mTxt = Owner.Expect<UiLabel>();
        mAuthoredSizes = [.. Owner.GetAllInChildren<UiRect>(includeInactive: true).Select(rect => (rect, rect.Size))];
    }

    public void SetInfo(
        string content, Vector2 initPosOffset, TextAnimationType type, SceneObject targetTrans, Camera targetCamera)
    {
        pTransTarget = targetTrans;
        pTargetCamera = targetCamera;
        mTxt.Text = content;
        mInitPosOffset = initPosOffset;
        mAniType = type;
        // A reused text still carries the age, drift and zero alpha of its last message.
        Age = fadeCurveTime = 0;
        Drift = Vector2.Zero;
        ChangeAlpha(1);
        ChangeScale(1);
    }

    public void NotifyShow()
    {
        Owner.SetActive(true);
        // Only Normal is singled out, so None plays Burst too; a text without a skeleton just
        // appears.
        Owner.Get<Skeleton>()?.Play(mAniType == TextAnimationType.Normal ? "Normal" : "Burst");
    }

    public void NotifyHide()
    {
        if (this.IsAlive())
        {
            // A pooled text must not hold on to the target and camera of a finished message.
            pTransTarget = null;
            pTargetCamera = null;
            Owner.SetActive(false);
        }
    }

    public void ChangeScale(float scale)
    {
        foreach (var (rect, size) in mAuthoredSizes)
        {
            rect.Size = size * scale;
        }
    }

    public void ChangeAlpha(float alpha) => canvasGroup.Alpha = alpha;
}
