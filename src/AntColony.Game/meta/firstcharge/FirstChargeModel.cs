namespace AntColony.Meta;

/// <summary>The first-purchase pack, which is had once.</summary>
public sealed class FirstChargeModel : BaseModel<FirstChargeModel>
{
    public static FirstChargeCfg Pack => ConfigData.firstcharge.firstcharge[0];

    /// <summary>Grants and saves the pack, whether or not its popup is still open.</summary>
    public static void CommonGet()
    {
        var bus = EventManager.Instance;
        TavrikSdk.SendEvent("Get_Firstcharge_message");
        bus.Notify(ListenID.FIRSTCHARGE_CLOSE_VIEW);
        GetQueueLogic.Init();
        LocalData.Instance.pIsGetFirstCharge = true;
        foreach (var ants in PackGoods.Of(Pack.SoldierId, Pack.SoldierNum, [], []))
        {
            Grants.Ants(ants.Id, ants.Amount);
        }

        HostCaller.GetShopCommon(Pack.GetSourcesId, Pack.GetSourcesNums);
        Grants.Finish();
        bus.Notify(ListenID.FIRSTCHARGE_REFRESH_STATUE);
        RedDotManager.Instance.NotifyAll(RedDotType.RedDot_FirstCharge);
    }
}
