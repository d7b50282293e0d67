namespace AntColony.AntBase;

/// <summary>Opens the list of several obtained ants.</summary>
public sealed class GetMulAntController : MController<GetMulAntModel>
{
    protected override void ChangeListener(bool enable) => Listen(enable, ListenID.OPEN_GETMULANT_VIEW, ShowView<GetMulAntView>);
}
