/*
 * Moves one scene object or UI element on behalf of a clip, and can put it back. The constructor
 * takes the node's present state as its rest, so it must run before any clip has moved the node.
 * Set works from that stored rest rather than from the last value, so repeated calls do not add
 * up. Rest goes through Set as well, with the value that leads back to the stored state.
 */
namespace AntColony.Engine.Animation;

/// <summary>A node that a clip moves, and the pose it had before.</summary>
internal sealed class Bone
{
    private readonly SceneObject node;
    private readonly UiRect? rect;
    private readonly UiVisual? visual;
    private readonly Vector2 restPlace;
    private readonly Quaternion restRotation;
    private readonly Vector3 restScale;
    private readonly Color restColor;
    private readonly float restAlpha;
    private readonly bool restActive;
    /// <summary>
    /// Not readonly, because Set adds a group the first time that alpha is set on a node without
    /// one.
    /// </summary>
    private UiGroup? group;

    public Bone(SceneObject node)
    {
        this.node = node;
        rect = node.Get<UiRect>();
        visual = node.Get<UiVisual>();
        group = node.Get<UiGroup>();
        restPlace = Place;
        restRotation = node.LocalRotation;
        restScale = node.LocalScale;
        restColor = visual?.Color ?? Color.White;
        restAlpha = group?.Alpha ?? 1;
        restActive = node.ActiveSelf;
    }

    /// <summary>
    /// A node with a UiRect is placed by that, and any other by its local x and y, with z left
    /// alone.
    /// </summary>
    private Vector2 Place
    {
        get => rect?.At ?? node.LocalPosition.XY();
        set
        {
            if (rect is null)
            {
                node.LocalPosition = new Vector3(value, node.LocalPosition.Z);
            }
            else
            {
                rect.At = value;
            }
        }
    }

    public void Set(BoneChannel channel, Vector4 value)
    {
        if (!node.IsAlive())
        {
            return;
        }

        switch (channel)
        {
            // Only one axis is written, so that X and Y tracks can run together. With a rest of
            // 100, a value of 20 gives 120.
            case BoneChannel.X:
                Place = Place with { X = restPlace.X + value.X };
                break;
            case BoneChannel.Y:
                Place = Place with { Y = restPlace.Y + value.X };
                break;
            case BoneChannel.Turn:
                // Multiplying on the right turns the node about its own axes at rest.
                node.LocalRotation = restRotation * Maths.Euler(0, 0, value.X);
                break;
            case BoneChannel.Scale:
                node.LocalScale = restScale * new Vector3(value.X, value.X, 1);
                break;
            // Replaces the x that Scale wrote instead of multiplying it, so the later call wins:
            // at rest scale 2, Scale 1.5 and then ScaleX 0.5 leave x at 1.
            case BoneChannel.ScaleX:
                node.LocalScale = node.LocalScale with { X = restScale.X * value.X };
                break;
            case BoneChannel.ScaleY:
                node.LocalScale = node.LocalScale with { Y = restScale.Y * value.X };
                break;
            case BoneChannel.Alpha:
                (group ??= node.Add<UiGroup>()).Alpha = value.X;
                break;
            case BoneChannel.Color:
                visual?.Color = new Color(value.X, value.Y, value.Z, value.W);
                break;
            case BoneChannel.Active:
                node.SetActive(value.X > 0);
                break;
        }
    }

    /// <summary>
    /// Offsets rest at 0 and scale factors at 1, while alpha, colour and activity are absolute and
    /// need their stored values.
    /// </summary>
    public void Rest(BoneChannel channel) => Set(channel, channel switch
    {
        BoneChannel.X or BoneChannel.Y or BoneChannel.Turn => Vector4.Zero,
        BoneChannel.Alpha => new Vector4(restAlpha),
        BoneChannel.Color => restColor.ToVector(),
        BoneChannel.Active => new Vector4(restActive ? 1 : 0),
        _ => Vector4.One,
    });
}
