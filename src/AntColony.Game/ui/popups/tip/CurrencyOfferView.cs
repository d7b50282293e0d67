namespace AntColony.UI;

/// <summary>Offers a fixed amount of a currency that is short, for watching an ad.</summary>
public abstract class CurrencyOfferView(CurrencyOfferView.Terms terms) : UIBoxBase
{
    private UIText mTxtNum = null!;
    private int mNum;

    /// <summary>Grants and saves the amount. The currency bars show it when the flight has arrived.</summary>
    public void Reward()
    {
        TavrikSdk.SendEvent(terms.RewardEvent);
        LocalData.Instance.SetProperty(terms.Currency, mNum, true, needRefreshSource: false);
        LocalData.Instance.Save();
        EventManager.Instance.Notify(ListenID.OPEN_SOURCEFLY_VIEW, SourceFlyView.MaskOf(terms.Currency));
    }

    protected override void OnCreate()
    {
        pMaskType = MaskType.ClickHide;
        BindButton("Content/BtnSure", Accept, terms.Reports.Sure);
        BindButton("Content/BtnCancel", Hide, terms.Reports.Cancel);
        BindButton("Content/BtnClose", Hide, terms.Reports.Close);
        mTxtNum = BindText("Content/TxtNum");
    }

    protected override void OnShow()
    {
        var isHalven = Launcher.Instance.platform is EPlatform.HALVEN_IOS or EPlatform.HALVEN_ANDROID;
        mNum = ConfigData.global.Int(isHalven ? terms.HalvenAmountRow : terms.OtherAmountRow);
        mTxtNum.SetText(mNum);
    }

    private void Accept()
    {
        TavrikSdk.SendEvent(terms.ClickEvent);
        Hide();
        SDKManager.Instance.ShowFullFeedOrRewardByBms(Reward);
    }

    /// <summary>What tells one offer from the other: the currency, its amount by edition, and what is reported.</summary>
    public sealed record Terms(
        ESourceType Currency,
        int HalvenAmountRow,
        int OtherAmountRow,
        (int Sure, int Cancel, int Close) Reports,
        string ClickEvent,
        string RewardEvent);
}
