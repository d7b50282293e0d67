/*
 * Moves a single node to each new press and restarts it, so a quick second press takes the marker
 * away from the first place.
 */
namespace AntColony.UI;

/// <summary>Plays a marker wherever the player presses.</summary>
[Panel("UI/View/ScreenTouch/ScreenTouchView", ELayerRoot.Touch, EViewDestroy.UnClear)]
public sealed class ScreenTouchView : UIBoxBase
{
    private UiRect mRTOrigin = null!;

    protected override void OnCreate()
    {
        mRTOrigin = Child<UiRect>("Node");
        mRTOrigin.Owner.SetActive(false);
    }

    /// <summary>
    /// A marker from before the last hide may still be active.
    /// </summary>
    protected override void OnShow() => mRTOrigin.Owner.SetActive(false);

    protected override void OnUpdate(float deltaTime)
    {
        if (Pointer.WentDown)
        {
            mRTOrigin.At = Pointer.Position;
            mRTOrigin.Owner.Restart();
        }
    }
}
