/*
 * OnShow decides from the player's progress which of the three entries appear; the bundle entry
 * also needs a bundle that is still unbought. NextBundle is worked out from the config and the
 * purchases at each read, so the column keeps no copy that could go stale. After a purchase,
 * OnBundleBought redraws the entry for the next bundle or hides it.
 */
namespace AntColony.BattleUI;

/// <summary>The left-hand column of the pre-battle screen: the lucky wheel, the battle skills and the ant bundles.</summary>
public sealed class UIOtherLeft : ListeningElement
{
    private const int VipBundle = 19;
    private const int GoldBundle = 20;
    private const float ShakeSeconds = 1;
    private const float ShakeAmount = 5;
    private const int FramesBetweenShakes = 4;

    private UIButton mBtnTurn = null!;
    private UIButton mBtnBattleSkill = null!;
    private UIButton mBtnAnt = null!;
    private UIImage mImgAnt = null!;
    private ItemShake mItemShake = null!;

    /// <summary>The shop id of the first bundle not yet bought; 0 when none is left.</summary>
    private static int NextBundle =>
        ConfigData.global.Ints(GlobalId.AntWelfareGoods).Except(LocalData.Instance.pListBuyAntWelfareId).FirstOrDefault();

    protected override void OnCreate()
    {
        mBtnTurn = BindButton("BtnReadyTurn", OpenWheel);
        mBtnBattleSkill = BindButton("BtnBattleSkill", () => EventManager.Instance.Notify(ListenID.OPEN_BATTLESKILL_VIEW));
        mBtnAnt = BindButton("BtnReadyAnt", OpenBundle);
        mImgAnt = BindImage("BtnReadyAnt/Image");
        mItemShake = mImgAnt.Owner.GetOrAdd<ItemShake>();
    }

    protected override void ChangeListener(bool enable) => Listen(enable, ListenID.ANTWELFATE_BTN_STATUE, OnBundleBought);

    protected override void OnShow()
    {
        base.OnShow();
        var progress = GameChapterLogic.Instance;
        mBtnTurn.SetShown(progress.HasReached(GlobalId.WheelLevel));
        mBtnBattleSkill.SetShown(progress.HasReached(GlobalId.BattleSkillLevel));
        // Except keeps the config's order: were the goods 19 and 20, buying 19 would make
        // NextBundle 20, and buying both would make it 0, which hides the entry.
        ShowBundle(progress.HasReached(GlobalId.AntWelfareLevel) && NextBundle != 0);
    }

    private static void OpenWheel()
    {
        EventManager.Instance.Notify(ListenID.TURNTABLE_OPEN_VIEW);
        SDKManager.Instance.ShowBanner();
        Logger.Log("开启banner");
    }

    private static void OpenBundle()
    {
        SDKManager.Instance.ShowLargeFeed();
        Logger.Log("开启原生大图");
        // An id other than these two opens no view, so a new bundle needs a constant and a branch
        // here.
        if (NextBundle is GoldBundle or VipBundle)
        {
            EventManager.Instance.Notify(
                NextBundle == GoldBundle ? ListenID.ANTWELFATE_GOLD_OPEN_VIEW : ListenID.ANTWELFATE_VIP_OPEN_VIEW);
        }
    }

    private void OnBundleBought(object[] args) => ShowBundle(NextBundle != 0);

    private void ShowBundle(bool shown)
    {
        mBtnAnt.SetShown(shown);
        if (shown)
        {
            // The first icon is used until any bundle has been bought.
            string icon = LocalData.Instance.pListBuyAntWelfareId.Count == 0 ? "icon1" : "lb_zj";
            mImgAnt.SetIcon(AltasDef.AdSoldier, icon, nativeSize: true);
            // The image goes back to its origin first, so that a new shake does not start from an
            // offset left by an earlier one.
            mImgAnt.Owner.LocalPosition = Vector3.Zero;
            mItemShake.SetUIShake(ShakeSeconds, ShakeAmount, FramesBetweenShakes);
        }
    }
}
