namespace AntColony.UI;

/// <summary>An arc of particles, its first child, that its screen shows above itself and hides.</summary>
public sealed class UIRecEft : Component
{
    private SceneObject? mObjEft;
    private Drawable[] mRenderers = [];

    public bool pIsShow { get; private set; }

    /// <summary>Called by the screen that owns the effect.</summary>
    public void OnCreate()
    {
        mObjEft = Owner.Children[0];
        mRenderers = [.. mObjEft.GetAllInChildren<Drawable>(includeInactive: true)];
    }

    public void Show(int sortOrder)
    {
        pIsShow = true;
        ExtendFunc.TrySetActive(mObjEft, true);
        Array.ForEach(mRenderers, drawable => drawable.SortingOrder = sortOrder + 1);
    }

    public void Hide()
    {
        pIsShow = false;
        ExtendFunc.TrySetActive(mObjEft, false);
    }
}
