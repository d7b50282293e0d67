namespace AntColony.Meta;

/// <summary>Opens the first-purchase pack and hears its payment, which may come after the popup has closed.</summary>
public sealed class FirstChargeController : MController<FirstChargeModel>
{
    protected override void ChangeListener(bool enable)
    {
        Listen(enable, ListenID.FIRSTCHARGE_OPEN_VIEW, ShowView<FirstChargeView>);
        Listen(enable, ListenID.FIRSTCHARGE_CLOSE_VIEW, HideView<FirstChargeView>);
        Listen(enable, ListenID.PAY_CALLBACK, PayCallBack);
    }

    private static void PayCallBack(object[] args)
    {
        if (args.At<string>(0) == FirstChargeModel.Pack.PayId)
        {
            TavrikSdk.SendEvent(FirstChargeModel.Pack.PayId);
            FirstChargeModel.CommonGet();
        }
    }
}
