/*
 * Runs the action before Show or Hide returns, so whatever follows the animation happens at once;
 * a null action is skipped.
 */
namespace AntColony.MVC;

/// <summary>The transition that takes no time.</summary>
public sealed class DefaultTransition : ITransition
{
    public UIBoxBase? panel { get; private set; }

    public void Init(UIBoxBase panel) => this.panel = panel;

    public void Show(Action? action) => action?.Invoke();

    public void Hide(Action? action) => action?.Invoke();
}
