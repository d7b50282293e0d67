/*
 * Looks up which bundle holds an asset and loads from it. CheckInit reads the manifest and the
 * lower-case path map on first use, and every lookup goes through it. Asynchronous requests become
 * a BundleLoad run by Launcher and share open bundles through ABundleHolder; synchronous ones use
 * Peek, which opens the file, reads and closes it again, and therefore refuse a bundle that the
 * registry holds. ClearInit drops the lookup data, so the next lookup reads it anew.
 */
using System.Diagnostics.CodeAnalysis;

namespace AntColony.Tavrik.FirmWare;

/// <summary>Serves <see cref="LoaderMgr"/> from bundles, which it finds through the asset-to-bundle map.</summary>
public static partial class ABundleLoader
{
    public const string ManifestBundle = "AssetBundles";
    public const string ManifestAsset = "AssetBundleManifest";
    public const string MapBundle = "asset2bundle";
    public const string MapAsset = "asset2bundle.bytes";

    public static readonly string relativeRoot = ABundlePath.PlatformString + "/AssetBundles";

    /// <summary>
    /// Doubles as the mark that initialisation is complete.
    /// </summary>
    private static BundleManifest? mainfest;
    private static Dictionary<string, string> asset2bundle = [];

    /// <summary>The file of a bundle.</summary>
    public static string Location(string bundleName) => ABundlePath.GetAbsoluteUrl(bundleName, relativeRoot);

    /// <summary>Reads the manifest and the asset-to-bundle map, once.</summary>
    /// <exception cref="IOException">One of the two cannot be opened.</exception>
    [MemberNotNull(nameof(mainfest))]
    public static void CheckInit()
    {
        if (mainfest is not null)
        {
            return;
        }

        Log.Info("mainfestURL的AssetBundle路径:" + Location(ManifestBundle));
        var manifest = Peek(ManifestBundle, bundle => bundle.Load(ManifestAsset) as BundleManifest)
            ?? throw Unreadable(ManifestBundle);
        asset2bundle = Peek(MapBundle, bundle => BsonMap.Read(bundle, MapAsset)) ?? throw Unreadable(MapBundle);
        // Set last: if the map cannot be read, this stays null and the next call tries both files
        // again.
        mainfest = manifest;
    }

    public static void ClearInit()
    {
        mainfest = null;
        asset2bundle.Clear();
        ForgetShaders();
        Log.Info("ABundleLoader已执行ClearInit");
    }

    public static bool GetAssetInBundle(string relAssetPath, [NotNullWhen(true)] out string? bundlePath)
    {
        CheckInit();
        // Keys are matched in lower case, so callers may pass paths in any casing.
        return asset2bundle.TryGetValue(relAssetPath.ToLowerInvariant(), out bundlePath);
    }

    public static void GetAssetInBundle(
        string[] relAssetPaths, out HashSet<string> bundlePaths, out HashSet<string> missBundleAssets)
    {
        (bundlePaths, missBundleAssets) = ([], []);
        // Assets sharing a bundle add it once: three paths in two bundles give two entries.
        // Unmapped paths are returned in lower case.
        foreach (string path in relAssetPaths)
        {
            if (GetAssetInBundle(path, out string? bundle))
            {
                bundlePaths.Add(bundle);
            }
            else
            {
                missBundleAssets.Add(path.ToLowerInvariant());
            }
        }
    }

    /// <summary>The name under which an asset is asked of its bundle.</summary>
    public static string ProcessAssetName(string assetPath) => Path.GetFileName(assetPath);

    public static void LoadAsync(
        string assetPath, Type? type, bool lowDefer, bool resident, Action<LocalCode, Asset?> onLoadFinishCallBack)
    {
        if (BundleOf(assetPath) is not { } bundle)
        {
            // An unmapped path is answered at once, before this method returns; callers must be
            // ready for the callback to run inside the call.
            onLoadFinishCallBack(LocalCode.PATH_NOT_FOUND, null);
            return;
        }

        var load = new BundleLoad(bundle, lowDefer ? LoadKind.LowDefer : LoadKind.Single, resident);
        Launcher.Instance.Run(load.LoadAsset(ProcessAssetName(assetPath), type, onLoadFinishCallBack));
    }

    /// <summary>Loads every asset from the bundle of the first path.</summary>
    public static void LoadAsync(string[] assetPaths, bool resident, Action<LocalCode, Asset?[]?> onLoadFinishCallBack)
    {
        // Needs at least one path. The others are not looked up: they are asked of this same
        // bundle by file name, so all must lie in it.
        if (BundleOf(assetPaths[0]) is not { } bundle)
        {
            onLoadFinishCallBack(LocalCode.PATH_NOT_FOUND, null);
            return;
        }

        var load = new BundleLoad(bundle, LoadKind.Batch, resident);
        Launcher.Instance.Run(load.LoadBatch([.. assetPaths.Select(ProcessAssetName)], onLoadFinishCallBack));
    }

    public static void LoadSceneAsync(string sceneName, bool resident, Action<LocalCode>? onLoadFinishCallBack)
    {
        if (BundleOf(sceneName) is not { } bundle)
        {
            onLoadFinishCallBack?.Invoke(LocalCode.PATH_NOT_FOUND);
            return;
        }

        // Unlike an asset path, the scene name goes to the bundle unchanged, without
        // ProcessAssetName.
        Launcher.Instance.Run(new BundleLoad(bundle, LoadKind.Scene, resident).LoadScene(sceneName, onLoadFinishCallBack));
    }

    /// <summary>
    /// Null when the path is unmapped, the bundle is registered, the file cannot be opened or the
    /// asset is not found. Dependencies are not opened here.
    /// </summary>
    public static Asset? LoadSync(string assetPath, Type? type) =>
        BundleOf(assetPath) is { } name && IsClosed(name)
            ? Peek(name, bundle => bundle.Load(ProcessAssetName(assetPath), type))
            : null;

    public static Asset[]? LoadAll(string assetPath) =>
        GetAssetInBundle(assetPath, out string? name) && IsClosed(name) ? Peek(name, bundle => bundle.LoadAll()) : null;

    /// <summary>Unloads a bundle with all that was loaded from it, unless a load still uses it.</summary>
    public static bool TryUnloadAssetAndObjects(string assetPath)
    {
        // A path without a map entry is taken to be a bundle name itself.
        string name = GetAssetInBundle(assetPath, out string? bundle) ? bundle : assetPath;
        if (ABundleHolder.Get(name, dontCache: true) is not { } entry)
        {
            return false;
        }

        // Get was used only to find the entry, so its count is returned at once; otherwise
        // RefCount could not be 0 and TryUnload would refuse.
        entry.Release();
        if (entry.keepWaiting)
        {
            Log.Info("bundle加载中，不可卸载:" + assetPath.ToLowerInvariant());
            return false;
        }

        // Forcing overrides the wish of a resident request to keep the bundle, but not a count
        // above 0. A failed entry has no bundle to close, so the answer is true whether or not the
        // entry goes.
        return entry.TryUnload(forceUnload: !entry.Failed) || entry.Failed;
    }

    public static void Clear() => ABundleHolder.Clear();

    /// <summary>
    /// A mapped asset exists if its bundle is in the package; an unmapped one is checked as a
    /// package file of its own, outside the bundle root.
    /// </summary>
    public static bool AssetExists(string assetPath) =>
        GetAssetInBundle(assetPath, out string? bundle) ? IsInPackage(bundle) : ABundlePath.AssetExists(assetPath, "");

    public static bool AssetExists(string[] assetPaths, out string[] missAssets)
    {
        GetAssetInBundle(assetPaths, out var bundles, out var unmapped);
        // The result mixes two kinds of names: bundles absent from the package, and lower-case
        // asset paths that the map lacks.
        missAssets = [.. bundles.Where(bundle => !IsInPackage(bundle)), .. unmapped];
        return missAssets.Length == 0;
    }

    private static bool IsInPackage(string bundleName) => ABundlePath.AssetExists(bundleName, relativeRoot);

    private static IOException Unreadable(string bundleName) =>
        new($"{bundleName}加载失败,File.Exists:{File.Exists(Location(bundleName))}");

    /// <summary>
    /// Null for an unmapped path, after logging it.
    /// </summary>
    private static string? BundleOf(string assetPath)
    {
        if (!GetAssetInBundle(assetPath, out string? bundle))
        {
            Log.Error("asset2bundle中没有记录路径:" + assetPath.ToLowerInvariant());
        }

        return bundle;
    }

    private static bool IsClosed(string bundleName)
    {
        // An entry counts as held from the moment it is registered, so one that is still opening
        // or has failed also blocks synchronous reading.
        bool held = ABundleHolder.Caches.ContainsKey(bundleName);
        if (held)
        {
            Log.Error($"Cant load bundle {bundleName} calls load it async!");
        }

        return !held;
    }

    /// <summary>Opens a bundle just long enough to read something, which outlives it.</summary>
    private static T? Peek<T>(string bundleName, Func<Bundle, T?> read)
        where T : class
    {
        // Null when the file cannot be opened, which callers cannot tell from read answering null.
        // The bundle is closed even if read throws.
        var bundle = Bundle.Open(Location(bundleName));
        try
        {
            return bundle is null ? null : read(bundle);
        }
        finally
        {
            bundle?.Close(withAssets: false);
        }
    }
}
