/*
 * Shows the calendar and takes its claims. OnCreate binds a SignItem to each table row; OnShow
 * moves the calendar to the current day and redraws. The free button, a tap on today's cell and a
 * finished ad all end in NotifySign, which has SignModel write the claim to the save and then
 * redraws from it.
 */
namespace AntColony.Meta;

/// <summary>The seven-day sign-in calendar.</summary>
[Panel("UI/View/Sign/SignView", ELayerRoot.Pop, EViewDestroy.Clear)]
public sealed class SignView : UIBoxBase
{
    private const int AdClaim = 1;
    private const int FreeClaim = 2;
    private const int AdReport = 408;
    private const int FreeReport = 409;
    private const int CloseReport = 410;

    private List<SignItem> mItems = [];
    private DailyClaimButtons mButtons = null!;

    /// <summary>Grants the current day; <paramref name="type"/> is 1 after an ad, 2 for the free claim.</summary>
    public void NotifySign(int type)
    {
        SignModel.Claim(byAd: type == AdClaim);

        // An ad's reward may come after the view has gone.
        if (mIsShow)
        {
            Refresh();
        }
    }

    protected override void OnCreate()
    {
        pMaskType = MaskType.ClickHide;
        BindButton("Content/BtnClose", Close, CloseReport);
        mButtons = new DailyClaimButtons(
            BindButton("Content/Layout/BtnSign", () => NotifySign(FreeClaim), FreeReport),
            BindButton("Content/Layout/BtnAD", WatchAd, AdReport));
        // Cells and rows are paired by position, and the shorter list sets the number of days.
        // BindDay then binds each cell by its name, so the names must differ.
        mItems = [.. Child("Content/Items").Children.Zip(ConfigData.sign.sign, BindDay)];
    }

    protected override void OnShow()
    {
        SDKManager.Instance.ShowLargeFeed();
        Log.Info("开启原生大图");
        DornixLogic.PopNativeAd(DornixLogic.EDornixType.SignView);
        DornixLogic.PopBanner(DornixLogic.EDornixType.SignView);
        // Has to come before Refresh, which reads the day it sets. A day seen but not claimed does
        // not move on: day 4 with 3 claimed stays day 4.
        SignModel.AdvanceDay();
        Refresh();
        mItems.ForEach(item => item.LoadTexture());
    }

    protected override void OnHide() => mItems.ForEach(item => item.ReleaseTexture());

    private SignItem BindDay(SceneObject cell, SignCfg row)
    {
        var item = Bind<SignItem>($"Content/Items/{cell.Name}");
        item.InitInfo(row);
        item.OnItemClick = () => NotifySign(FreeClaim);
        return item;
    }

    private void Refresh()
    {
        // An ad claim also writes the free claim's date and so uses up both, while a free claim
        // leaves the ad claim open.
        mButtons.Refresh(SignModel.IsFreeOpen, SignModel.IsAdOpen);
        // The text appears only when neither claim is left today.
        Child("Content/TxtSign").SetActive(!EventManager.Instance.Call<bool>(CallID.GET_SIGN_STATUE));
        mItems.ForEach(item => item.Refresh(LocalData.Instance.pSignCount, LocalData.Instance.pSignDay));
    }

    private void WatchAd()
    {
        TavrikSdk.SendEvent("ADclickSignDouble_message");
        // The reward is granted in the callback, not when the button is pressed.
        SDKManager.Instance.ShowFullFeedOrRewardByBms(() =>
        {
            TavrikSdk.SendEvent("ad_sign_reward");
            NotifySign(AdClaim);
        });
    }

    private void Close()
    {
        Hide();
        SDKManager.Instance.HideLargeFeed();
        Log.Info("关闭原生大图");
    }
}
