/*
 * Frames the album: a resource bar and the soldier grid, which this view shows, hides and destroys
 * along with itself. It closes through its button, its mask or the PIC_CLOSE_VIEW event, which all
 * lead to Hide.
 */
namespace AntColony.AntBase;

/// <summary>The album of all soldiers.</summary>
[Panel("UI/View/Pic/PicView", ELayerRoot.Main, EViewDestroy.Cache_1)]
public sealed class PicView : UIBoxBase
{
    private const int CloseReport = 801;

    private UISourceNav mSourceNav = null!;
    private UIAntsPic mUIAntsPic = null!;

    protected override void OnCreate()
    {
        mSourceNav = UISourceNav.BindTo(this, showAdd: true);
        mUIAntsPic = Bind<UIAntsPic>("UIAntsPic");
        BindButton("BtnClose", Hide, CloseReport);
        BindButton("ImgMask", Hide, CloseReport).IsNeedAnimation = false;
    }

    protected override void OnShow()
    {
        DornixLogic.PopNativeAd(DornixLogic.EDornixType.PicView);
        DornixLogic.PopBanner(DornixLogic.EDornixType.PicView);
        mUIAntsPic.Show();
        mSourceNav.Show();
    }

    protected override void OnHide()
    {
        // Passing the hide on matters: the grid's own OnHide is where the cells let go of their
        // portraits.
        mUIAntsPic.Hide();
        mSourceNav.Hide();
    }

    protected override void OnDestroyUI()
    {
        mUIAntsPic.DestroyUI();
        mSourceNav.DestroyUI();
    }

    protected override void ChangeListener(bool enable) => Listen(enable, ListenID.PIC_CLOSE_VIEW, ClosePicView);

    private void ClosePicView(object[] objs) => Hide();
}
