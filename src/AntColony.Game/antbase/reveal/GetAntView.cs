/*
 * Shows the soldier's card at once, with no egg before it, and an ad banner for as long as it is
 * open. The base calls Present only when a soldier id was passed.
 */
namespace AntColony.AntBase;

/// <summary>Shows an ant that a reward or a purchase has granted. Argument: soldier id.</summary>
[Panel("UI/View/GetBirthAnt/GetAntView", ELayerRoot.Pop, EViewDestroy.Cache_1)]
public sealed class GetAntView : SoldierCardView
{
    private UIButton mBtnClose2 = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        mBtnClose2 = BindButton("Content/BtnClose2", Close);
    }

    protected override void Present(int soldierId)
    {
        mBtnClose2.SetShown(true);
        InitInfo();
        Child("Mask").SetActive(true);
        Child("Content").SetActive(true);
        SDKManager.Instance.ShowBanner();
    }

    protected override void OnHide()
    {
        StopRoutines();
        // The base drops the model here, without which InitInfo would skip filling the next
        // showing.
        base.OnHide();
        SDKManager.Instance.HideBanner();
    }

    private void Close()
    {
        Hide();
        SDKManager.Instance.HideBanner();
        TraceLog.Error("隐藏大图");
    }
}
