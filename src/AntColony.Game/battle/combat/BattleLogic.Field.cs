namespace AntColony.Battle;

// Keeping units upright, apart and on the field.
public static partial class BattleLogic
{
    /// <summary>The share of two body sizes at which friends neither push nor pull each other.</summary>
    private const float RestDistanceShare = 0.6f;

    /// <summary>The height of the ground's top face.</summary>
    public static float GroundHeight =>
        BattleManager.GroundCollider is { } ground ? ground.Owner.Position.Y + (ground.Size.Y / 2) : 0;

    public static Vector3 ClampPosition(ActorBase actor, out bool changed) => ClampToGround(actor.Position, out changed);

    public static Vector3 ClampPosition(ActorBase actor) => ClampPosition(actor, out _);

    public static Vector3 ClampToGround(Vector3 position, out bool changed)
    {
        var nearest = BattleManager.GroundCollider?.Bounds.ClosestPoint(position) ?? position;
        changed = nearest != position;
        return changed ? nearest : position;
    }

    /// <summary>The unit's rotation without its pitch.</summary>
    public static Quaternion ClampRotation(ActorBase actor) => Maths.Euler(actor.Owner.Euler with { X = 0 });

    /// <summary>Takes the pitch out of a unit that has any.</summary>
    public static void Level(ActorBase actor)
    {
        if (actor.Owner.Rotation is not { X: 0, Z: 0 })
        {
            actor.Owner.Rotation = ClampRotation(actor);
        }
    }

    /// <summary>Moves the unit towards its rest distance from the friends around its centre; false when there are none.</summary>
    public static bool EnforceNonPeretration(ActorBase actor, float radius, Volume[] result)
    {
        var position = actor.Position;
        int count = Space.InSphere(actor.mColOccupy?.WorldCentre ?? position, radius, result, ConstDefine.LayerUnitsMask);
        var displacement = Vector3.Zero;
        bool hasFriend = false;
        foreach (var volume in result.AsSpan(0, count))
        {
            if (volume.Owner.Get<ActorBase>() is { } other
                && other != actor
                && !other.IsDie()
                && other.Property.group == actor.Property.group)
            {
                var away = position - other.Position;
                displacement += away.Normalised() * (((actor.BodySize + other.BodySize) * RestDistanceShare) - away.Length());
                hasFriend = true;
            }
        }

        if (hasFriend)
        {
            actor.Position = position + ((displacement with { Y = 0 }) * Math.Min(Time.Delta, 1));
        }

        return hasFriend;
    }
}
