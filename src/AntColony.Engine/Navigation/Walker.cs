namespace AntColony.Engine.Navigation;

/// <summary>Walks its object to a destination, around obstacles and loosely around other walkers.</summary>
public sealed class Walker : Component
{
    private const float GroundTolerance = 0.5f;
    private const float ObstacleClearance = 0.05f;

    /// <summary>The share of a step spent on giving way. Below 1, so that a crowd can never hold a walker back.</summary>
    private const float GiveWayShare = 0.6f;

    private static readonly List<Walker> walkers = [];

    private Vector3? destination;
    private Vector3 velocity;
    private bool isVelocityImposed;
    private Vector2 standsAt;

    [Setting(Main = true)]
    public float Speed { get; set; } = 3.5f;

    /// <summary>Degrees a second.</summary>
    [Setting]
    public float TurnSpeed { get; set; } = 360;

    /// <summary>The room it tries to keep from other walkers; 0 walks through them.</summary>
    [Setting]
    public float Radius { get; set; } = 0.5f;

    /// <summary>It halts once <see cref="RemainingDistance"/> is below this.</summary>
    [Setting]
    public float StoppingDistance { get; set; } = 0.5f;

    /// <summary>Holds the walker where it is without forgetting its destination.</summary>
    public bool IsStopped { get; set; }

    /// <summary>Whether it is enabled and stands on a walk area.</summary>
    public bool IsOnGround => Enabled && Walkable.Areas.Count > 0
        && Vector3.Distance(Walkable.OntoAreas(Owner.Position), Owner.Position) <= GroundTolerance;

    public float RemainingDistance => destination is { } goal ? Vector2.Distance(goal.Flat(), Owner.Position.Flat()) : 0;

    /// <summary>How it last moved. Setting it replaces the walker's own speed and heading for one frame.</summary>
    public Vector3 Velocity
    {
        get => velocity;
        set => (velocity, isVelocityImposed) = (value, true);
    }

    /// <summary>Heads for the walkable point nearest to a point. The way is known at once.</summary>
    public void SetDestination(Vector3 point) =>
        destination = Walkable.TryNearest(point, float.MaxValue, out var nearest) ? nearest : point;

    protected override void OnEnabled()
    {
        standsAt = Owner.Position.Flat();
        walkers.Add(this);
    }

    protected override void OnDisabled()
    {
        walkers.Remove(this);
        (destination, velocity, isVelocityImposed) = (null, Vector3.Zero, false);
    }

    protected override void OnLateFrame()
    {
        var wanted = WantedVelocity();
        (velocity, isVelocityImposed) = (Vector3.Zero, false);
        if (wanted != Vector2.Zero && Time.Delta > 0)
        {
            Walk(Vector2.Normalize(wanted), wanted.Length() * Time.Delta);
        }

        standsAt = Owner.Position.Flat();
    }

    private Vector2 WantedVelocity()
    {
        if (IsStopped)
        {
            return Vector2.Zero;
        }

        if (isVelocityImposed)
        {
            return velocity.Flat();
        }

        float remaining = RemainingDistance;
        return destination is { } goal && remaining > 0 && remaining >= StoppingDistance
            ? (goal - Owner.Position).Flat() * (Speed / remaining)
            : Vector2.Zero;
    }

    private void Walk(Vector2 heading, float step)
    {
        var start = Owner.Position;
        float remaining = destination is null ? float.MaxValue : RemainingDistance;
        step = MathF.Min(step, remaining);
        heading = Walkable.SteerAround(start, heading, remaining, ObstacleClearance);
        var stride = (heading + GiveWay(start.Flat()) * GiveWayShare) * step;
        var end = start + stride.AtHeight(0);

        // One that was left off the ground walks back onto it rather than jumping there.
        if (Walkable.TryNearest(end, step + GroundTolerance, out var onGround))
        {
            end = onGround;
        }

        Owner.Position = end;
        velocity = (end - start) / Time.Delta;
        Owner.Rotation = Maths.RotateTowards(Owner.Rotation, Maths.LookRotation(heading.AtHeight(0)), TurnSpeed * Time.Delta);
    }

    private Vector2 GiveWay(Vector2 position)
    {
        var push = Vector2.Zero;
        if (Radius <= 0)
        {
            return push;
        }

        foreach (var other in walkers)
        {
            var apart = position - other.standsAt;
            float room = Radius + other.Radius;
            if (other != this && apart != Vector2.Zero && apart.LengthSquared() < room * room)
            {
                push += Vector2.Normalize(apart) * (2 * (1 - apart.Length() / room));
            }
        }

        return push.LengthSquared() > 1 ? Vector2.Normalize(push) : push;
    }
}
