namespace AntColony.UI;

/// <summary>The boot's screen for a backend that does not answer, with its reconnect button.</summary>
public sealed class View_DisConnect : Component
{
    private SceneObject mObjContent = null!;

    public void DisConnect() => mObjContent.SetActive(true);

    public void ReConnet()
    {
        mObjContent.SetActive(false);
        Launcher.Instance.GetServer();
    }

    protected override void OnCreated()
    {
        mObjContent = Owner.Expect("Content");
        mObjContent.SetActive(false);
        var reconnect = mObjContent.Expect("BtnReconnect").GetOrAdd<UIButton>();
        reconnect.Create();
        reconnect.OnBindEventClick(_ => ReConnet());
    }
}
