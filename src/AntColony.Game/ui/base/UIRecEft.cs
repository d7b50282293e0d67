/*
 * Draws progress as the arc of a particle emitter. The owning screen calls OnCreate first, since
 * the other methods use the child and arrays it collects; Show then places the effect above a
 * sorting order.
 */
namespace AntColony.UI;

/// <summary>An arc of particles, its first child, whose length follows a progress value.</summary>
public sealed class UIRecEft : Component
{
    public const float YANMIN = 0;
    public const float YANMAX = 123.6f;
    public const float LIGHTMIN = 0;
    public const float LIGHTMAX = 3;

    private SceneObject? mObjEft;
    private Emitter[] mParticles = [];
    private Drawable[] mRenderers = [];

    public bool pIsShow { get; private set; }

    /// <summary>Called by the screen that owns the effect.</summary>
    public void OnCreate()
    {
        mObjEft = Owner.Children[0];
        mParticles = [.. mObjEft.GetAllInChildren<Emitter>(includeInactive: true)];
        mRenderers = [.. mObjEft.GetAllInChildren<Drawable>(includeInactive: true)];
    }

    /// <summary>
    /// Maps 0 to 1 onto 0 to 123.6 without clamping, so 0.5 gives an arc of 61.8. It also activates
    /// the child, but leaves pIsShow and the sorting order alone.
    /// </summary>
    public void SetProcess(float val)
    {
        ExtendFunc.TrySetActive(mObjEft, true);
        mParticles[0].Arc = (YANMAX - YANMIN) * val + YANMIN;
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
