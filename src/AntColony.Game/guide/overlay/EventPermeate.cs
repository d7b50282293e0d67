namespace AntColony.Guide;

/// <summary>Catches every click during a tutorial step, and passes on only one that lands on the step's control.</summary>
public sealed class EventPermeate : Component, IClickListener
{
    private const float DebounceSeconds = 0.35f;

    /// <summary>The unscaled time before which a further click is ignored.</summary>
    private double mClickTime;

    public SceneObject? target { get; set; }

    /// <summary>A click beside the target moves the step on too.</summary>
    public bool pIsFullScreen { get; set; }

    public void OnPointerClick(PointerEvent eventData)
    {
        if (Time.Unscaled < mClickTime)
        {
            return;
        }

        mClickTime = Time.Unscaled + DebounceSeconds;

        // A control that is gone cannot be hit, and must not hold the player for ever.
        var control = target.IsAlive() && target.IsActive ? target : null;
        bool isHit = control is not null && UiPointer.HitsAt(eventData.Position).Contains(control);
        if (isHit || control is null || pIsFullScreen)
        {
            EventManager.Instance.Notify(ListenID.CLICK_GUIDE_TARGET);
        }

        if (isHit)
        {
            UiPointer.Click(control, eventData);
        }
    }
}
