namespace AntColony.Carry;

/// <summary>The popup for a new chapter's worker. It hides as soon as it is shown.</summary>
[Panel("UI/View/GetWorkAnt/GetWorkAntView", ELayerRoot.Stroy, EViewDestroy.Clear)]
public sealed class GetWorkAntView : UIBoxBase
{
    protected override void OnCreate() => BindButton("BtnClose", Hide);

    protected override void OnShow() => Hide();
}
