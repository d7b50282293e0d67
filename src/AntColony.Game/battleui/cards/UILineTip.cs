namespace AntColony.BattleUI;

/// <summary>
/// In the first levels, a line across the field that prompts an idle player to drag. It keeps out of the way of a
/// tutorial step that draws a line of its own.
/// </summary>
public sealed class UILineTip : UIElement
{
    private const float IdleSeconds = 3;
    private const float RepeatSeconds = 6;
    private const float GraceAfterCardClick = 1;
    private const int PowerWorthSpending = 5;

    private UIEffectLayer mEffLayer = null!;
    private UIBoxBase mView = null!;

    /// <summary>Seconds without a touch; negative while touches are ignored.</summary>
    private float mQuiteTime;

    /// <summary>The real time before which the line does not show again.</summary>
    private float mIntervalTime;

    public void InitInfo(UIBoxBase view) => mView = view;

    public void ActiveLineTip(bool isClickCard)
    {
        if (EventManager.Instance.Call(CallID.GET_GUIDELINE_STATUE) is true || Time.Real < mIntervalTime)
        {
            return;
        }

        mQuiteTime = isClickCard ? -GraceAfterCardClick : 0;
        mEffLayer.Hide();
        mEffLayer.Show(mView.pSortingOrder);
        mIntervalTime = Time.Real + RepeatSeconds;
    }

    public void OnUpdate(float deltaTime)
    {
        if ((Pointer.IsDown || Pointer.WentDown) && mQuiteTime >= 0)
        {
            mQuiteTime = 0;
            mEffLayer.Hide();
        }

        mQuiteTime += deltaTime;
        if (mQuiteTime >= IdleSeconds && BattleManager.BattleProperty.PowerLeft > PowerWorthSpending)
        {
            mQuiteTime = 0;
            ActiveLineTip(isClickCard: false);
        }
    }

    protected override void OnCreate() => mEffLayer = BindEffect("Line");

    protected override void OnShow() => mQuiteTime = 0;

    protected override void OnHide() => mEffLayer.Hide();
}
