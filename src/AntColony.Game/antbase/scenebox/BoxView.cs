namespace AntColony.AntBase;

/// <summary>A popup with nothing to take.</summary>
[Panel("UI/View/Box/BoxView", ELayerRoot.Main, EViewDestroy.Clear)]
public sealed class BoxView : UIBoxBase
{
    protected override void OnCreate() => BindButton("BtnClose", Hide);
}
