namespace AntColony.Tavrik.FirmWare;

/// <summary>
/// Loads assets by path. A resident-cache hit answers inside the call; everything else is queued and answers on a later
/// frame, with null on failure. Every load counts one reference, which <see cref="ReleaseAsset"/> gives back.
/// </summary>
public static partial class LoaderMgr
{
    public const float NoTimeout = float.MaxValue;

    /// <summary>On a machine whose every frame is slow, the queue still runs after this many skipped frames.</summary>
    private const int MaxSkippedFrames = 2;

    private static readonly Queue<LoadRequest> LoadQueue = new(128);
    private static readonly Dictionary<string, Asset> caches = [];
    private static int skippedFrames;

    static LoaderMgr() => UpdateManager.Instance.AddUpdateCallBack(_ => CheckWaitingQueues());

    [Flags]
    public enum ClearFlag
    {
        None = 0,
        GC = 1,
        UnuseAssets = 2,
        All = GC | UnuseAssets,
    }

    /// <summary>Queued loads are held back after a frame that took longer than this many seconds.</summary>
    public static float FrameTimeLimit { get; set; } = 1f / 30;

    /// <summary>Loads an asset of a known type from the source that the settings name.</summary>
    public static void Load<T>(string assetPath, bool resident, Action<T?> loaded)
        where T : Asset =>
        LoadAsync(assetPath, LoadingSetting.Instance.GetLoadForm, resident, (_, asset) => loaded(asset as T), typeof(T));

    public static void LoadAsync(
        string assetPath,
        AssetFrom assetFrom,
        bool resident,
        Action<LocalCode, Asset?>? onLoadFinishCallBack,
        Type? t = null,
        float timeout = NoTimeout) =>
        Request(new(assetPath, assetFrom, t, resident, LowDefer: false), timeout, onLoadFinishCallBack);

    /// <summary>Like <c>LoadAsync</c>, but a bundle's dependencies are opened all at once.</summary>
    public static void LoadAsyncLowDefer(
        string assetPath,
        AssetFrom assetFrom,
        bool resident,
        Action<LocalCode, Asset?>? onLoadFinishCallBack,
        Type? t = null,
        float timeout = NoTimeout) =>
        Request(new(assetPath, assetFrom, t, resident, LowDefer: true), timeout, onLoadFinishCallBack);

    /// <summary>Loads several assets, past the resident cache. From bundles they must share the first one's bundle.</summary>
    public static void LoadAsync(
        string[] assetPaths,
        AssetFrom assetFrom,
        bool resident,
        Action<LocalCode, Asset?[]?>? onLoadFinishCallBack,
        float timeout = NoTimeout)
    {
        ArgumentOutOfRangeException.ThrowIfZero(assetPaths.Length);
        foreach (string path in assetPaths)
        {
            CountLoad(path, assetFrom);
        }

        LoadQueue.Enqueue(new BatchLoadRequest(assetPaths, assetFrom, resident, timeout, onLoadFinishCallBack));
    }

    public static Asset? LoadSync(string assetPath, AssetFrom assetFrom, Type? type = null)
    {
        CountLoad(assetPath, assetFrom);
        return Cached(assetPath, type) ?? (assetFrom == AssetFrom.Bundle
            ? ABundleLoader.LoadSync(assetPath, type)
            : ResourcesLoader.LoadSync(assetPath, type));
    }

    public static void LoadSceneAsync(
        string sceneName, AssetFrom assetFrom, bool resident, Action<LocalCode>? onLoadFinishCallBack) =>
        LoadQueue.Enqueue(new SceneLoadRequest(sceneName, assetFrom, resident, onLoadFinishCallBack));

    /// <summary>Empties the resident cache and unloads idle bundles. Reference counts stay as they are.</summary>
    public static void ClearCache(ClearFlag clearFlag)
    {
        caches.Clear();
        ABundleLoader.Clear();
        if (clearFlag.HasFlag(ClearFlag.UnuseAssets))
        {
            ResourceFolder.UnloadUnused();
        }

        if (clearFlag.HasFlag(ClearFlag.GC))
        {
            GC.Collect();
        }
    }

    public static void Shutdown() => ClearCache(ClearFlag.All);

    /// <summary>Cancels every request that has not started.</summary>
    public static void ClearLoadingQueue() => Drain(request => request.Cancel(), "ClearLoadingQueue Has Exception");

    /// <summary>Starts the queued requests in arrival order, unless the previous frame was slow.</summary>
    public static void CheckWaitingQueues()
    {
        if (LoadQueue.Count == 0 || (TimerMgr.PreFrameCoast > FrameTimeLimit && skippedFrames++ < MaxSkippedFrames))
        {
            return;
        }

        skippedFrames = 0;
        Drain(request => request.Load(), "LoaderMgr load default exception message");
    }

    public static void RefreshBundleMeta() => ABundleLoader.ClearInit();

    public static Shading? FindShader(string shaderName) =>
        LoadingSetting.Instance.GetLoadForm == AssetFrom.Resource
            ? Shading.Find(shaderName)
            : ABundleLoader.LoadShader(shaderName);

    public static bool AssetExists(string assetPath, AssetFrom from) =>
        from != AssetFrom.Bundle || ABundleLoader.AssetExists(assetPath);

    public static bool AssetExists(string[] assetPaths, AssetFrom from, out string[]? missArray)
    {
        missArray = null;
        return from != AssetFrom.Bundle || ABundleLoader.AssetExists(assetPaths, out missArray);
    }

    public static string ToStdPath(string path) => path.Replace('\\', '/');

    private static void Request(AssetOrder order, float timeout, Action<LocalCode, Asset?>? callback)
    {
        CountLoad(order.AssetPath, order.AssetFrom);
        if (Cached(order.AssetPath, order.Type) is { } asset)
        {
            callback?.Invoke(LocalCode.SUCCESS, asset);
        }
        else
        {
            LoadQueue.Enqueue(AssetLoadRequest.Alloc(order, timeout, callback));
        }
    }

    private static Asset? Cached(string assetPath, Type? type) =>
        caches.TryGetValue(assetPath, out var asset) && asset.IsAlive() && (type?.IsInstanceOfType(asset) ?? true) ? asset : null;

    private static void Drain(Action<LoadRequest> handle, string failureHeading)
    {
        while (LoadQueue.TryDequeue(out var request))
        {
            try
            {
                handle(request);
            }
            catch (Exception error)
            {
                Log.Error($"{failureHeading} :  {error.Message} + \n  stackTrace ： {error.StackTrace} ");
            }
        }
    }
}
