namespace AntColony.Tavrik.FirmWare;

// The reference table: an asset, or the bundle that holds it, is unloaded when its last user releases it.
public static partial class LoaderMgr
{
    private static readonly Dictionary<string, AssetInfo> assetInfos = new(8192);

    /// <summary>Counts a reference, making the entries of the path and of its bundle as needed.</summary>
    public static void CreateAssetInfo(string assetPath, AssetInfo.AssetType assetType)
    {
        if (assetInfos.ContainsKey(assetPath))
        {
            ObtainAsset(assetPath);
        }
        else if (assetType != AssetInfo.AssetType.AssetInBundle)
        {
            assetInfos[assetPath] = new(assetType, assetPath);
        }
        else if (ABundleLoader.GetAssetInBundle(assetPath, out string? bundle))
        {
            assetInfos[assetPath] = new(assetType, bundle);
            CreateAssetInfo(bundle, AssetInfo.AssetType.Bundle);
        }
        else
        {
            Log.Error($"Cant find bundle of asset {assetPath}!");
        }
    }

    public static void ObtainAsset(string assetPath) => CounterOrComplain(assetPath)?.reference += 1;

    /// <summary>Gives one reference back. False only when a bundle, named itself, is still too busy to be unloaded.</summary>
    public static bool ReleaseAsset(string assetPath)
    {
        if (CounterOrComplain(assetPath) is not { reference: > 0 } counter || --counter.reference > 0)
        {
            return true;
        }

        if (counter.assetType == AssetInfo.AssetType.Bundle)
        {
            return TryUnloadAssetAndObjects(counter.assetFilePath) || counter.assetFilePath != assetPath;
        }

        UnloadResident(assetPath);
        return true;
    }

    public static bool TryUnloadAssetAndObjects(string assetPath)
    {
        bool unloaded = ABundleLoader.TryUnloadAssetAndObjects(assetPath);
        if (unloaded)
        {
            caches.Remove(assetPath);
        }

        return unloaded;
    }

    /// <summary>Unloads a resident asset that was released while it was still loading.</summary>
    public static void CheckAssetRef(string assetPath)
    {
        if (Counter(assetPath) is { reference: 0 } counter)
        {
            UnloadResident(counter.assetFilePath);
        }
    }

    private static void CountLoad(string assetPath, AssetFrom from) =>
        CreateAssetInfo(assetPath, from == AssetFrom.Bundle ? AssetInfo.AssetType.AssetInBundle : AssetInfo.AssetType.Resource);

    /// <summary>The entry that counts for a path: its bundle's, when it lies in one.</summary>
    private static AssetInfo? Counter(string assetPath) =>
        assetInfos.TryGetValue(assetPath, out var info) ? assetInfos[info.assetFilePath] : null;

    private static AssetInfo? CounterOrComplain(string assetPath)
    {
        var counter = Counter(assetPath);
        if (counter is null)
        {
            Log.Error($"Cant find assetInfo of {assetPath}!");
        }

        return counter;
    }

    private static void UnloadResident(string assetPath)
    {
        if (Cached(assetPath, null) is { } asset and not Template)
        {
            asset.Unload();
        }
    }

    /// <summary>One entry of the reference table.</summary>
    /// <param name="assetFilePath">The bundle of an asset that lies in one; otherwise the entry's own path.</param>
    public sealed record AssetInfo(AssetInfo.AssetType assetType, string assetFilePath)
    {
        public enum AssetType
        {
            Resource,
            AssetInBundle,
            Bundle,
        }

        public ulong reference { get; set; } = 1;
    }
}
