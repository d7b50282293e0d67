namespace AntColony.AntBase;

/// <summary>Shows an ant that a reward or a purchase has granted. Argument: soldier id.</summary>
[Panel("UI/View/GetBirthAnt/GetAntView", ELayerRoot.Pop, EViewDestroy.Cache_1)]
public sealed class GetAntView : SoldierCardView
{
    protected override void OnCreate()
    {
        base.OnCreate();
        BindButton("Content/BtnClose2", Close);
    }

    protected override void Present(int soldierId)
    {
        InitInfo();
        SDKManager.Instance.ShowBanner();
    }

    protected override void OnHide()
    {
        base.OnHide();
        SDKManager.Instance.HideBanner();
    }

    private void Close()
    {
        Hide();
        SDKManager.Instance.HideBanner();
        Logger.Error("隐藏大图");
    }
}
