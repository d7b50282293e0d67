/*
 * Hands out followers and keeps each in mListWork until NotifyRecycle takes it back.
 */
namespace AntColony.DollyTrack;

/// <summary>The followers of the battle.</summary>
public sealed class DollyManager : FollowerPool<DollyManager>
{
    public DollyPathCtl GetPathCtl()
    {
        DollyPathCtl follower = TakePathCtl();
        mListWork.Add(follower);
        return follower;
    }
}
