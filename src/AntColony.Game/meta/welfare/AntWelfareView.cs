/*
 * Runs the offer that its subclasses fill with goods and ads. OnShow finds the shop row, starts
 * two picture loads and keeps the content hidden until both have reported, when ShowGoods fills
 * it. The money button starts a purchase by the row's PayId, while the ad button goes through
 * PlayAd and OnAdWatched to AntWelfareModel, which counts the ad and grants the bundle. Bundle is
 * set only in OnShow, so code that reads it must run after that.
 */
namespace AntColony.Meta;

/// <summary>Offers one ant bundle, for money or for a number of ads.</summary>
public abstract class AntWelfareView(int shopId, DornixLogic.EDornixType screen, string picture) : UIBoxBase
{
    private const string Textures = "Assets/AddressableRes/Remote_UITextures/AntWelfare/";

    private AddressedPicture mRawLight = null!;
    private AddressedPicture mRawImage = null!;
    private UIText mTxtAd = null!;
    private int mLoadsLeft;

    protected ShopCfg Bundle { get; private set; } = null!;

    protected abstract int AdsNeeded { get; }

    /// <summary>How <see cref="PlayAd"/> asks for its ad, which the ad button's mark follows.</summary>
    protected abstract AdCall AdCall { get; }

    /// <summary>Fills the children "ImgPower" and "TxtPower" of <paramref name="host"/>, under a path.</summary>
    public static void ShowPower(UIBase host, string under, int soldierId)
    {
        // Without attributes for the id the power is null, which hides the label and empties the
        // text, so that a reused host keeps no older number.
        var power = SoldierAtbManager.GetSoldierAtb(soldierId)?.GetTotalProperty(SoldierAtb.EFightProperty.FightPower);
        var label = host.BindImage($"{under}ImgPower");
        label.SetShown(power is not null);
        label.SetIcon(AltasDef.Captive, $"font_zhan_{LanguageArt.Code}");
        host.BindText($"{under}TxtPower").SetSimpleTxt(power is null ? "" : ExtendFunc.SourceTxtFormat(power.Value));
    }

    protected abstract void PlayAd(Action watched);

    protected abstract void ShowGoods();

    protected override void OnCreate()
    {
        pMaskType = MaskType.ClickHide;
        mRawLight = new AddressedPicture(Child<UiPicture>("RawLight"));
        mRawImage = new AddressedPicture(Child<UiPicture>("RawImage"));
        mTxtAd = BindText("Content/BtnAd/TxtAd");
        BindButton("Content/BtnHint", () => HostCaller.Instance.Buy(HostCaller.EPayType.Shop, Bundle.PayId));
        BindButton("Content/BtnAd", () => PlayAd(OnAdWatched));
        BindButton("Content/BtnBack", CloseByButton);
    }

    protected override void OnShow()
    {
        // Without its shop row the popup closes before anything is loaded, and Bundle is not set.
        if (ConfigData.shop.GetById(shopId) is not { } row)
        {
            Hide();
            return;
        }

        Bundle = row;
        this.ShowAdMark("Content/BtnAd/Image", AdCall);
        DornixLogic.PopNativeAd(screen);
        DornixLogic.PopBanner(screen);
        // Korean has a hyphen in its sprite name where the other languages have an underscore, as
        // in "VIP_en".
        var title = LanguageArt.Code == "ko" ? "VIP-ko" : $"VIP_{LanguageArt.Code}";
        BindImage("Content/ImgTitle").SetIcon(AltasDef.AntWelfare, title);
        Child("Content").SetActive(false);
        // Set before the two loads start, because each one counts it down when it reports: 2, 1,
        // 0.
        mLoadsLeft = 2;
        mRawLight.Show($"{Textures}guanquan.png", OnLoaded);
        mRawImage.Show($"{Textures}{picture}.png", OnLoaded);
        ShowProgress();
    }

    protected override void OnHide()
    {
        mRawLight.Clear();
        mRawImage.Clear();
    }

    protected virtual void CloseByButton() => Hide();

    private void OnLoaded()
    {
        if (--mLoadsLeft == 0)
        {
            Child("Content").SetActive(true);
            ShowGoods();
            BindText("Content/BtnHint/TxtHint").SetSimpleTxt(Bundle.NPrice);
        }
    }

    private void OnAdWatched()
    {
        AntWelfareModel.CountAd(Bundle, AdsNeeded);
        // The last ad needed hides this popup from within CountAd, and an ad may also end after
        // the player has closed it. The ad counts either way, but the label is only rewritten
        // while the popup is shown.
        if (pIsShow)
        {
            ShowProgress();
        }
    }

    private void ShowProgress() => mTxtAd.SetSimpleTxt($"{ShopModel.ShopInfo.Of(shopId).WatchAdNums}/{AdsNeeded}");
}
