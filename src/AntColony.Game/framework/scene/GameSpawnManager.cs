/*
 * Hands out effect instances from the effect pool. SpawnEffect joins a load already under way for
 * that name, otherwise tries the pool, and otherwise loads the template. LoadQueueEft then
 * registers the template with PoolsManager and answers the waiting requests, each of which spawns
 * its own instance.
 */
namespace AntColony.Framework;

/// <summary>Spawns effects by name from one pool, loading each template on first use. A failure answers null.</summary>
public sealed class GameSpawnManager : ManagerSystem<GameSpawnManager>
{
    private const string EffectPool = "EffectPool";

    private readonly WaitingRequests<bool> mResSyncLoading = new();
    private SpawnPool? mEffectPool;

    private SpawnPool Pool => mEffectPool ??= PoolsManager.Instance.GetPoolByName(EffectPool);

    public void SpawnEffect(string name, Action<SceneObject?>? callBack, int maxCount = 1) =>
        SpawnEffect(name, ResPaths.Effect(name), callBack, maxCount);

    /// <param name="maxCount">How many instances the pool makes in advance.</param>
    public void SpawnEffect(string name, string? path, Action<SceneObject?>? callBack, int maxCount = 1)
    {
        if (mResSyncLoading.Contains(name))
        {
            // Only the request that began the load decides the preload count; the maxCount of one
            // that joins is not used.
            mResSyncLoading.Add(name, SpawnWhenLoaded);
        }
        else if (string.IsNullOrEmpty(path))
        {
            callBack?.Invoke(null);
        }
        else if (Pool.Spawn(name) is { } effect)
        {
            callBack?.Invoke(effect);
        }
        else
        {
            // Must come before the load, since a resident template is answered inside the Load
            // call and LoadQueueEft would then find no request waiting.
            mResSyncLoading.Add(name, SpawnWhenLoaded);
            LoaderMgr.Load<Template>(path, resident: true, template => LoadQueueEft(name, template, maxCount));
        }

        void SpawnWhenLoaded(bool loaded)
        {
            var effect = loaded ? PoolsManager.Instance.GetTemplateFromPool(EffectPool, name) : null;
            callBack?.Invoke(effect);
        }
    }

    public void DespawnEffect(SceneObject? effect)
    {
        if (effect.IsAlive())
        {
            Pool.Despawn(effect);
        }
    }

    public bool IsDespawnEffect(SceneObject effect) => Pool.IsDespawned(effect);

    protected override void OnInit() => mEffectPool = PoolsManager.Instance.GetPoolByName(EffectPool);

    protected override void OnSystemDestroy() => mResSyncLoading.Clear();

    /// <summary>Puts an arrived template into the pool and serves the requests that waited for it.</summary>
    private void LoadQueueEft(string name, Template? template, int maxCount)
    {
        if (template is not null)
        {
            var original = template.Spawn(Pool.Group);
            original.Name = name;
            // This copy is the model that the pool spawns from, so it stays hidden under the
            // pool's group.
            original.SetActive(false);
            var pools = PoolsManager.Instance;
            pools.AddTemplateToPool(EffectPool, pools.CreateTemplateItem(original, maxCount, loadFrames: 1, delayTm: 0), name);
        }

        // Answers after a failed load too, so that the waiting callers receive null. On success
        // the template has to be in the pool by now, because the callbacks spawn from it.
        mResSyncLoading.Answer(name, template is not null);
    }
}
