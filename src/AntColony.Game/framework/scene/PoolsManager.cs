/*
 * Owns the spawn pools by name and creates them on demand. Templates are wrapped by
 * CreateTemplateItem, registered by AddTemplateToPool and spawned by GetTemplateFromPool, which
 * also finds them by alias.
 */
namespace AntColony.Framework;

/// <summary>Keeps the named spawn pools for the whole run.</summary>
public sealed class PoolsManager : SceneSingleton<PoolsManager>
{
    private readonly Dictionary<string, SpawnPool> SpawnPoolDic = [];

    /// <summary>
    /// Dictionary.Add throws on a name already in use, so code that may meet an existing pool
    /// should call GetPoolByName.
    /// </summary>
    public SpawnPool CreatePool(string poolName)
    {
        var pool = new SpawnPool(poolName);
        pool.Group.SetParent(Owner);
        SpawnPoolDic.Add(poolName, pool);
        return pool;
    }

    /// <summary>
    /// Creates the pool when it is missing, so even a lookup or a return under an unknown name
    /// leaves a new pool behind.
    /// </summary>
    public SpawnPool GetPoolByName(string poolName) => SpawnPoolDic.GetValueOrDefault(poolName) ?? CreatePool(poolName);

    public TemplatePool CreateTemplateItem(SceneObject template, int maxCount, int loadFrames, float delayTm) => new(template)
    {
        PreloadCount = maxCount,
        PreloadFrames = loadFrames,
        PreloadDelay = delayTm,
        Preloads = true,
        IsLimited = true,
    };

    /// <summary>Adds a template under a name. One that the pool already has only gains the name.</summary>
    public void AddTemplateToPool(string poolName, TemplatePool item, string keyName)
    {
        var pool = GetPoolByName(poolName);
        // Templates are matched by their original object, not by name. For a known one the new
        // item is dropped along with its preload settings.
        if (IsTemplateInPool(pool, item.Original) is { } known)
        {
            known.AddAlias(keyName);
        }
        else
        {
            pool.Add(keyName, item);
        }
    }

    public TemplatePool? IsTemplateInPool(SpawnPool pool, SceneObject template) =>
        pool.Templates.FirstOrDefault(item => item.Original == template);

    public SceneObject? GetTemplateFromPool(string poolName, string name)
    {
        var pool = GetPoolByName(poolName);
        // Tries the name as a key first, then looks for a template with that alias and spawns by
        // its original object. Null means that neither way gave an instance.
        return pool.Spawn(name)
            ?? (pool.Templates.FirstOrDefault(item => item.HasAlias(name)) is { } known ? pool.Spawn(known.Original) : null);
    }

    public void ReturnPrfabToPool(string poolName, SceneObject instance) => GetPoolByName(poolName).Despawn(instance);

    public void RemovePool(string poolName)
    {
        // An unknown name is ignored. After a removal, GetPoolByName makes a fresh pool without
        // the old templates.
        if (SpawnPoolDic.Remove(poolName, out var pool))
        {
            pool.Release();
        }
    }

    /// <summary>Takes every instance back. The pools and their templates stay.</summary>
    public void ReleasePools()
    {
        foreach (var pool in SpawnPoolDic.Values)
        {
            pool.DespawnAll();
        }
    }
}
