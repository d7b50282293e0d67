namespace AntColony.Framework;

/// <summary>Hides its effect after a fixed time and gives it back to the effect pool.</summary>
public sealed class HideEffectWithSpawn : Component
{
    [Setting(Main = true)] public float hideTime = 1;

    private float m_fCurHideTime;

    protected override void OnEnabled() => m_fCurHideTime = 0;

    // Not on the frame pump: its deferred removal would drop an effect that is respawned in the pass in which it expired.
    protected override void OnFrame()
    {
        m_fCurHideTime += Time.Delta;
        if (m_fCurHideTime >= hideTime)
        {
            Owner.SetActive(false);
            GameSpawnManager.Instance.DespawnEffect(Owner);
        }
    }
}
