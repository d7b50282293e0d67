/*
 * Converts between a UI rectangle's own space, its parent's pixels and the world, and moves or
 * resizes it there. The pixel methods count y downward from the parent's top, while the others
 * keep y upward. World placement goes through the owner's position, with GetWorldInterPosition
 * locating a point by the owner's matrix. Methods that take a nullable rectangle return zero or do
 * nothing when it is null or dead; the pixel methods need a live one.
 */
namespace AntColony.Tweening;

// Measuring and placing UI rectangles.
public static partial class Tools
{
    private const float ConstrainStrength = 13;

    /// <summary>The upper left corner, measured from the parent's upper left corner with y downward.</summary>
    public static Vector2 GetRectTransformPixelPos(UiRect rectTrans)
    {
        var parent = ParentSize(rectTrans);
        // In a parent of 800 by 600, AnchorMin.X 0.5 with OffsetMin.X -100 gives x 300, and
        // AnchorMax.Y 1 with OffsetMax.Y -20 gives y 20.
        return new Vector2(
            parent.X * rectTrans.AnchorMin.X + rectTrans.OffsetMin.X,
            parent.Y * (1 - rectTrans.AnchorMax.Y) - rectTrans.OffsetMax.Y);
    }

    public static Vector2 GetRectTransformPixelSize(UiRect rectTrans) => rectTrans.Rect.Size;

    public static Rect GetRectTransformPixelRect(UiRect rectTrans) =>
        new(GetRectTransformPixelPos(rectTrans), GetRectTransformPixelSize(rectTrans));

    /// <summary>The left edge stays.</summary>
    public static void SetRectTransformPixelWidth(UiRect rectTrans, float width) =>
        rectTrans.OffsetMax += new Vector2(width - rectTrans.Rect.Width, 0);

    /// <summary>The top edge stays.</summary>
    public static void SetRectTransformPixelHeight(UiRect rectTrans, float height) =>
        rectTrans.OffsetMin -= new Vector2(0, height - rectTrans.Rect.Height);

    /// <summary>The point at a relative position of the rectangle (see <see cref="RTInterPos"/>), in its own space.</summary>
    public static Vector2 GetPivotToInterOffset_Simple(UiRect? rectTrans, Vector2 inputInterOffset) =>
        rectTrans.IsAlive() ? rectTrans.Rect.Min + inputInterOffset * rectTrans.Rect.Size : Vector2.Zero;

    public static Vector2 GetWorldInterPosition(UiRect? trans, Vector2 inputInterOffset) =>
        trans.IsAlive()
            ? Vector2.Transform(GetPivotToInterOffset_Simple(trans, inputInterOffset), trans.Owner.WorldMatrix)
            : Vector2.Zero;

    /// <summary>
    /// Adds the gap between the wanted and the present point to the owner's position, so the point
    /// lands on the target under any rotation or scale.
    /// </summary>
    public static void SetWorldInterPosition(UiRect? trans, Vector2 inputInterOffset, Vector2 worldPos) =>
        SetWorldPosition(trans, GetWorldPosition(trans) + worldPos - GetWorldInterPosition(trans, inputInterOffset));

    public static Vector2 GetWorldPosition(UiRect? trans) => trans.IsAlive() ? trans.Owner.Position.AsVector2() : Vector2.Zero;

    public static void SetWorldPosition(UiRect? trans, Vector2 worldPos)
    {
        if (trans.IsAlive())
        {
            // Keeps Z, since only the place in the plane is given.
            trans.Owner.Position = new Vector3(worldPos, trans.Owner.Position.Z);
        }
    }

    /// <summary>
    /// Leaves translation out but applies rotation: a 100 by 40 rectangle turned a quarter
    /// counterclockwise gives (-40, 100), so a component can be negative.
    /// </summary>
    public static Vector2 GetWorladSize(UiRect? rectTrans) =>
        rectTrans.IsAlive() ? Vector2.TransformNormal(rectTrans.Rect.Size, rectTrans.Owner.WorldMatrix) : Vector2.Zero;

    /// <summary>Brings a rectangle back inside another, at once or by a spring. False when it need not move.</summary>
    public static bool ConstrainTargetToOther(UiRect? target, UiRect? other, bool immediate)
    {
        if (!target.IsAlive() || !other.IsAlive())
        {
            return false;
        }

        var present = target.Owner.LocalPosition;
        // Compares the target's local position with the other's own rectangle, which presumes that
        // the target's parent shares the other's space and that the target is neither scaled nor
        // turned. With the other spanning -100 to 100 and the target -30 to 30, the position is
        // held to -70 to 70, so 90 becomes 70.
        var inside = Vector2.Clamp(present.AsVector2(), other.Rect.Min - target.Rect.Min, other.Rect.Max - target.Rect.Max);
        var allowed = new Vector3(inside, present.Z);
        if (allowed == present)
        {
            return false;
        }

        if (immediate)
        {
            target.Owner.LocalPosition = allowed;
            // A spring still running from an earlier call could pull the target away from the
            // place just set.
            target.Owner.Get<SpringPosition>()?.Enabled = false;
        }
        else
        {
            var spring = SpringPosition.Begin(target.Owner, allowed, ConstrainStrength);
            // The goal is a local position, so the spring must not take it for a world one.
            spring.worldSpace = false;
            spring.ignoreTimeScale = true;
        }

        // With a spring, true means only that the move has begun; the target is still outside.
        return true;
    }

    /// <summary>
    /// Zero without a parent rectangle, which leaves the offsets alone to decide the pixel
    /// position.
    /// </summary>
    private static Vector2 ParentSize(UiRect rect) => rect.Owner.Parent?.Get<UiRect>()?.Rect.Size ?? Vector2.Zero;
}
