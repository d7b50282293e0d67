namespace AntColony.Platform;

/// <summary>The hidden information panel, which shows its enciphered text for a moment.</summary>
public sealed class TavrikProduct : Component
{
    private const float ShowSeconds = 3;

    public void Show()
    {
        if (Owner.ActiveSelf)
        {
            return;
        }

        Owner.SetActive(true);
        Owner.Find("Image/Text")?.Get<UiLabel>()?.Text = SEncryption.DecryptString(GameSettings.Current.ProductText);
        RunAfter(ShowSeconds, () => Owner.SetActive(false));
    }
}
