namespace AntColony.AntBase;

/// <summary>Opens the two hatch reveals and the popup of a granted ant.</summary>
public sealed class GetBirthAntController : MController<GetBirthAntModel>
{
    protected override void ChangeListener(bool enable)
    {
        Listen(enable, ListenID.OPEN_BIRTH_NORMAL_VIEW, ShowView<GetBirthAntView>);
        Listen(enable, ListenID.OPEN_BIRTH_HIGH_VIEW, ShowView<GetBirthHighView>);
        Listen(enable, ListenID.OPEN_GETANT_VIEW, ShowView<GetAntView>);
    }
}
