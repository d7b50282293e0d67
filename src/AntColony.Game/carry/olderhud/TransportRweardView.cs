/*
 * Rolls an amount each time it is shown, keeps it in mNum, and pays it through Claim, either as it
 * stands from the sure button or multiplied from the video's callback. Claim adds the diamonds,
 * saves and hides the popup. Hiding clears the title and glow that showing set up, and also ends
 * the waiting of TransportRewardLogic, so later page closings do not announce the reward again.
 */
namespace AntColony.Carry;

/// <summary>Grants a random number of diamonds, or three times as many for a video.</summary>
[Panel("UI/View/Main/TransportRweardView", ELayerRoot.Pop, EViewDestroy.Clear)]
public sealed class TransportRweardView : UIBoxBase
{
    private const string PATH1 = "UI/Textures/Common/biaoti2.png";
    private const string Glow = "fuhuajiemian_huodejiangli";
    private const int AdFactor = 3;
    private const float SureAfterSeconds = 2;
    private const float AmountMargin = 5;

    private static readonly Vector3 GlowPosition = new(0, 0, 3);

    private PathPicture mRawImgTitle = null!;
    private UiPicture mLightEffect = null!;
    private UIButton mBtnSure = null!;
    private int mNum;

    protected override void OnCreate()
    {
        mRawImgTitle = new PathPicture(Child<UiPicture>("Content/RawImgTitle"));
        mLightEffect = Child<UiPicture>("Content/LightEffect");
        mLightEffect.Owner.SetActive(false);
        mBtnSure = BindButton("Content/BtnSure", () => Claim(mNum));
        BindButton("Content/BtnDouble", () => SDKManager.Instance.ShowFullFeedOrRewardByBms(ClaimWithAd));
    }

    protected override void OnShow()
    {
        this.ShowAdMark("Content/BtnDouble/ImgAd");
        mRawImgTitle.Show(PATH1);
        RenderUIEffectManager effects = RenderUIEffectManager.Instance;
        // The position is set in the load callback, because the effect has to exist before it can
        // be moved.
        effects.LoadUIEffect(Glow, mLightEffect, () => effects.SetUIEffectPos(Glow, GlowPosition));
        int most = ConfigData.global.Int(GlobalId.CarryRewardRange, 1);
        // The top is raised by one for the call: bounds of 2 and 5 give Range(2, 6).
        mNum = Rng.Range(ConfigData.global.Int(GlobalId.CarryRewardRange), most + 1);
        UIText amount = BindText("Content/Items/Text");
        amount.SetSimpleTxt(ExtendFunc.SourceTxtFormat(mNum));
        // Measured after the text is set, since the width depends on the digits shown.
        amount.rectTransform.Width = amount.GetPreferredWidth() + AmountMargin;
        TavrikSdk.SendEvent("transport_reward", "");
        Run(mBtnSure.ShowAfter(SureAfterSeconds));
    }

    protected override void OnHide()
    {
        mRawImgTitle.Clear();
        RenderUIEffectManager.Instance.RemoveUIEffect(Glow);
        mLightEffect.Owner.SetActive(false);
        TransportRewardLogic.RemoveRewardLogic();
    }

    private void ClaimWithAd()
    {
        TavrikSdk.SendEvent("ad_transport_reward", "");
        // A roll of 4 pays 12 here.
        Claim(AdFactor * mNum);
    }

    private void Claim(int diamonds)
    {
        LocalData.Instance.SetProperty(ESourceType.Energy, diamonds, true);
        LocalData.Instance.Save();
        Hide();
    }
}
