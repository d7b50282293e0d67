/*
 * Shows a masked notice whose close button hides it and then has the SDK manager hide the large
 * feed.
 */
namespace AntColony.Guide;

/// <summary>The age-rating notice.</summary>
[Panel("UI/View/Guide/AgeView", ELayerRoot.Loading, EViewDestroy.Cache_1)]
public sealed class AgeView : UIBoxBase
{
    protected override void OnCreate()
    {
        pMaskType = MaskType.Mask;
        BindButton("Content/BtnClose", Close);
    }

    private void Close()
    {
        Hide();
        SDKManager.Instance.HideLargeFeed();
    }
}
