/*
 * Builds a fresh force on each call from a push off overlapping bodies and a pull towards the
 * point given to SetTarget. Without a target only the push remains, and at a speed of zero there
 * is no force at all. The volume buffer is shared by all instances, so its contents count only
 * within a single Separation call.
 */
namespace AntColony.Battle;

/// <summary>The force that takes a unit towards a point beside its target and away from the bodies it overlaps.</summary>
public sealed class MoveSteeringBehavior(ActorBase actor)
{
    private const float BudgetPerSpeed = 10;
    private const float SeparationWeight = 25;
    private const float PursuitWeight = 2;

    private static readonly Volume[] _separateColliders = new Volume[ConstDefine.QuerySlots];

    private ActorBase? _target;
    private Vector3 _targetPoint;
    private Vector3 _force;

    public float speed { get; set; }

    public void SetTarget(ActorBase target, Vector3 point)
    {
        _target = target;
        _targetPoint = point;
    }

    /// <summary>Separation has the first claim on the force that the unit's speed allows.</summary>
    public Vector3 CalculateForce()
    {
        _force = Vector3.Zero;
        _force += AddForce(Separation());
        _force += AddForce(PursuitWeight * Pursuit());
        return _force;
    }

    /// <summary>
    /// Grants a force only as far as the budget left by those before it. At speed 3 the budget is
    /// 30: a push of 25 from one neighbour leaves 5, so a pursuit of 6 is shortened to 5.
    /// </summary>
    private Vector3 AddForce(Vector3 force)
    {
        float budget = (speed * BudgetPerSpeed) - _force.Length();
        if (budget <= 0)
        {
            return Vector3.Zero;
        }

        return budget > force.Length() ? force : force.Normalised() * budget;
    }

    private Vector3 Separation()
    {
        var position = actor.Position;
        var sum = Vector3.Zero;
        int count = Space.InSphere(position, actor.BodySize / 2, _separateColliders, ConstDefine.LayerUnitsMask);
        // Only the first count slots belong to this query; later ones may hold volumes from
        // another unit's search.
        foreach (var volume in _separateColliders.AsSpan(0, count))
        {
            if (volume.Owner.Get<Actor>() is not { } other || other == actor || other.IsDie())
            {
                continue;
            }

            var offset = (position - other.Position) with { Y = 0 };
            float distance = offset.Length();
            // Bodies of sizes 2 and 4 overlap when their centres are less than 3 apart. Coinciding
            // centres are left out, as they give no direction and would divide by zero.
            if (distance > 0 && distance < (actor.BodySize + other.BodySize) / 2)
            {
                // Each neighbour adds a push of length 1 however deep the overlap, so two on
                // opposite sides cancel out.
                sum += offset / distance;
            }
        }

        return sum * SeparationWeight;
    }

    private Vector3 Pursuit() => _target is null ? Vector3.Zero : Seek(_targetPoint);

    private Vector3 Seek(Vector3 point) => (point - actor.Position).Normalised() * speed;
}
