namespace AntColony.MVC;

/// <summary>An animation around a view's showing and hiding; each step runs its action when it is over.</summary>
public interface ITransition
{
    void Init(UIBoxBase panel);

    void Show(Action? action);

    void Hide(Action? action);
}
