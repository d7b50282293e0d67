namespace AntColony.DollyTrack;

/// <summary>A singleton that hands out path followers and takes them back, first in, first out.</summary>
public abstract class FollowerPool<T> : SceneSingleton<T>
    where T : FollowerPool<T>, new()
{
    /// <summary>The followers handed out.</summary>
    public readonly List<DollyPathCtl> mListWork = [];

    /// <summary>The idle followers.</summary>
    public readonly List<DollyPathCtl> mListHide = [];

    /// <summary>The first idle follower, or a new one under this object when none is idle.</summary>
    protected DollyPathCtl TakePathCtl()
    {
        if (mListHide.Count > 0)
        {
            DollyPathCtl idle = mListHide[0];
            mListHide.RemoveAt(0);
            return idle;
        }

        var follower = new SceneObject("Path").Add<DollyPathCtl>();
        follower.InitInfo(Owner);
        return follower;
    }

    public void NotifyRecycle(DollyPathCtl pathCtl)
    {
        mListWork.Remove(pathCtl);
        pathCtl.ResetTransInfo();
        mListHide.Add(pathCtl);
    }
}
