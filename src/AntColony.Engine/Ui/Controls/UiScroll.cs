/*
 * Keeps the scroll state in the content's own place, Content.At, which changes only through
 * MoveTo. Drag and wheel events move it directly; OnLateFrame then either measures the speed of a
 * running drag or lets Coast carry on with that speed once the drag has ended. Limits gives the
 * allowed range, which drags and coasting may overrun for a while but the wheel may not. Moved is
 * raised at the end of the late frame, by comparing with the place last seen there.
 */
namespace AntColony.Engine.Ui;

/// <summary>Moves its content within the content's parent by drag and wheel, with inertia and springy ends.</summary>
public class UiScroll : UiComponent, IDragListener, IWheelListener
{
    private const float WheelStep = 90;
    private const float SpeedLeftAfterASecond = 0.1f;
    private const float RestingSpeed = 8;
    private const float SpringRate = 14;
    private const float OverdragShare = 0.35f;
    private const float SpeedSmoothing = 15;

    private UiRect? content;
    private bool dragging;
    private Vector2 grip;
    private Vector2 lastAt;

    /// <summary>By default the child "Viewport/Content", or else "Content".</summary>
    public UiRect Content
    {
        get => content ??= (Owner.Find("Viewport/Content") ?? Owner.Find("Content"))?.Get<UiRect>()
            ?? throw new InvalidOperationException($"The scroll view '{Owner.Name}' has no content.");
        set => content = value;
    }

    [Setting]
    public bool Horizontal { get; set; }

    [Setting]
    public bool Vertical { get; set; } = true;

    /// <summary>In canvas units a second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>How far it is scrolled: 0 shows the content's left or bottom end, 1 its right or top end.</summary>
    public Vector2 Progress
    {
        get
        {
            var (min, max) = Limits();
            // Content that fits its view has an empty range, and 0 / 0 gives NaN here; MaxNumber
            // turns that into 0.
            return Vector2.MaxNumber(Vector2.Zero, Vector2.Min((max - Content.At) / (max - min), Vector2.One));
        }

        set
        {
            var (min, max) = Limits();
            MoveTo(max - (max - min) * value);
            Stop();
        }
    }

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    /// <summary>Raised with <see cref="Progress"/> in each frame that the content moved in.</summary>
    public event Action<Vector2>? Moved;

    public void Stop() => Velocity = default;

    public virtual void OnDragStart(PointerEvent pointer)
    {
        dragging = true;
        // Taken from where the pointer was before its latest move, so the content makes up for
        // that move at the first OnDrag.
        grip = Content.At - ScreenToLocal(pointer.Position - pointer.Delta);
        Stop();
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        var wanted = grip + ScreenToLocal(pointer.Position);
        // Within the limits both ends of the Lerp are equal. Pulled 100 units past an end, the
        // content shows only 35 of them.
        MoveTo(Vector2.Lerp(Clamp(wanted), wanted, OverdragShare));
    }

    public virtual void OnDragEnd(PointerEvent pointer) => dragging = false;

    public void OnWheel(float notches)
    {
        Stop();
        // With both directions open the wheel scrolls vertically. A positive notch lowers At.Y,
        // which raises Progress towards the top.
        MoveTo(Clamp(Content.At + (Vertical ? -Vector2.UnitY : Vector2.UnitX) * notches * WheelStep));
    }

    protected override void OnDisabled()
    {
        dragging = false;
        Stop();
    }

    protected override void OnLateFrame()
    {
        float seconds = Time.UnscaledDelta;
        if (!dragging)
        {
            Coast(seconds);
        }
        else if (seconds > 0)
        {
            // Smoothed, so one jerky frame does not decide the speed at release: at 60 frames a
            // second it goes a quarter of the way to the measured speed. The cap at 1 keeps long
            // frames from overshooting.
            Velocity = Vector2.Lerp(Velocity, (Content.At - lastAt) / seconds, Math.Min(1, seconds * SpeedSmoothing));
        }

        if (Content.At != lastAt)
        {
            lastAt = Content.At;
            Moved?.Invoke(Progress);
        }
    }

    private void Coast(float seconds)
    {
        var at = Content.At + Velocity * seconds;
        var overshoot = (at - Clamp(at)) * Axes;
        // The share of the overshoot that is left after this frame, about 0.79 at 60 frames a
        // second, whatever the frame rate adds up to.
        float spring = MathF.Exp(-SpringRate * seconds);
        Velocity *= overshoot == default ? MathF.Pow(SpeedLeftAfterASecond, seconds) : spring * spring;
        if (Velocity.Length() < RestingSpeed)
        {
            Stop();
        }

        // Less than one unit past the end snaps to it, as the exponential alone would never quite
        // arrive.
        MoveTo(at - overshoot * (overshoot.Length() < 1 ? 1 : 1 - spring));
    }

    private void MoveTo(Vector2 at)
    {
        // A closed direction keeps its present place, whatever the caller asks for.
        at = new Vector2(Horizontal ? at.X : Content.At.X, Vertical ? at.Y : Content.At.Y);
        if (at != Content.At)
        {
            Content.At = at;
        }
    }

    private Vector2 Clamp(Vector2 at)
    {
        var (min, max) = Limits();
        return Vector2.Clamp(at, min, max);
    }

    /// <summary>The range of the content's place. Content smaller than the view rests where its pivot points.</summary>
    private (Vector2 Min, Vector2 Max) Limits()
    {
        var view = (Content.Owner.Parent?.Get<UiRect>() ?? Rect).Rect;
        var size = Vector2.Max(Content.Rect.Size, view.Size);
        var anchor = view.Min + view.Size * (Content.AnchorMin + (Content.AnchorMax - Content.AnchorMin) * Content.Pivot);
        // A view 100 high from 0 with content 300 high, anchor and pivot at the top, gives 0 + 300
        // - 100 = 200, and a minimum of 0 where the tops meet.
        var max = view.Min + size * Content.Pivot - anchor;
        return (max - (size - view.Size), max);
    }
}
