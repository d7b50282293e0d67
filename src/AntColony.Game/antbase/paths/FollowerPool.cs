namespace AntColony.DollyTrack;

/// <summary>A singleton that hands out path followers and takes them back, first in, first out.</summary>
public abstract class FollowerPool<T> : SceneSingleton<T>
    where T : FollowerPool<T>, new()
{
    private readonly Queue<DollyPathCtl> mListHide = [];

    public DollyPathCtl GetPathCtl()
    {
        while (mListHide.TryDequeue(out DollyPathCtl? idle))
        {
            if (idle.IsAlive())
            {
                return idle;
            }
        }

        var follower = new SceneObject("Path").Add<DollyPathCtl>();
        follower.InitInfo(Owner);
        return follower;
    }

    public void NotifyRecycle(DollyPathCtl? pathCtl)
    {
        // Listed twice, one follower would later carry two ants.
        if (pathCtl.IsAlive() && !mListHide.Contains(pathCtl))
        {
            pathCtl.ResetTransInfo();
            mListHide.Enqueue(pathCtl);
        }
    }
}
