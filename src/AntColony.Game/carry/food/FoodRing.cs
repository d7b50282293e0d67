namespace AntColony.Carry;

/// <summary>
/// The points around the food that workers walk to, each handed out once, and the obstacle inside them. The points lie on
/// the side that faces the camera and the nearest to it go first, so that workers take the food apart in sight rather than
/// behind it. Without a camera the ring goes all the way round, and a worker gets the point nearest to it.
/// </summary>
public sealed class FoodRing(List<Food> freePieces, WalkObstacle obstacle, int widening)
{
    private const int Points = 30;
    private const float ArcRadians = MathF.PI * 2 / 3;
    private const int FewestPoints = 10;
    private const float RebuildSeconds = 3;
    private const float ObstacleInset = 2.5f;
    private const float SmallestObstacle = 0.1f;

    private readonly List<Vector3> mListPoint = [];

    /// <summary>The middle of the arc, on the line from the food to the camera.</summary>
    private Vector3? mFront;
    private float mRefreshTimer;

    public void OnUpdate(float deltaTime)
    {
        if ((mRefreshTimer += deltaTime) >= RebuildSeconds)
        {
            CaculatePointList();
        }
    }

    public Vector3 Take(Vector3 antPos)
    {
        var goal = mFront ?? antPos;
        var point = mListPoint.Count == 0 ? default : mListPoint.MinBy(candidate => Vector3.DistanceSquared(candidate, goal));
        mListPoint.Remove(point);
        if (mListPoint.Count < FewestPoints)
        {
            CaculatePointList();
        }

        return point;
    }

    /// <summary>Draws the ring anew around the pieces that are still free.</summary>
    public void CaculatePointList()
    {
        mRefreshTimer = 0;
        if (freePieces.Count == 0)
        {
            return;
        }

        var places = freePieces.ConvertAll(piece => piece.Owner.Position with { Y = obstacle.Owner.Position.Y });
        var centre = (places.Aggregate(Vector3.Min) + places.Aggregate(Vector3.Max)) / 2;
        var radius = places.Max(place => Vector3.Distance(place, centre)) * (1 + widening * 0.0001f);
        if (radius > 0)
        {
            obstacle.Owner.Position = centre;
            obstacle.Radius = Math.Max(SmallestObstacle, radius - ObstacleInset);
            obstacle.Enabled = obstacle.Radius > SmallestObstacle;
        }

        var facing = TowardsCamera(centre);
        mFront = centre + (facing * radius);
        var (first, arc) = facing is { } towards
            ? (MathF.Atan2(towards.Z, towards.X) - (ArcRadians / 2), ArcRadians / (Points - 1))
            : (0, MathF.Tau / Points);
        mListPoint.Clear();
        for (var step = 0; step < Points; step++)
        {
            var (sin, cos) = MathF.SinCos(first + (step * arc));
            mListPoint.Add(centre + new Vector3(cos, 0, sin) * radius);
        }
    }

    /// <summary>The level direction from the food to the camera.</summary>
    private static Vector3? TowardsCamera(Vector3 centre)
    {
        if (Camera.Main is not { } camera)
        {
            return null;
        }

        var flat = (camera.Owner.Position - centre) with { Y = 0 };
        return flat.LengthSquared() > 0 ? Vector3.Normalize(flat) : null;
    }
}
