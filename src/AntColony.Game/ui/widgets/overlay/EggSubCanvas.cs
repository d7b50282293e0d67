/*
 * Reads the price and its currency from PureBaseRoom on each show, then fixes the overlay at one
 * angle, which stops SubCanvas from turning it to the camera.
 */
namespace AntColony.UI;

/// <summary>The price of the next hatch, over the egg room.</summary>
public sealed class EggSubCanvas : SubCanvas
{
    private static readonly Vector3 FacingTheCamera = new(-55.766f, 179.292f, 0);

    private SceneObject mRTLayout = null!;
    private UiLabel mTxtNum = null!;
    private SceneObject mCoin = null!;
    private SceneObject mEnergy = null!;

    /// <summary>
    /// The arguments go unused; the price is asked for afresh.
    /// </summary>
    public void RefreshNum(params object[] obj)
    {
        mTxtNum.Text = ExtendFunc.SourceTxtFormat(PureBaseRoom.GetPayCost(out var costType));
        mCoin.SetActive(costType == (int)ESourceType.Coin);
        // Whatever is not coins shows the energy icon, so one of the two is active.
        mEnergy.SetActive(costType != (int)ESourceType.Coin);
        UiLayout.Rebuild(mRTLayout);
    }

    protected override void OnCreate()
    {
        mRTLayout = Owner.Expect("Content/Layout");
        mTxtNum = mRTLayout.Expect("Text").Expect<UiLabel>();
        mCoin = mRTLayout.Expect("Coin");
        mEnergy = mRTLayout.Expect("Energy");
    }

    protected override void OnShow()
    {
        RefreshNum();
        SetStaticAngle(FacingTheCamera);
    }
}
