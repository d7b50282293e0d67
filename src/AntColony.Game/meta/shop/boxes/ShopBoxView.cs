/*
 * Plays the opening clip once, then loops the open one for half a second and hides the view.
 */
namespace AntColony.Meta;

/// <summary>The lucky box springs open, and the view closes itself.</summary>
[Panel("UI/View/Shop/ShopBoxView", ELayerRoot.Pop, EViewDestroy.Cache_1)]
public sealed class ShopBoxView : UIBoxBase
{
    private const float SecondsOpen = 0.5f;

    private Skeleton mSkel = null!;

    protected override void OnCreate()
    {
        pMaskType = MaskType.Mask;
        mSkel = Child<Skeleton>("SkelBox");
    }

    protected override void OnShow()
    {
        mSkel.Completed += OnOpened;
        mSkel.Play("a");
    }

    protected override void OnHide() => mSkel.Completed -= OnOpened;

    private void OnOpened(string clip)
    {
        // Unsubscribed before the loop starts, so its completions can't set further timers. OnHide
        // covers a view hidden during the first clip.
        mSkel.Completed -= OnOpened;
        mSkel.Play("b", loop: true);
        RunAfter(SecondsOpen, Hide);
    }
}
