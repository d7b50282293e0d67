namespace AntColony.UI;

/// <summary>Hides the ad mark it sits on when the game runs without ad marks.</summary>
public sealed class NoAdIcon : Component
{
    protected override void OnEnabled()
    {
        if (Launcher.Instance is { pNoAdIcon: true })
        {
            Owner.SetActive(false);
        }
    }
}
