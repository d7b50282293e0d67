namespace AntColony.UI;

/// <summary>A widget that hears bus keys while it is shown.</summary>
public abstract class ListeningElement : UIElement
{
    protected static void Listen(bool enable, string key, EventManager.EventHandler handler) =>
        EventManager.Instance.ChangeListener(enable, key, handler);

    protected abstract void ChangeListener(bool enable);

    protected override void OnShow() => ChangeListener(true);

    protected override void OnHide() => ChangeListener(false);
}
