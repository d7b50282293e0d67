namespace AntColony.Engine.Navigation;

/// <summary>The ground that can be walked on: every enabled area, less every enabled obstacle.</summary>
public static class Walkable
{
    internal static List<WalkArea> Areas { get; } = [];

    internal static List<WalkObstacle> Obstacles { get; } = [];

    /// <summary>Finds the walkable point nearest to a point, if there is one within the distance.</summary>
    public static bool TryNearest(Vector3 point, float maxDistance, out Vector3 nearest)
    {
        nearest = point;
        if (Areas.Count == 0)
        {
            return false;
        }

        var onGround = OntoAreas(point);
        var clear = onGround.Flat();
        foreach (var obstacle in Obstacles)
        {
            clear = obstacle.PushOut(clear);
        }

        onGround = OntoAreas(clear.AtHeight(onGround.Y));
        if (Vector3.Distance(onGround, point) > maxDistance)
        {
            return false;
        }

        nearest = onGround;
        return true;
    }

    /// <summary>The nearest point of any area, obstacles aside; the point itself when there is no area.</summary>
    internal static Vector3 OntoAreas(Vector3 point)
    {
        var nearest = point;
        float least = float.MaxValue;
        foreach (var area in Areas)
        {
            var candidate = area.ClosestPoint(point);
            float distance = Vector3.DistanceSquared(candidate, point);
            if (distance < least)
            {
                (nearest, least) = (candidate, distance);
            }
        }

        return nearest;
    }

    /// <summary>Bends a heading so that it grazes the nearest obstacle in the way, on the side that has room.</summary>
    internal static Vector2 SteerAround(Vector3 position, Vector2 heading, float lookAhead, float clearance)
    {
        var from = position.Flat();
        var steered = heading;
        float least = float.MaxValue;
        foreach (var obstacle in Obstacles)
        {
            var offset = obstacle.Centre - from;
            float radius = obstacle.WorldRadius;
            float distance = offset.Length();
            float ahead = Vector2.Dot(offset, heading);
            float aside = GroundPlane.Cross(heading, offset);
            if (ahead <= 0 || ahead >= lookAhead || MathF.Abs(aside) >= radius || distance - radius >= least)
            {
                continue;
            }

            least = distance - radius;
            float side = aside > 0 ? -1 : 1;
            var flank = obstacle.Centre + GroundPlane.Turn(heading, side * MathF.PI / 2) * (radius + clearance);
            if (OntoAreas(flank.AtHeight(position.Y)).Flat() != flank)
            {
                side = -side;
            }

            steered = GroundPlane.Turn(offset / distance, side * MathF.Asin(MathF.Min(1, (radius + clearance) / distance)));
        }

        return steered;
    }
}
