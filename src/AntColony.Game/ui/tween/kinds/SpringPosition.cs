/*
 * Moves its object a share of the remaining way each frame, the share growing with strength and
 * frame time. Begin adds a spring or gives an existing one a new target. OnFrame measures the snap
 * distance on its first step, moves the object, and on arrival puts it exactly on the target,
 * sends the notice and disables the spring.
 */
namespace AntColony.Tweening;

/// <summary>Eases its object toward a target, quickly at first, and snaps to it when close.</summary>
public sealed class SpringPosition : Component
{
    // Shares of the starting squared distance at which the spring snaps.
    private const float WorldSnap = 0.001f;
    private const float LocalSnap = 0.00001f;

    [Setting] public Vector3 target;
    [Setting] public float strength = 10;
    [Setting] public bool worldSpace;
    [Setting] public bool ignoreTimeScale;
    [Setting] public SceneObject? eventReceiver;
    [Setting] public string callWhenFinished = "";
    public OnFinished? onFinished;

    /// <summary>
    /// A squared distance; 0 means that the next frame must measure it.
    /// </summary>
    private float mThreshold;

    public delegate void OnFinished();

    /// <summary>The spring whose finish notice is being sent.</summary>
    public static SpringPosition? current { get; private set; }

    public static SpringPosition Begin(SceneObject go, Vector3 pos, float strength)
    {
        var spring = Tools.AddMissingComponent<SpringPosition>(go);
        spring.target = pos;
        spring.strength = strength;
        spring.onFinished = null;
        // A spring that is still running keeps its old threshold when it gets a new target.
        if (!spring.Enabled)
        {
            spring.mThreshold = 0;
            spring.Enabled = true;
        }

        return spring;
    }

    protected override void OnFrame()
    {
        var position = Tools.GetPosition(Owner, worldSpace);
        if (mThreshold == 0)
        {
            // From 100 units away in local space this is 10000 * 0.00001 = 0.1, so the snap comes
            // within about 0.32 units. An object already on its target leaves it at 0 and arrives
            // in the same frame.
            mThreshold = Vector3.DistanceSquared(position, target) * (worldSpace ? WorldSnap : LocalSnap);
        }

        position = Math.SpringLerp(position, target, strength, ignoreTimeScale ? Time.UnscaledDelta : Time.Delta);
        bool arrived = mThreshold >= Vector3.DistanceSquared(position, target);
        Tools.SetPosition(Owner, worldSpace, arrived ? target : position);
        if (arrived)
        {
            NotifyFinished();
            Enabled = false;
        }
    }

    private void NotifyFinished()
    {
        current = this;
        onFinished?.Invoke();
        Tools.Notify(eventReceiver, callWhenFinished, this);
        current = null;
    }
}
