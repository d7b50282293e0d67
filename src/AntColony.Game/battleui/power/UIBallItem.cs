/*
 * InitInfo places the ball and sets its countdown, and OnUpdate then runs that countdown down. A
 * tap and the countdown both lead to Collect, which starts the flight. Arrive runs when the flight
 * ends; it hides the ball and pays out power or a source. InitInfo has to come first, because the
 * later steps read the row it stores.
 */
namespace AntColony.BattleUI;

/// <summary>One dropped ball. A tap or its countdown collects it; it pays out when its flight ends.</summary>
public sealed class UIBallItem : UIElement
{
    private BuffBallCfg mBuffBallCfg = null!;
    private UIButton mBtnClick = null!;
    private UITweenPosition mTweenPos = null!;
    private UIEffectLayer mPowerEft = null!;
    private UIEffectLayer mSourceft = null!;
    private UIImage mImgSource = null!;
    private float mHideTime;

    public int BallId => mBuffBallCfg.id;

    public Action<int>? OnItemClick { get; set; }

    public Action? OnItemHide { get; set; }

    public void InitInfo(BuffBallCfg ball, Vector2 start, Vector2 target, float secondsToCollect, int sortingOrder)
    {
        mBuffBallCfg = ball;
        mHideTime = secondsToCollect;
        rectTransform.At = start;
        mTweenPos.Stop();
        (mTweenPos.from, mTweenPos.to) = (new Vector3(start, 0), new Vector3(target, 0));
        // Collect hides the button, so a ball that is set up again needs it back.
        mBtnClick.Show();
        // A row with power shows the power effect; one without shows the icon of its source.
        if (ball.PowerVal > 0)
        {
            mPowerEft.Show(sortingOrder);
        }
        else
        {
            mSourceft.Show(sortingOrder);
            mImgSource.SetItemIcon(ball.Source);
        }
    }

    public void OnUpdate(float deltaTime)
    {
        if (Countdown.Elapses(ref mHideTime, deltaTime))
        {
            Collect();
        }
    }

    protected override void OnCreate()
    {
        mBtnClick = BindButton("BtnBattleViewBall", Collect);
        mTweenPos = Owner.Expect<UITweenPosition>();
        mPowerEft = BindEffect("zhihuidian_nengliang");
        mSourceft = BindEffect("Source");
        mImgSource = BindImage("Source/Image");
    }

    private void Collect()
    {
        mHideTime = 0;
        OnItemClick?.Invoke(BallId);
        // The payout waits for the end of the tween, which calls Arrive.
        mTweenPos.Replay(Arrive);
        // With the button gone, a second tap cannot collect the ball in flight.
        mBtnClick.Hide();
    }

    private void Arrive()
    {
        Hide();
        BattleManager.BattleProperty.UpdateCost(mBuffBallCfg.PowerVal, true);
        if (mBuffBallCfg.Source > 0)
        {
            EventManager.Instance.Notify(ListenID.BATTLE_SOURCE_COLLECT, mBuffBallCfg.Source, mBuffBallCfg.SourceNum);
        }

        OnItemHide?.Invoke();
    }
}
