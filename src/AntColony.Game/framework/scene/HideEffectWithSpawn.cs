/*
 * Counts update time while enabled, then deactivates its object and returns it to
 * GameSpawnManager.
 */
namespace AntColony.Framework;

/// <summary>Hides its effect after a fixed time and gives it back to the effect pool.</summary>
public sealed class HideEffectWithSpawn : Component
{
    [Setting(Main = true)] public float hideTime = 1;

    private float m_fCurHideTime;

    protected override void OnEnabled()
    {
        // Pooled objects are enabled again and again, so each use starts from zero.
        m_fCurHideTime = 0;
        UpdateManager.Instance.AddUpdateCallBack(OnUpdate);
    }

    protected override void OnDisabled() => UpdateManager.Instance.RemoveUpdateCallBack(OnUpdate);

    private void OnUpdate(float deltaTime)
    {
        if (!Owner.IsActive)
        {
            return;
        }

        m_fCurHideTime += deltaTime;
        // With a hideTime of 1 and updates of 0.4 seconds, the third update reaches 1.2 and hides
        // the effect.
        if (m_fCurHideTime >= hideTime)
        {
            m_fCurHideTime = 0;
            Owner.SetActive(false);
            GameSpawnManager.Instance.DespawnEffect(Owner);
        }
    }
}
