namespace AntColony.UI;

/// <summary>Made once by the boot: gives the buttons their click sound.</summary>
public sealed class UILauncher
{
    public UILauncher()
    {
        UIButton.mAudioAction = static id => AudioManager.Instance.PlayAudio(id, EAudioType.UI, false, true);
        SceneBoxLogic.Instance.InitInfo();
    }
}
