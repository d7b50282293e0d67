/*
 * Loads assets and scenes from the resource folder, either at once or through iterators that
 * Launcher runs. Each iterator yields a wait for its load and then reports through a callback. The
 * batch iterator is built from the single-asset one, so both log failures alike.
 */
namespace AntColony.Tavrik.FirmWare;

/// <summary>Serves <see cref="LoaderMgr"/> from the resource folder.</summary>
public static class ResourcesLoader
{
    /// <summary>The path without its extension.</summary>
    public static string ProcessAssetName(string assetPath) => assetPath[..^Path.GetExtension(assetPath).Length];

    public static Asset? LoadSync(string assetPath, Type? type) => ResourceFolder.Load(ProcessAssetName(assetPath), type);

    public static Asset[] LoadAll(string assetPath) => ResourceFolder.LoadAll(ProcessAssetName(assetPath));

    /// <summary>
    /// The iterator only knows an asset or null; the result code is derived from that here.
    /// </summary>
    public static void LoadAsync(string assetPath, Type? type, Action<LocalCode, Asset?> onLoadFinishCallBack) =>
        Launcher.Instance.Run(LoadOne(assetPath, type, asset =>
            onLoadFinishCallBack(asset is null ? LocalCode.INVALID_RES_NAME : LocalCode.SUCCESS, asset)));

    /// <summary>A path that fails leaves its slot empty and does not change the result code.</summary>
    public static void LoadAsync(string[] assetPaths, Action<LocalCode, Asset?[]?> onLoadFinishCallBack) =>
        Launcher.Instance.Run(LoadMany(assetPaths, onLoadFinishCallBack));

    public static void LoadSceneAsync(string sceneName, Action<LocalCode>? onLoadFinishCallBack) =>
        Launcher.Instance.Run(LoadScene(sceneName, onLoadFinishCallBack));

    private static IEnumerable<Wait> LoadOne(string assetPath, Type? type, Action<Asset?> loaded)
    {
        var load = ResourceFolder.LoadAsync(ProcessAssetName(assetPath), type);
        yield return Wait.For(load);
        if (load.Result is null)
        {
            Log.Error($">>>>asset_path = {assetPath} load failed.");
        }

        // Runs after a failure as well, with null, so that the caller gets an answer and a batch
        // keeps its slot.
        loaded(load.Result);
    }

    private static IEnumerable<Wait> LoadMany(string[] assetPaths, Action<LocalCode, Asset?[]?> callback)
    {
        var assets = new List<Asset?>(assetPaths.Length);
        // SelectMany is lazy: the load of a path begins only when the iterator of the one before
        // has ended. The assets are thus added in path order, and index i belongs to path i. If
        // the second of three paths fails, the list holds the first asset, null and the third.
        foreach (var wait in assetPaths.SelectMany(path => LoadOne(path, null, assets.Add)))
        {
            yield return wait;
        }

        callback(LocalCode.SUCCESS, [.. assets]);
    }

    private static IEnumerable<Wait> LoadScene(string sceneName, Action<LocalCode>? callback)
    {
        // Starts its clock on construction, so it has to be made before the load begins.
        var stopwatch = new LoadStopwatch();
        var load = ResourceFolder.LoadSceneAsync(sceneName);
        yield return Wait.For(load);
        if (load.Result)
        {
            stopwatch.Lap("scene load");
        }
        else
        {
            Log.Error($">>>>asset_path = {sceneName} load failed.");
        }

        callback?.Invoke(load.Result ? LocalCode.SUCCESS : LocalCode.INVALID_RES_NAME);
    }
}
