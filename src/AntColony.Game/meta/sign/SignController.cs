namespace AntColony.Meta;

/// <summary>Opens the sign-in calendar, and answers whether anything is left to claim today.</summary>
public sealed class SignController : MController<SignModel>
{
    protected override void ChangeListener(bool enable)
    {
        Listen(enable, ListenID.SIGN_OPEN_VIEW, ShowView<SignView>);
        Provide(enable, CallID.GET_SIGN_STATUE, _ => SignModel.IsCanSign());
    }
}
