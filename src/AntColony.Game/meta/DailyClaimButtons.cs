namespace AntColony.Meta;

/// <summary>The two buttons of a daily reward: a free claim, and an ad that doubles it or, taken second, repeats it.</summary>
public sealed class DailyClaimButtons(UIButton free, UIButton ad)
{
    private const string DOUBLE_FORMAT = "双倍领取(免费)";
    private const string AGAIN_FORMAT = "再领一次(免费)";

    private readonly UIText mTxtAd = ad.BindText("Text");
    private readonly SceneObject mImgAd = ad.Child("Image");

    public void Refresh(bool isFreeOpen, bool isAdOpen)
    {
        free.Owner.SetActive(isFreeOpen);
        ad.Owner.SetActive(isAdOpen);
        mTxtAd.SetText(isFreeOpen ? DOUBLE_FORMAT : AGAIN_FORMAT);
        mImgAd.ShowAdMark();
    }
}
