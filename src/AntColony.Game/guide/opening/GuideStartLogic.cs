namespace AntColony.Guide;

/// <summary>The scripted opening scene.</summary>
public sealed class GuideStartLogic : PlainSingleton<GuideStartLogic>
{
    public void Init() => EventManager.Instance.Notify(ListenID.OPEN_READY_VIEW);
}
