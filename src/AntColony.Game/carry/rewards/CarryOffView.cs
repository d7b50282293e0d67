/*
 * Turns a span of minutes into coin and energy income, shows it next to the hourly rate, and pays
 * it once, or twice after an ad. OnShow reads the parameters and stores the amounts in mNum; the
 * buttons later pay from that same array, so the player gets what was shown. The offline flag
 * chooses the rates, the text and which record Grant resets. The close button only hides the view:
 * it pays nothing and leaves both records as they were.
 */
namespace AntColony.Carry;

/// <summary>
/// What the workers earned while the player was away, or elsewhere in the game. Parameters: whether offline, minutes.
/// </summary>
[Panel("UI/View/Carry/CarryOffView", ELayerRoot.Pop, EViewDestroy.Clear)]
public sealed class CarryOffView : UIBoxBase
{
    private const int MinutesPerHour = 60;
    /// <summary>
    /// The order matters: a kind's position here is also its index in the configured rates and in
    /// mNum.
    /// </summary>
    private static readonly int[] mSource = [(int)ESourceType.Coin, (int)ESourceType.Energy];

    private ItemList<OffItem> mListItem = null!;
    private int[] mNum = [];
    private bool mIsOffLogic;

    protected override void OnCreate()
    {
        pMaskType = MaskType.Mask;
        mListItem = new(this, "Content/Items/Item");
        BindButton("Content/BtnOffClose", Hide);
        BindButton("Content/BtnOffNorGet", () => Grant(factor: 1));
        BindButton("Content/BtnOffAdGet", () => SDKManager.Instance.ShowFullFeedOrRewardByBms(GrantDouble));
    }

    protected override void ChangeListener(bool enable) => Listen(enable, ListenID.CARRY_OFF_CLOSE_VIEW, OnCloseKey);

    protected override void OnShow()
    {
        mIsOffLogic = pParams.At<bool>(0);
        this.ShowAdMark("Content/BtnOffAdGet/Image");
        // A started minute counts in full, so 10.2 minutes are paid as 11.
        var minutes = (int)MathF.Ceiling(pParams.At<float>(1));
        var rates = mIsOffLogic ? GlobalId.OfflineRewardRates : GlobalId.OnlineRewardRates;
        // The rate is per minute and per recruit level, and the product is rounded up. With a rate
        // of 0.5 at level 3, 25 minutes give 37.5, paid as 38, and the hourly figure is 0.5 * 3 *
        // 60 = 90.
        int Earned(int kind, int during) =>
            (int)MathF.Ceiling(ConfigData.global.Float(rates, kind) * LocalData.Instance.pCarryCruitLvl * during);

        mNum = [Earned(0, minutes), Earned(1, minutes)];
        mListItem.Fill(
            mSource.Index(), (item, kind) => item.Refresh(kind.Item, mNum[kind.Index], Earned(kind.Index, MinutesPerHour)));
        Describe(minutes);
        Child("Content/1").SetActive(false);
        Child("Content/2").SetActive(true);
        SDKManager.Instance.ShowLargeFeed();
    }

    protected override void OnHide()
    {
        mListItem.Clear();
        SDKManager.Instance.HideLargeFeed();
    }

    private void OnCloseKey(object[] data) => Hide();

    private void Describe(int minutes)
    {
        var info = BindText("Content/TxtInfo");
        BindText("Content/Image/Text").SetText(mIsOffLogic ? "离线奖励" : "在线奖励");
        if (!mIsOffLogic)
        {
            info.SetText("你已在线{0}分钟，获得的收益", minutes);
            DornixLogic.PopNativeAd(DornixLogic.EDornixType.CarryOn);
            DornixLogic.PopBanner(DornixLogic.EDornixType.CarryOn);
        }
        else if (minutes > MinutesPerHour)
        {
            // Only more than an hour is split: 125 minutes read as 2 hours 5 minutes, while
            // exactly 60 stay in the minutes-only text below.
            info.SetText("你已离线{0}小时{1}分钟，获得的收益", minutes / MinutesPerHour, minutes % MinutesPerHour);
        }
        else
        {
            info.SetText("你已离线{0}分钟，获得的收益", minutes);
        }
    }

    private void GrantDouble()
    {
        if (mIsOffLogic)
        {
            TavrikSdk.SendEvent("ad_carryOutLine_reward");
        }

        Grant(factor: 2);
    }

    private void Grant(int factor)
    {
        Hide();
        // The record of the time is reset before the payment, because CarryReward.Grant saves: the
        // reset and the new balance then go out in the same save.
        if (mIsOffLogic)
        {
            LocalData.Instance.pCarryOffDate = "";
        }
        else
        {
            CarryOnLogic.Instance.ResetOnMintues();
        }

        CarryReward.Grant(mSource, Array.ConvertAll(mNum, amount => amount * factor));
    }

    /// <summary>One currency: its amount, and how much of it comes in an hour.</summary>
    public sealed class OffItem : UIElement
    {
        public void Refresh(int kind, int amount, int hourly)
        {
            BindImage("Text/Image").SetItemIcon(kind);
            BindText("Text").SetSimpleTxt(ExtendFunc.SourceTxtFormat(amount));
            BindText("Text/Image/Image/Text").SetSimpleTxt($"{ExtendFunc.SourceTxtFormat(hourly)}/h");
        }
    }
}
