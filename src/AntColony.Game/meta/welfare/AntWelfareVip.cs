/*
 * Lists the bundle's ants and currencies together and shows the power of one ant above them. The
 * base view calls ShowGoods once its pictures are loaded, and counts the ads that PlayAd reports
 * until three have been watched.
 */
namespace AntColony.Meta;

/// <summary>The bundle of one strong ant and currencies.</summary>
[Panel("UI/View/AntWelfare/AntWelfareVip", ELayerRoot.Pop, EViewDestroy.Cache_1)]
public sealed class AntWelfareVip() : AntWelfareView(AntWelfareModel.VipId, DornixLogic.EDornixType.AntWelfareVip, "vip_jiatelin")
{
    private ItemList<Entry> mListItem = null!;

    protected override int AdsNeeded => 3;

    protected override AdCall AdCall => AdCall.Video;

    protected override void OnCreate()
    {
        base.OnCreate();
        mListItem = new ItemList<Entry>(this, "Content/Layout/Item");
    }

    protected override void PlayAd(Action watched)
    {
        Log.Info("吊起激励vip");
        SDKManager.Instance.Rewards(watched);
    }

    protected override void ShowGoods()
    {
        // The ants have no amounts in the row, so each id is paired with a 1, while currencies
        // bring their own numbers.
        PackGoods[] goods =
            [.. PackGoods.Of(Bundle.GetAntIds, Bundle.GetAntIds.Select(_ => 1), Bundle.GetSourcesId, Bundle.GetSourcesNums)];
        mListItem.Fill(goods, (entry, one) => entry.Refresh(one));
        // With several ants in the bundle, the last one gives the power shown.
        ShowPower(this, "Content/", goods.LastOrDefault(one => one.IsAnt).Id);
    }

    protected override void OnHide()
    {
        base.OnHide();
        mListItem.Clear();
        Log.Info("关闭广告");
        SDKManager.Instance.HideLargeFeed();
        SDKManager.Instance.HideBanner();
    }

    private sealed class Entry : FirstChargeItem
    {
        protected override void ShowAnt(SoldierCfg soldier)
        {
            // The base entry draws the ant first, and this adds its level.
            base.ShowAnt(soldier);
            BindText("RawImage/Image/TxtLvl").SetText(soldier.lv);
        }
    }
}
