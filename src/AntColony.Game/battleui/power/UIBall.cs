/*
 * Makes the dropped balls, gives them the power bar or a resource counter as their target, and
 * passes them the frame time. SetPowerImg must be called before a drop is handled; BattleView does
 * so on each showing. Each BATTLE_BALL_ITEM adds balls to mListItem, where they stay until OnHide
 * removes them together.
 */
namespace AntColony.BattleUI;

/// <summary>The layer of the balls that enemies drop.</summary>
public sealed class UIBall : ListeningElement
{
    private const float ResourceBallSeconds = 0.1f;
    private const float FlashSeconds = 1;
    private const int Scatter = 100;

    private readonly List<UIBallItem> mListItem = [];
    private SceneObject mObjOrigin = null!;
    private BattleView mBattleView = null!;
    private SceneObject? mTransPower;
    private int mSortingOrder;

    public void SetPowerImg(BattleView view, SceneObject transPower, int sortingOrder) =>
        (mBattleView, mTransPower, mSortingOrder) = (view, transPower, sortingOrder);

    public void OnUpdate(float deltaTime)
    {
        // Collecting a ball may make an enemy drop another.
        for (int i = 0; i < mListItem.Count; i++)
        {
            // The count is read again on each turn, so a ball added meanwhile is updated in the
            // same pass; a foreach would throw.
            mListItem[i].OnUpdate(deltaTime);
        }
    }

    protected override void OnCreate() => mObjOrigin = ItemTemplate("Item");

    protected override void ChangeListener(bool enable) => Listen(enable, ListenID.BATTLE_BALL_ITEM, OnDrop);

    protected override void OnHide()
    {
        base.OnHide();
        mListItem.Clear();
        RemoveDynamicElements();
    }

    private void OnDrop(object[] args)
    {
        // A drop is ignored when its arguments have other types, the ball id has no row, or the
        // row gives neither power nor a resource.
        if (args is not [int ballId, int count, Vector3 place, ..]
            || ConfigData.buffball.GetById(ballId) is not { } row
            || row is { PowerVal: <= 0, Source: <= 0 })
        {
            return;
        }

        var camera = BattleManager.BattleCameraManager?.pBattleCamera;
        float seconds = row.PowerVal > 0 ? ConfigData.global.Float(GlobalId.BuffBallSeconds) : ResourceBallSeconds;
        for (int i = 0; i < count; i++)
        {
            // A lone ball starts at the exact place; several are scattered by up to 100.
            var offset = new Vector2(count == 1 ? 0 : Rng.Range(-Scatter, Scatter));
            var ball = AddElement<UIBallItem>(mObjOrigin, $"Item{mListItem.Count}");
            // The place lies in the battle's world and is converted with its camera, while
            // TargetOf already returns a canvas point, fixed at the time of the drop.
            ball.InitInfo(row, ExtendFunc.GetUIAdjustPosByWorldPos(place, offset, camera), TargetOf(row), seconds, mSortingOrder);
            ball.OnItemClick = static id => EventManager.Instance.Notify(ListenID.BATTLE_BALL_CLICK, id);
            ball.OnItemHide = FlashPowerBar;
            ball.Show();
            mListItem.Add(ball);
        }
    }

    private Vector2 TargetOf(BuffBallCfg ball)
    {
        if (ball.PowerVal > 0)
        {
            return mTransPower.IsAlive() ? ExtendFunc.GetUIAdjustPosByWorldPos(mTransPower.Position, Vector2.Zero) : Vector2.Zero;
        }

        return ball.Source == (int)ESourceType.Energy ? UIBattleSourceCollect.ENERGY_COLLECT : UIBattleSourceCollect.COIN_COLLECT;
    }

    private void FlashPowerBar()
    {
        // Several balls may finish close together; a flash that is still showing is left to run
        // out and not restarted.
        if (mBattleView.UIEftEnergy is { IsShow: false } flash)
        {
            flash.Show(mSortingOrder);
            flash.AutoHide(FlashSeconds);
        }
    }
}
