/*
 * Ties VipModel to the event system: spending and video callbacks go into its static methods, and
 * other code reads the level, buff and claim state through the provided calls.
 */
namespace AntColony.Meta;

/// <summary>Opens the VIP screen, follows the spending of diamonds and answers for the level.</summary>
public sealed class VipController : MController<VipModel>
{
    protected override void ChangeListener(bool enable)
    {
        Listen(enable, ListenID.OPEN_VIP_VIEW, ShowView<VipView>);
        Listen(enable, ListenID.REFRESH_COST_ENERGY, OnDiamondsSpent);
        Listen(enable, ListenID.SDK_REWARD_VIDEO_CALLBACK, VipModel.CountAd);
        Listen(enable, ListenID.SDK_FULLSCREEN_VIDEO_CALLBACK, VipModel.CountAd);
        Provide(enable, CallID.GET_VIP_LVL, _ => VipModel.mLvl);
        // Gives 0 when the table has no row for the level.
        Provide(enable, CallID.GET_VIP_ATKBUFID, _ => ConfigData.vip.GetById(VipModel.mLvl)?.AtkBufId ?? 0);
        // True while either of today's two claims is open.
        Provide(enable, CallID.GET_VIP_STATUE, _ => VipModel.IsFreeOpen || VipModel.IsAdOpen);
    }

    private static void OnDiamondsSpent(object[] data) => VipModel.RefreshVip();
}
