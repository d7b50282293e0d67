namespace AntColony.Engine.Ui;

/// <summary>Turns the pointer into presses, clicks and drags on the objects of the canvases.</summary>
public static class UiPointer
{
    // In canvas units: a press that strays further becomes a drag.
    private const float DragThreshold = 14;

    // A press this soon after a tap that closed a view, and this near it (in canvas units), is that tap's second half.
    private const double DoubleTapSeconds = 0.3;
    private const float DoubleTapReach = 60;

    private static readonly List<SceneObject> scratch = [];
    private static List<SceneObject> hovered = [];
    private static List<SceneObject> hoveredBefore = [];
    private static SceneObject? pressed;
    private static SceneObject? clickable;
    private static SceneObject? draggable;
    private static SceneObject? selected;
    private static bool dragging;
    private static Vector2 pressPosition;
    private static bool clicking;
    private static Vector2 clickPosition;
    private static (Vector2 Point, double Time)? uncovered;

    /// <summary>While false, no new press reaches the interface.</summary>
    public static bool Enabled { get; set; } = true;

    /// <summary>Whether a pointer target lies under the pointer.</summary>
    public static bool IsOverUi => TopAt(Pointer.Position) is not null;

    /// <summary>The topmost pointer target under a screen point.</summary>
    public static SceneObject? TopAt(Vector2 screenPoint)
    {
        HitTest.Cast(screenPoint, scratch);
        return scratch.Count > 0 ? scratch[0] : null;
    }

    /// <summary>Every pointer target under a screen point, the topmost first.</summary>
    public static List<SceneObject> HitsAt(Vector2 screenPoint)
    {
        List<SceneObject> hits = [];
        HitTest.Cast(screenPoint, hits);
        return hits;
    }

    /// <summary>
    /// Tells the pointer that a view has just gone. When a tap's click took it away, a quick second tap there is the rest
    /// of a double tap, and does not press what the view uncovered.
    /// </summary>
    public static void Uncovered()
    {
        if (clicking)
        {
            uncovered = (clickPosition, Time.ExactUnscaled);
        }
    }

    /// <summary>Delivers a click to the listeners on one object.</summary>
    public static void Click(SceneObject? target, PointerEvent pointer) =>
        Listeners.Tell<IClickListener>(target, pointer, (listener, e) => listener.OnPointerClick(e));

    internal static void Step()
    {
        var position = Pointer.Position;
        if (Pointer.Delta == default && !Pointer.WentDown && !Pointer.WentUp && Pointer.Wheel == 0)
        {
            return;
        }

        pressPosition = Pointer.WentDown ? position : pressPosition;
        var pointer = new PointerEvent(position, Pointer.Delta, pressPosition, Enabled ? TopAt(position) : null);
        Hover(pointer);
        if (Pointer.WentDown && !IsSecondHalfOfDoubleTap(position))
        {
            Press(pointer);
        }
        else if (draggable is not null && Pointer.Delta != default)
        {
            Drag(pointer);
        }

        if (Pointer.WentUp)
        {
            Release(pointer, mayClick: true);
        }

        if (Pointer.Wheel != 0)
        {
            var scrolled = Listeners.Above<IWheelListener>(pointer.Hit);
            Listeners.Tell<IWheelListener>(scrolled, pointer, (listener, _) => listener.OnWheel(Pointer.Wheel));
        }
    }

    private static void Hover(PointerEvent pointer)
    {
        (hovered, hoveredBefore) = (hoveredBefore, hovered);
        hovered.Clear();
        for (var node = pointer.Hit; (node = Listeners.Above<IHoverListener>(node)) is not null; node = node.Parent)
        {
            hovered.Add(node);
        }

        TellThoseMissing(hoveredBefore, hovered, pointer, (listener, e) => listener.OnPointerExit(e));
        TellThoseMissing(hovered, hoveredBefore, pointer, (listener, e) => listener.OnPointerEnter(e));
    }

    private static void TellThoseMissing(
        List<SceneObject> nodes, List<SceneObject> from, PointerEvent pointer, Action<IHoverListener, PointerEvent> tell)
    {
        foreach (var node in nodes)
        {
            if (!from.Contains(node))
            {
                Listeners.Tell(node, pointer, tell);
            }
        }
    }

    private static void Press(PointerEvent pointer)
    {
        Release(pointer, mayClick: false);
        pressed = Listeners.Above<IPressListener>(pointer.Hit);
        clickable = Listeners.Above<IClickListener>(pointer.Hit);
        draggable = Listeners.Above<IDragListener>(pointer.Hit);
        var selectable = Listeners.Above<ISelectListener>(pointer.Hit);
        if (selectable != selected)
        {
            Listeners.Tell<ISelectListener>(selected, pointer, (listener, e) => listener.OnDeselect(e));
            selected = selectable;
            Listeners.Tell<ISelectListener>(selected, pointer, (listener, e) => listener.OnSelect(e));
        }

        Listeners.Tell<IPressListener>(pressed, pointer, (listener, e) => listener.OnPointerDown(e));
    }

    private static void Drag(PointerEvent pointer)
    {
        if (!dragging)
        {
            if (Vector2.Distance(pointer.Position, pressPosition) < DragThreshold * Display.Scale)
            {
                return;
            }

            // Dragging a list lets go of the button that the drag began on.
            if (pressed != draggable)
            {
                LetGo(pointer);
            }

            (dragging, clickable) = (true, null);
            Listeners.Tell<IDragListener>(draggable, pointer, (listener, e) => listener.OnDragStart(e));
        }

        Listeners.Tell<IDragListener>(draggable, pointer, (listener, e) => listener.OnDrag(e));
    }

    private static void Release(PointerEvent pointer, bool mayClick)
    {
        LetGo(pointer);
        if (mayClick && clickable == Listeners.Above<IClickListener>(pointer.Hit))
        {
            (clicking, clickPosition) = (true, pointer.Position);
            try
            {
                Click(clickable, pointer);
            }
            finally
            {
                clicking = false;
            }
        }

        if (dragging)
        {
            Listeners.Tell<IDragListener>(draggable, pointer, (listener, e) => listener.OnDragEnd(e));
        }

        (clickable, draggable, dragging) = (null, null, false);
    }

    private static bool IsSecondHalfOfDoubleTap(Vector2 position)
    {
        if (uncovered is not var (point, time) || Time.ExactUnscaled - time >= DoubleTapSeconds)
        {
            uncovered = null;
            return false;
        }

        return Vector2.Distance(point, position) <= DoubleTapReach * Display.Scale;
    }

    /// <summary>Forgets the last tap, as at the start of the process.</summary>
    internal static void Reset() => uncovered = null;

    private static void LetGo(PointerEvent pointer)
    {
        Listeners.Tell<IPressListener>(pressed, pointer, (listener, e) => listener.OnPointerUp(e));
        pressed = null;
    }
}
