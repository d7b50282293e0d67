namespace AntColony.MVC;

/// <summary>The controller of one feature: made once at start-up, it hears the feature's bus keys and opens its views.</summary>
public abstract class BaseController
{
    /// <summary>Subscribes the controller, so <see cref="ChangeListener"/> runs before a derived constructor's body.</summary>
    protected BaseController()
    {
        ControllerContainer.Add(this);
        ChangeListener(true);
    }

    public virtual string _classname => GetType().Name;

    public abstract void setup(BaseModel model);

    public virtual void Reset()
    {
    }

    protected static void Listen(bool enable, string key, EventManager.EventHandler handler) =>
        EventManager.Instance.ChangeListener(enable, key, handler);

    protected static void Provide(bool enable, string key, EventManager.CallHandler handler) =>
        EventManager.Instance.ChangeCall(enable, key, handler);

    /// <summary>Opens a view and shows it. As a method group it is a bus listener that passes its arguments on.</summary>
    protected static void ShowView<T>(params object[] args)
        where T : UIBoxBase, new() => UIManager.Instance.Show<T>(args);

    /// <summary>Opens a view, shows it and then hands it to <paramref name="shown"/>.</summary>
    protected static void ShowView<T>(object[] args, Action<T> shown)
        where T : UIBoxBase, new() => UIManager.Instance.Show(args, shown);

    /// <summary>Hides a view when it exists. As a method group it is a bus listener.</summary>
    protected static void HideView<T>(params object[] ignored)
        where T : UIBoxBase => UIManager.Instance.GetUIPage<T>()?.Hide();

    protected virtual void ChangeListener(bool enable)
    {
    }
}
