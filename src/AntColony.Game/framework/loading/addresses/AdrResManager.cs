namespace AntColony.AdrRes;

/// <summary>Loads assets by address, one at a time in request order, and keeps each until its last holder releases it.</summary>
public static class AdrResManager
{
    private static readonly Dictionary<string, AdrResInfo> mDicCache = [];
    private static readonly Queue<string> mListWait = [];
    private static readonly WaitingRequests<Asset?> mDicLoadedCallBack = new();
    private static AdrLoadType mAdrLoadType;

    /// <summary>Answers inside the call when the asset is held, else on a later frame; with null when the load fails.</summary>
    public static void LoadAssetAsync<T>(string key, Action<T?> callback)
        where T : Asset => LoadAssetAsync(key, asset => callback(asset as T));

    public static void LoadAssetAsync(string key, Action<Asset?> callback)
    {
        if (mDicCache.TryGetValue(key, out var held))
        {
            held.ResCount++;
            callback(held.Handle);
        }
        else if (mDicLoadedCallBack.Add(key, callback))
        {
            mListWait.Enqueue(key);
            LoadNext();
        }
    }

    /// <summary>Gives one reference back. A key that is not held, or is still loading, is ignored.</summary>
    public static void Release(string key)
    {
        if (mDicCache.TryGetValue(key, out var held) && --held.ResCount <= 0)
        {
            mDicCache.Remove(key);
            Addresses.Release(held.Handle);
        }
    }

    private static void LoadNext()
    {
        if (mAdrLoadType == AdrLoadType.None && mListWait.TryPeek(out string? key))
        {
            Func_LoadAsync(key);
        }
    }

    private static void Func_LoadAsync(string key)
    {
        mAdrLoadType = AdrLoadType.Loading;
        var load = Addresses.Load(key);
        load.WhenDone(() => OnComplete(load.Result));
    }

    private static void OnComplete(Asset? asset)
    {
        string key = mListWait.Dequeue();
        if (asset is null)
        {
            Log.Error($"Can't find {key} ResObj,Please check the address");
        }
        else
        {
            mDicCache[key] = new AdrResInfo(asset, mDicLoadedCallBack.Count(key));
        }

        mDicLoadedCallBack.Answer(key, asset);
        mAdrLoadType = AdrLoadType.None;
        LoadNext();
    }
}
