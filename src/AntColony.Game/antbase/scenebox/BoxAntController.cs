namespace AntColony.AntBase;

/// <summary>The ant that fetches the scene box. It is used again for every trip, and inactive in between.</summary>
public sealed class BoxAntController : Component
{
    private BoxAntAgent mAgent = null!;

    public AntsAni pAntAni { get; private set; } = null!;

    public void InitInfo()
    {
        mAgent = Owner.GetOrAdd<BoxAntAgent>();
        mAgent.InitInfo(this);
        pAntAni = Owner.GetOrAdd<AntsAni>();
    }

    public void NotifyMove(Vector3 targetPos)
    {
        Owner.SetActive(true);
        mAgent.NotifyStart(targetPos);
    }

    public void NotifyRecycle()
    {
        mAgent.NotifyClear();
        Owner.SetActive(false);
    }
}
