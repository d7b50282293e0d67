/*
 * Carries the best candidate from one Consider call to the next, so several rosters compete as
 * one. The struct changes as it goes, so all calls must be made on the same variable and not on a
 * copy.
 */
namespace AntColony.Battle;

/// <summary>Finds a unit's target among several rosters: the one it is fixed on, else the nearest.</summary>
internal struct TargetSearch(ActorBase seeker)
{
    private readonly Vector3 origin = seeker.Position;
    private readonly int focus = seeker.FocusEntityID;
    private float bestDistance = float.MaxValue;

    public ActorBase? Best { get; private set; }

    public void Consider<T>(List<T>? roster)
        where T : ActorBase
    {
        if (roster is null)
        {
            return;
        }

        foreach (var candidate in roster)
        {
            if (candidate.IsDie() || !candidate.IsTargetable)
            {
                continue;
            }

            // The fixed unit scores -1, below any squared distance, so it wins from anywhere,
            // provided it passed the check above.
            float distance = candidate.entityID == focus ? -1 : Vector3.DistanceSquared(origin, candidate.Position);
            if (distance < bestDistance)
            {
                bestDistance = distance;
                Best = candidate;
            }
        }
    }
}
