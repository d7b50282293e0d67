/*
 * Lays a circle of points around the free pieces and sizes the obstacle to fit inside it. The list
 * of pieces belongs to the caller and shrinks as they are claimed, so each redraw fits what is
 * left. Redraws come from the timer in OnUpdate, from Take when points run low, or from a direct
 * call, and each restarts the timer.
 */
namespace AntColony.Carry;

/// <summary>The points around the food that workers walk to, each handed out once, and the obstacle inside them.</summary>
public sealed class FoodRing(List<Food> freePieces, WalkObstacle obstacle, int widening)
{
    private const int Points = 30;
    private const int FewestPoints = 10;
    private const float RebuildSeconds = 3;
    private const float ObstacleInset = 2.5f;
    private const float SmallestObstacle = 0.1f;

    private readonly List<Vector3> mListPoint = [];
    private float mRefreshTimer;

    public void OnUpdate(float deltaTime)
    {
        if (freePieces.Count > 0 && (mRefreshTimer += deltaTime) >= RebuildSeconds)
        {
            CaculatePointList();
        }
    }

    public Vector3 Take(Vector3 antPos)
    {
        var point = mListPoint.Count == 0 ? default : mListPoint.MinBy(candidate => Vector3.DistanceSquared(candidate, antPos));
        mListPoint.Remove(point);
        // Of 30 points, the 21st taken leaves 9 and causes a redraw. With no free pieces nothing
        // is redrawn, so the list can run empty and Take then returns the zero vector.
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
        // The widening counts in ten-thousandths: 500 turns a radius of 4 into 4.2.
        var radius = places.Max(place => Vector3.Distance(place, centre)) * (1 + widening * 0.0001f);
        // A single piece gives radius 0: the obstacle stays as it was and all points fall on the
        // piece.
        if (radius > 0)
        {
            obstacle.Owner.Position = centre;
            obstacle.Radius = Math.Max(SmallestObstacle, radius - ObstacleInset);
            // A radius of 2.55 leaves 0.05, which is raised to 0.1 and switches the obstacle off.
            obstacle.Enabled = obstacle.Radius > SmallestObstacle;
        }

        mListPoint.Clear();
        for (var step = 1; step <= Points; step++)
        {
            var (sin, cos) = MathF.SinCos(step * MathF.Tau / Points);
            mListPoint.Add(centre + new Vector3(cos, 0, sin) * radius);
        }
    }
}
