/*
 * Raises the start event inside the constructor, then leaves the wait to a routine on the boot
 * component, so Launcher.Instance must already be set.
 */
namespace AntColony.Framework;

/// <summary>Raises the two login events, a second apart.</summary>
public sealed class SdkLauncher
{
    private const float LoginSeconds = 1;

    public SdkLauncher()
    {
        EventManager.Instance.Notify(ListenID.LOGIN_START);
        Launcher.Instance.Run(Timer());
    }

    private static IEnumerable<Wait> Timer()
    {
        yield return Wait.RealSeconds(LoginSeconds);
        EventManager.Instance.Notify(ListenID.LOGIN_FINISH);
    }
}
