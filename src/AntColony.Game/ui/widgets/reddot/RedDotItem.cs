namespace AntColony.RedDot;

/// <summary>Placed on a button in a layout: shows its dot while there is news of any of its kinds.</summary>
public sealed class RedDotItem : Component
{
    private bool bCachedRedDot;

    [Setting]
    public SceneObject? Go_RedDot { get; set; }

    [Setting(Main = true)]
    public List<RedDotType> redDotTypes { get; set; } = [];

    public List<RedDotType> GetRedDotTypes() => redDotTypes;

    public void SetData(bool bRedDot, bool bForceRefresh = false)
    {
        if (bForceRefresh || bRedDot != bCachedRedDot)
        {
            Go_RedDot!.SetActive(bRedDot);
            bCachedRedDot = bRedDot;
        }
    }

    protected override void OnFirstFrame()
    {
        RedDotManager.Instance.RegisterRedDot(redDotTypes, this);
        SetData(RedDotManager.Instance.Check(redDotTypes, null), true);
    }

    protected override void OnDestroyed() => RedDotManager.Instance.UnRegisterRedDot(this);
}
