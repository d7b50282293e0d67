namespace AntColony.Engine.Ui;

/// <summary>Sizes or places rectangles. Layouts settle at the end of each frame, or at once by <see cref="Rebuild"/>.</summary>
public abstract class UiLayout : UiComponent
{
    // Each pass carries a change at least one level further through nested layouts.
    private const int MostPasses = 6;

    private static readonly List<UiLayout> enabled = [];

    /// <summary>Lays out an object and all below it now, so that sizes and places can be read straight away.</summary>
    public static void Rebuild(SceneObject root)
    {
        int passes = 0;
        while (RefreshTree(root, passes == 0) && ++passes < MostPasses)
        {
            // The inner layouts see what the outer ones changed only on the next pass.
        }
    }

    internal static void SettleAll()
    {
        bool changed = true;
        for (int pass = 0; changed && pass < MostPasses; pass++)
        {
            changed = false;
            for (int i = enabled.Count - 1; i >= 0; i--)
            {
                changed |= enabled[i].Refresh(force: false);
            }
        }
    }

    /// <summary>Does the layout's work when its inputs changed, and says whether it did.</summary>
    private protected abstract bool Refresh(bool force);

    protected override void OnEnabled() => enabled.Add(this);

    protected override void OnDisabled() => enabled.Remove(this);

    private static bool RefreshTree(SceneObject node, bool force)
    {
        bool changed = false;
        for (int i = 0; i < node.Children.Count; i++)
        {
            changed |= node.Children[i].ActiveSelf && RefreshTree(node.Children[i], force);
        }

        changed |= node.Get<UiFitter>() is { Enabled: true } fitter && fitter.Refresh(force);
        changed |= node.Get<UiArranger>() is { Enabled: true } arranger && arranger.Refresh(force);
        return changed;
    }
}
