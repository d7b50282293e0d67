namespace AntColony.Framework;

/// <summary>Keeps one instance of each terrain for the whole run.</summary>
public sealed class SceneMapLogic : SceneSingleton<SceneMapLogic>
{
    private readonly Dictionary<string, SceneObject> mDicMap = [];
    private readonly WaitingRequests<SceneObject?> mLoading = new();

    /// <summary>
    /// Applies a map's lightmaps and hands it to the callback, which activates it; null when it cannot be loaded.
    /// </summary>
    public void ActiveMap(string mapName, Action<SceneObject?> callback)
    {
        if (GetActiveMap(mapName) is { } kept)
        {
            Present(kept);
        }
        else if (mLoading.Add(mapName, Present))
        {
            LoaderMgr.Load<Template>(mapName, resident: true, template =>
                mLoading.Answer(mapName, template is null ? null : mDicMap[mapName] = template.Spawn(Owner)));
        }

        void Present(SceneObject? map)
        {
            ApplyLightmaps(map);
            callback(map);
        }
    }

    public SceneObject? GetActiveMap(string mapName) => mDicMap.GetValueOrDefault(mapName);

    public void HideAllMap()
    {
        foreach (var map in mDicMap.Values)
        {
            map.SetActive(false);
        }
    }

    private static void ApplyLightmaps(SceneObject? map)
    {
        if (map?.GetInChildren<LightingMapInfo>(includeInactive: true) is { } lightmaps)
        {
            lightmaps.OnActive();
        }
        else
        {
            LightingMapInfo.AnnounceDone();
        }
    }
}
