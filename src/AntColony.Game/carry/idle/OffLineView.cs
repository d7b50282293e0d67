/*
 * Lists the amount passed on opening, keeps it in mVal, and offers an extra share of it through
 * the video button. Close, mask and OK only hide the popup; coins are written solely in PayShare,
 * which the SDK receives as its callback. Reopening with arguments replaces mVal, so a share is
 * reckoned from the latest such opening.
 */
namespace AntColony.Carry;

/// <summary>Shows the coins earned while away, and pays a third more for a video. Argument: the coins, unsigned 64-bit.</summary>
[Panel("UI/View/OffLine/OffLineView", ELayerRoot.Pop, EViewDestroy.Clear)]
public sealed class OffLineView : UIBoxBase
{
    private const float OkAfterSeconds = 2;
    private const int AdShareDivisor = 3;

    private ItemList<UIItemPrice> mItems = null!;
    private UIButton mBtnOk = null!;
    private ulong mVal;

    protected override void OnCreate()
    {
        BindButton("Content/BtnClose", Hide);
        BindButton("ImgMask", Hide).IsNeedAnimation = false;
        mBtnOk = BindButton("Content/btn_ok", Hide);
        BindButton("Content/BtnDouble", () => SDKManager.Instance.ShowFullFeedOrRewardByBms(PayShare));
        mItems = new ItemList<UIItemPrice>(this, "Content/Items/UIItemPrice");
    }

    protected override void OnShow()
    {
        this.ShowAdMark("Content/BtnDouble/ImgAd");
        // An opening without arguments leaves the list, mVal and the OK button's delay untouched.
        if (pParams.Length > 0)
        {
            mVal = pParams.At<ulong>(0);
            mItems.Fill(
                pParams.Select((_, index) => index == 0 ? ESourceType.Coin : ESourceType.Energy),
                (item, kind) => item.RefreshInfo(kind, mVal));
            Run(mBtnOk.ShowAfter(OkAfterSeconds));
        }
    }

    private void PayShare()
    {
        TavrikSdk.SendEvent("ad_offline_reward", "");
        Hide();
        LocalData.Instance.SetProperty(ESourceType.Coin, (int)MathF.Ceiling((float)(mVal / AdShareDivisor)), true);
        LocalData.Instance.Save();
    }
}
