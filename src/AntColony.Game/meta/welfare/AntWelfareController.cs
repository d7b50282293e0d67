namespace AntColony.Meta;

/// <summary>Opens the ant bundles and hears their payments, which may come after the popup has closed.</summary>
public sealed class AntWelfareController : MController<AntWelfareModel>
{
    protected override void ChangeListener(bool enable)
    {
        Listen(enable, ListenID.ANTWELFATE_VIP_OPEN_VIEW, ShowView<AntWelfareVip>);
        Listen(enable, ListenID.ANTWELFATE_GOLD_OPEN_VIEW, ShowView<AntWelfareGold>);
        Listen(enable, ListenID.PAY_CALLBACK, PayCallBack);
    }

    private static void PayCallBack(object[] args)
    {
        var paid = Array.Find(ConfigData.shop.shop, row => row.PayId == args.At<string>(0));
        if (paid is { id: AntWelfareModel.VipId or AntWelfareModel.GoldId })
        {
            AntWelfareModel.Record(paid);
        }
    }
}
