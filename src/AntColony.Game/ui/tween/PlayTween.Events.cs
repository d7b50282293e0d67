/*
 * Turns clicks, hovers, presses, selection, toggles and enabling into calls of Play, according to
 * the one trigger chosen in pTrigger. Each handler passes on whether that trigger matches and
 * whether to play forward or backward. Hover and press go through Follow, which remembers the
 * state, so a repeated event does not play again. Play still turns the direction round when
 * pPlayDirection is Reverse.
 */
namespace AntColony.Tweening;

// The events that set a PlayTween off.
public sealed partial class PlayTween : IClickListener, IHoverListener, IPressListener, ISelectListener
{
    [Setting] public Trigger pTrigger;

    /// <summary>
    /// Hover and press are followed whatever the trigger is. ResetToBeginning overwrites both:
    /// after a reset with true, the next enter or press is no change and plays nothing.
    /// </summary>
    private bool mIsOver;
    private bool mIsPressed;
    private UiToggle? mListenToggle;

    public enum Trigger
    {
        OnPointerClick,
        OnPointerEnterOrExit,
        OnPointerEnter,
        OnPointerExit,
        OnPointerUpOrDown,
        OnPointerUpOrExit,
        OnPointerDown,
        OnPointerUp,
        OnToggle,
        OnToggleTrue,
        OnToggleFalse,
        OnSelect,
        OnDeselect,
        NoEvent,
        OnActive,
    }

    public void OnPointerClick(PointerEvent pointer) => PlayIf(pTrigger == Trigger.OnPointerClick, true);

    public void OnPointerEnter(PointerEvent pointer) =>
        Follow(ref mIsOver, true, pTrigger is Trigger.OnPointerEnterOrExit or Trigger.OnPointerEnter);

    /// <summary>
    /// OnPointerUpOrExit is answered here and in OnPointerUp, each with its own state, so leaving
    /// while pressed and then letting go can play backward twice.
    /// </summary>
    public void OnPointerExit(PointerEvent pointer) =>
        Follow(ref mIsOver, false, pTrigger
            is Trigger.OnPointerEnterOrExit or Trigger.OnPointerExit or Trigger.OnPointerUpOrExit);

    public void OnPointerDown(PointerEvent pointer) =>
        Follow(ref mIsPressed, true, pTrigger is Trigger.OnPointerUpOrDown or Trigger.OnPointerDown);

    public void OnPointerUp(PointerEvent pointer) =>
        Follow(ref mIsPressed, false, pTrigger is Trigger.OnPointerUpOrDown or Trigger.OnPointerUpOrExit or Trigger.OnPointerUp);

    public void OnSelect(PointerEvent pointer) => PlayIf(pTrigger == Trigger.OnSelect, true);

    public void OnDeselect(PointerEvent pointer) => PlayIf(pTrigger == Trigger.OnDeselect, false);

    /// <summary>
    /// Switching on plays forward for OnToggle and OnToggleTrue; switching off plays backward for
    /// OnToggle and OnToggleFalse.
    /// </summary>
    public void OnToggle(bool active) =>
        PlayIf(pTrigger == Trigger.OnToggle || pTrigger == (active ? Trigger.OnToggleTrue : Trigger.OnToggleFalse), active);

    protected override void OnEnabled()
    {
        // Held until disabling, so that OnDisabled unsubscribes from the very toggle subscribed to
        // here. Without a toggle both steps do nothing.
        mListenToggle = Owner.Get<UiToggle>();
        mListenToggle?.Changed += OnToggle;
        PlayIf(pTrigger == Trigger.OnActive, true);
    }

    protected override void OnDisabled()
    {
        mListenToggle?.Changed -= OnToggle;
        mListenToggle = null;
    }

    private void PlayIf(bool triggered, bool forward)
    {
        if (triggered)
        {
            Play(forward);
        }
    }

    /// <summary>Keeps a pointer state up to date; only a change of it can play, forward when it turns on.</summary>
    private void Follow(ref bool state, bool now, bool triggered)
    {
        // The comparison needs the old state, so it comes before the assignment. An up event while
        // mIsPressed is already false plays nothing.
        PlayIf(triggered && state != now, now);
        state = now;
    }
}
