/*
 * Ties event ids to the carry views and to CarryModel, so that views can open one another and
 * reach the ad counts without holding references. Shop counts are read through a provided call and
 * written back through a notification.
 */
namespace AntColony.Carry;

/// <summary>Opens the carry screen and its popups.</summary>
public sealed class CarryController : MController<CarryModel>
{
    protected override void ChangeListener(bool enable)
    {
        Listen(enable, ListenID.CARRY_OPEN_VIEW, ShowView<CarryView>);
        Listen(enable, ListenID.WORKSHOP_OPEN_VIEW, ShowView<WorkAntShopView>);
        Listen(enable, ListenID.CARRY_UNIQUE_OPEN_VIEW, ShowView<CarryUniqueView>);
        Listen(enable, ListenID.CARRY_OFF_OPEN_VIEW, ShowView<CarryOffView>);
        Listen(enable, ListenID.WORKSHOP_SET_INFO, OnSetShopInfo);
        Provide(enable, CallID.GET_WORKSHOP_INFO, data => _model.GetShopInfo(data.At<int>(0)));
    }

    private void OnSetShopInfo(object[] data) => _model.SetShopInfo((CarryModel.WorkShopInfo)data[0]);
}
