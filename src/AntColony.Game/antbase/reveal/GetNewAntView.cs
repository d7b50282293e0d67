namespace AntColony.AntBase;

/// <summary>Greets a soldier that the player has never had, made by a merge. Argument: soldier id.</summary>
[Panel("UI/View/GetNewAnt/GetNewAntView", ELayerRoot.Pop, EViewDestroy.Clear)]
public sealed class GetNewAntView : SoldierCardView
{
    private const int SureReport = 1001;

    private UIButton mBtnClose = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        mBtnClose = Bind<UIButton>("BtnClose");
        BindButton("Content/BtnSure", Hide, SureReport);
    }

    protected override void Present(int soldierId)
    {
        if (Soldier is { } soldier)
        {
            TavrikSdk.SendEvent($"get_{soldier.lv}_message", "");
            InitInfo();

            // Only the sure button closes this greeting.
            mBtnClose.SetShown(false);
        }
    }
}
