namespace AntColony.Tweening;

/// <summary>Listeners added at run time, each held once. A listener may add or remove listeners while it is called.</summary>
public abstract class FinishEvent<T>
{
    private Action<T>? listeners;

    public void AddListener(Action<T> listener) => listeners = listeners - listener + listener;

    public void RemoveListener(Action<T> listener) => listeners -= listener;

    public void RemoveAllListeners() => listeners = null;

    public void Invoke(T sender) => listeners?.Invoke(sender);
}
