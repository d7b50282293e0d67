namespace AntColony.UI;

/// <summary>Hears the two login events. The game has no accounts, so neither needs a screen.</summary>
public sealed class LoginController : MController<LoginModel>
{
    protected override void ChangeListener(bool enable)
    {
        Listen(enable, ListenID.LOGIN_START, LoginStart);
        Listen(enable, ListenID.LOGIN_FINISH, LoginFinish);
    }

    private static void LoginStart(object[] args)
    {
    }

    private static void LoginFinish(object[] args)
    {
    }
}
