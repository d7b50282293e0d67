/*
 * Caches templates by path and holds one loader reference for each path that loaded, which Unload
 * gives back. Synchronous and asynchronous requests both store their result through Keep, and
 * requests for a path already on its way through BeginLoad wait in _loadingHandlers.
 */
namespace AntColony.Battle;

/// <summary>The battle's assets by path: each is loaded once, and all are released when the battle ends.</summary>
public sealed partial class BattleResourceLoader
{
    private readonly Dictionary<string, Template?> _loadedResources = [];
    private readonly Dictionary<string, List<Action<Template?>>> _loadingHandlers = [];

    public Template? GetResources(string assetPath) => _loadedResources.GetValueOrDefault(assetPath);

    public Template? LoadResourceSync(string assetPath)
    {
        // A failed load is cached as null too, so the key is tested and not the value; a missing
        // asset is not requested again.
        if (!_loadedResources.ContainsKey(assetPath))
        {
            Keep(assetPath, LoaderMgr.LoadSync(assetPath, LoadingSetting.Instance.GetLoadForm, typeof(Template)) as Template);
        }

        return GetResources(assetPath);
    }

    /// <summary>Answers at once from the cache, else when the asset has arrived.</summary>
    public void LoadResourcesAsync(string assetPath, Action<Template?> handler)
    {
        if (_loadedResources.TryGetValue(assetPath, out var cached))
        {
            handler(cached);
        }
        else if (_loadingHandlers.TryGetValue(assetPath, out var waiting))
        {
            waiting.Add(handler);
        }
        else
        {
            BeginLoad(assetPath, handler);
        }
    }

    public void Unload()
    {
        foreach (var (path, asset) in _loadedResources)
        {
            if (asset is not null)
            {
                LoaderMgr.ReleaseAsset(path);
            }
        }

        _loadedResources.Clear();
    }

    private void BeginLoad(string assetPath, Action<Template?> handler)
    {
        // Registered before the load starts, so the callback finds the list even if it runs at
        // once. The list is removed before the handlers run, so one that asks again is answered
        // from the cache.
        _loadingHandlers[assetPath] = [handler];
        LoaderMgr.Load<Template>(assetPath, true, asset =>
        {
            Keep(assetPath, asset);
            if (_loadingHandlers.Remove(assetPath, out var handlers))
            {
                handlers.ForEach(waiting => waiting(GetResources(assetPath)));
            }
        });
    }

    private void Keep(string assetPath, Template? asset)
    {
        // A synchronous load can overtake a pending one for the same path. The first result stays,
        // and the second gives its reference back, since Unload releases each path once.
        if (!_loadedResources.TryAdd(assetPath, asset) && asset is not null)
        {
            LoaderMgr.ReleaseAsset(assetPath);
        }
    }
}
