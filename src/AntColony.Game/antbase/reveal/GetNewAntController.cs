namespace AntColony.AntBase;

/// <summary>Opens the greeting of a newly merged soldier.</summary>
public sealed class GetNewAntController : MController<GetNewAntModel>
{
    protected override void ChangeListener(bool enable)
    {
        Listen(enable, ListenID.OPEN_GETNEWANT_VIEW, ShowView<GetNewAntView>);
        Listen(enable, ListenID.OPEN_GETNEWHIGH_VIEW, ShowView<GetNewHighView>);
    }
}
