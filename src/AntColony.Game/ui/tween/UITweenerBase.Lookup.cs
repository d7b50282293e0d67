/*
 * Starts tweens on objects and looks tweens up by kind, group or name. Begin reuses or adds a
 * tween, puts it at the start of a forward pass and enables it, after which the per-frame steps
 * move it. GetTween and GetTweens filter the node's own components through First and Select, while
 * GetTweensInChildren searches the whole hierarchy. A look-up on a node that is not alive gives
 * null.
 */
namespace AntColony.Tweening;

// Creating tweens and finding them on objects.
public abstract partial class UITweenerBase
{
    /// <summary>Prepares one forward pass on the object's tween of group 0, adding one when it has none.</summary>
    public static T Begin<T>(SceneObject go, float duration)
        where T : UITweenerBase, new() => Begin<T>(go, duration, DefaultCurve);

    public static T Begin<T>(SceneObject go, float duration, Curve? animationKey)
        where T : UITweenerBase, new()
    {
        var tween = GetTween<T>(go, 0) ?? go.Add<T>();
        // Makes the next step restart the delay, even when the tween was already running.
        tween.mStarted = false;
        tween.duration = duration;
        tween.mFactor = 0;
        tween.style = Style.Once;
        tween.withoutCurve = false;
        // The duration must be set before this, because the getter derives the speed from it: 0.5
        // seconds gives 2 per second. The getter keeps the old sign, so Abs drops a backward
        // direction left by an earlier pass.
        tween.mAmountPerDelta = MathF.Abs(tween.amountPerDelta);
        tween.animationCurve = animationKey;
        tween.Enabled = true;
        tween.EndAtOnceWhenInstant();
        return tween;
    }

    public static UITweenerBase[]? GetTweens(SceneObject? node, Type? type, int tweenID) =>
        node.IsAlive() ? Select(node, type, tween => tween.tweenGroup == tweenID) : null;

    /// <summary>
    /// The cast cannot fail, since Select has kept only instances of T.
    /// </summary>
    public static T[]? GetTweens<T>(SceneObject? node, int tweenID)
        where T : UITweenerBase => GetTweens(node, typeof(T), tweenID)?.Cast<T>().ToArray();

    /// <summary>The group's tweens on the node and all its descendants, inactive ones included.</summary>
    public static T[]? GetTweensInChildren<T>(SceneObject? node, int tweenID)
        where T : UITweenerBase =>
        node.IsAlive() ? [.. node.GetAllInChildren<T>(includeInactive: true).Where(tween => tween.tweenGroup == tweenID)] : null;

    public static UITweenerBase? GetTween(SceneObject? node, Type? type) => First(node, type, _ => true);

    public static UITweenerBase? GetTween(SceneObject? node, Type? type, int tweenID) =>
        First(node, type, tween => tween.tweenGroup == tweenID);

    public static UITweenerBase? GetTween(SceneObject? node, Type? type, string tweenName) =>
        First(node, type, tween => tween.tweenName == tweenName);

    public static T? GetTween<T>(SceneObject? node)
        where T : UITweenerBase => (T?)GetTween(node, typeof(T));

    public static T? GetTween<T>(SceneObject? node, int tweenID)
        where T : UITweenerBase => (T?)GetTween(node, typeof(T), tweenID);

    public static T? GetTween<T>(SceneObject? node, string tweenName)
        where T : UITweenerBase => (T?)GetTween(node, typeof(T), tweenName);

    /// <summary>A kind's pass: its ends are set after the plain pass, so a pass of no length shows the old end first.</summary>
    protected static T Begin<T>(SceneObject go, float duration, Curve? curve, Action<T> setEnds)
        where T : UITweenerBase, new()
    {
        var tween = Begin<T>(go, duration, curve);
        setEnds(tween);
        tween.EndAtOnceWhenInstant();
        return tween;
    }

    private void EndAtOnceWhenInstant()
    {
        if (duration <= 0)
        {
            // Shows the end value without going through FinishPass, so no finish listener runs and
            // mFactor stays at 0.
            Sample(1, true);
            Enabled = false;
        }
    }

    private static UITweenerBase? First(SceneObject? node, Type? type, Func<UITweenerBase, bool> matches) =>
        node.IsAlive() ? Select(node, type, matches).FirstOrDefault() : null;

    /// <summary>
    /// A null type accepts every kind of tween, and a given type also accepts kinds derived from
    /// it.
    /// </summary>
    private static UITweenerBase[] Select(SceneObject node, Type? type, Func<UITweenerBase, bool> matches) =>
        UITweenComponentListPool.Select<UITweenerBase>(node, tween => (type?.IsInstanceOfType(tween) ?? true) && matches(tween));
}
