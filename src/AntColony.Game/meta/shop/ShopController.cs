/*
 * Routes shop events to ShopModel and opens the two shop views. Get queries create a missing
 * record, so a caller receives one even for a row never touched before.
 */
namespace AntColony.Meta;

/// <summary>Opens the shop and keeps its records.</summary>
public sealed class ShopController : MController<ShopModel>
{
    protected override void ChangeListener(bool enable)
    {
        Listen(enable, ListenID.SHOP_OPEN_VIEW, Open);
        Listen(enable, ListenID.SHOPBOX_OPEN_VIEW, ShowView<ShopBoxView>);
        Listen(enable, ListenID.SHOP_INFO_RESET, _ => _model.ResetInfo());
        Listen(enable, ListenID.SHOP_SET_INFO, args => _model.SetShopInfo(args.At<ShopModel.ShopInfo>(0)));
        Listen(enable, ListenID.SHOP_SET_BOXINFO, args => _model.SetShopBoxInfo(args.At<ShopModel.ShopBoxInfo>(0)));
        Provide(enable, CallID.GET_SHOP_INFO, args => _model.GetShopInfo(args.At<int>(0)));
        Provide(enable, CallID.GET_SHOP_BOXINFO, args => _model.GetShopBoxInfo(args.At<int>(0)));
    }

    private static void Open(object[] args) => ShowView<ShopView>(args, view =>
    {
        // With 3 as the first argument the shop opens and scrolls to the diamonds. Without a
        // leading number it opens and no jump is made.
        if (args is [int section, ..])
        {
            view.JumpToItemPos(section);
        }
    });
}
