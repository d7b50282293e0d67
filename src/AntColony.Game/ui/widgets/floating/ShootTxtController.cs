/*
 * Passes pooled floating texts through three lists: CreatShootText fills a text and puts it in
 * mListWait, ShowNextWhenDue moves it to mListWork, and once Advance reports its fade over it goes
 * to mListHide for reuse. A text is in one list at a time. Init must run first, as it sets the
 * template, the canvas and the fade curve; after that OnUpdate drives all movement and timing.
 */
namespace AntColony.UIShootTxtAnimation;

/// <summary>One queue of floating texts. It shows one text an interval, and shortens the interval while texts pile up.</summary>
public sealed class ShootTxtController : Component
{
    private readonly List<ShootTxtComponent> mListWork = [];
    private readonly Queue<ShootTxtComponent> mListWait = [];
    private readonly List<ShootTxtComponent> mListHide = [];
    private Curve shootTextCure = null!;
    private UiRect mRTCanvas = null!;
    private Camera mUICamera = null!;
    private SceneObject mObjOrigin = null!;
    /// <summary>
    /// The interval now in force, which shrinks while texts pile up.
    /// </summary>
    private float updateCreatTime;
    /// <summary>
    /// Seconds left until the next text may appear.
    /// </summary>
    private float updateCreatTempTime;

    /// <summary>The extra upward step a frame of the two parabola moves, over the share of the fade that has passed.</summary>
    [Setting]
    public Curve? shootParabolaCure { get; set; }

    [Setting]
    public int MaxWaitCount { get; set; } = 20;

    [Setting]
    public int accelerateThresholdValue { get; set; } = 10;

    [Setting]
    public float accelerateFactor { get; set; } = 2;

    /// <summary>The normal interval between two texts, in seconds.</summary>
    [Setting]
    public float updateCreatDefualtTime { get; set; } = 0.2f;

    /// <summary>The length of the fade, in seconds.</summary>
    [Setting]
    public float moveLifeTime { get; set; } = 1;

    /// <summary>Seconds from a text's appearance to the start of its drift and fade.</summary>
    [Setting]
    public float DelayMoveTime { get; set; } = 0.3f;

    [Setting]
    public float verticalMoveSpeed { get; set; } = 10;

    [Setting]
    public float horizontalMoveSpeed { get; set; } = 10;

    [Setting]
    public TextAnimationType textAnimationType { get; set; }

    [Setting]
    public TextMoveType textMoveType { get; set; }

    public bool pIsShow { get; private set; }

    /// <summary>
    /// Diagonals are not normalised, so they move at full speed on both axes; None leaves the text
    /// standing while it fades.
    /// </summary>
    private Vector2 Direction => textMoveType switch
    {
        TextMoveType.Up => new(0, 1),
        TextMoveType.Down => new(0, -1),
        TextMoveType.Left => new(-1, 0),
        TextMoveType.Right => new(1, 0),
        TextMoveType.LeftUp or TextMoveType.LeftParabola => new(-1, 1),
        TextMoveType.LeftDown => new(-1, -1),
        TextMoveType.RightUp or TextMoveType.RightParabola => new(1, 1),
        TextMoveType.RightDown => new(1, -1),
        _ => Vector2.Zero,
    };

    public void Init(UiRect canvasRT, Camera uiCamera)
    {
        mRTCanvas = canvasRT;
        mUICamera = uiCamera;
        mObjOrigin = Owner.Expect("Item");
        mObjOrigin.SetActive(false);
        // Alpha over seconds of fading, from 1 at the start to 0 at moveLifeTime, which is read
        // for this curve only here.
        shootTextCure = new Curve(new CurveKey(0, 1, 0, 0), new CurveKey(moveLifeTime, 0, 0, 0));
        updateCreatTempTime = updateCreatTime = updateCreatDefualtTime;
    }

    /// <summary>
    /// Counts waiting texts only, not those on screen: with a limit of 20, a request made while 20
    /// wait is dropped without a word.
    /// </summary>
    public bool IsAllowAddShootText() => mListWait.Count < MaxWaitCount;

    public void CreatShootText(string content, Vector2 initPosOffset, SceneObject targetTranform, Camera targetCamera)
    {
        // Wakes OnUpdate, which does nothing before the first request or after Release.
        pIsShow = true;
        if (IsAllowAddShootText())
        {
            var text = TakeHiddenOrNew();
            text.SetInfo(content, initPosOffset, textAnimationType, targetTranform, targetCamera);
            mListWait.Enqueue(text);
        }
    }

    public void OnUpdate(float deltaTime)
    {
        if (!pIsShow)
        {
            return;
        }

        for (var i = 0; i < mListWork.Count; i++)
        {
            var text = mListWork[i];
            if (!Advance(text, deltaTime))
            {
                text.NotifyHide();
                mListHide.Add(text);
                // Stepping back keeps the text that slides into this slot from being skipped.
                mListWork.RemoveAt(i--);
            }
        }

        // Comes after the loop, so a text shown now is first advanced on the next update.
        ShowNextWhenDue(deltaTime);
    }

    public void HideAllItem()
    {
        // Both lists are copied before they are cleared. Waiting texts go back to the pool unseen,
        // and hiding those already in it changes nothing.
        mListHide.AddRange([.. mListWait, .. mListWork]);
        mListWait.Clear();
        mListWork.Clear();
        mListHide.ForEach(text => text.NotifyHide());
    }

    public void Release()
    {
        if (this.IsAlive())
        {
            // Gathers every text in mListHide, so that the one loop below destroys them all.
            HideAllItem();
            mListHide.ForEach(text => text.Owner.Destroy());
            mListHide.Clear();
            pIsShow = false;
        }
    }

    /// <summary>Where on the canvas <paramref name="targetCamera"/> sees a point of the world, plus an offset.</summary>
    public Vector2 GetUIAdjustPosByWorldPos(Vector3 targetPos, Vector2 offsetPos, Camera targetCamera) =>
        ExtendFunc.TransformUIPos(mRTCanvas.Owner, mUICamera, targetCamera.WorldToScreen(targetPos).XY()) + offsetPos;

    private ShootTxtComponent TakeHiddenOrNew()
    {
        // Takes the text that has been hidden longest; a clone is made only when none is free.
        if (mListHide is [var hidden, ..])
        {
            mListHide.RemoveAt(0);
            return hidden;
        }

        var text = mObjOrigin.Clone(Owner).GetOrAdd<ShootTxtComponent>();
        text.Create();
        return text;
    }

    /// <summary>Moves and fades one text; false when it is over.</summary>
    private bool Advance(ShootTxtComponent text, float deltaTime)
    {
        // Runs during the delay as well, so a text standing still keeps following its target;
        // drift added below shows on the next update.
        Place(text);
        if (text.Age < DelayMoveTime)
        {
            text.Age += deltaTime;
            return true;
        }

        text.Drift += Direction * new Vector2(horizontalMoveSpeed, verticalMoveSpeed) * deltaTime;
        if (textMoveType is TextMoveType.LeftParabola or TextMoveType.RightParabola && shootParabolaCure is not null)
        {
            text.Drift += Vector2.UnitY * shootParabolaCure.Evaluate(text.fadeCurveTime / moveLifeTime);
        }

        text.fadeCurveTime += deltaTime;
        // The text ends when its alpha reaches 0: with a delay of 0.3 and a moveLifeTime of 1,
        // about 1.3 seconds after it appeared.
        var alpha = shootTextCure.Evaluate(text.fadeCurveTime);
        text.ChangeAlpha(alpha);
        return alpha > 0;
    }

    private void Place(ShootTxtComponent text)
    {
        // Target and camera are set here because only texts between SetInfo and NotifyHide are
        // placed.
        var anchor = GetUIAdjustPosByWorldPos(text.pTransTarget!.Position, text.mInitPosOffset, text.pTargetCamera!);
        text.pRectTransform.At = anchor + text.Drift;
    }

    private void ShowNextWhenDue(float deltaTime)
    {
        var isAccelerate = mListWait.Count >= accelerateThresholdValue;
        // The division repeats on every update while enough texts wait: with a factor of 2, 0.2
        // becomes 0.1, then 0.05. Once fewer wait, the normal interval is back at once. The wait
        // already running is not shortened; the new interval counts from the next restart.
        updateCreatTime = isAccelerate ? updateCreatTime / accelerateFactor : updateCreatDefualtTime;
        updateCreatTempTime -= deltaTime;
        if (updateCreatTempTime > 0)
        {
            return;
        }

        // Restarts even when nothing waits, so a text that arrives later may wait up to one
        // interval. At most one text appears an update.
        updateCreatTempTime = updateCreatTime;
        if (mListWait.TryDequeue(out var text))
        {
            text.NotifyShow();
            // Without this a reused text would show for a frame where its last message ended.
            Place(text);
            mListWork.Add(text);
        }
    }
}
