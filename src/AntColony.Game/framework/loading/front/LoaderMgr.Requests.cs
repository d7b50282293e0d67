/*
 * Holds the single-asset, batch and scene loads that wait in the queue of LoaderMgr. Drain takes
 * each request out before it calls Load or Cancel on it. Load passes the work to the bundle or
 * resource loader; for assets the answer returns through Complete, which settles the cache and the
 * reference table before the caller hears of it. References are counted before a request is
 * queued, so an asset may have been released by the time it arrives.
 */
namespace AntColony.Tavrik.FirmWare;

// The requests that wait in the queue.
public static partial class LoaderMgr
{
    private readonly record struct AssetOrder(string AssetPath, AssetFrom AssetFrom, Type? Type, bool Resident, bool LowDefer);

    private abstract class LoadRequest
    {
        private float Timeout = NoTimeout;

        protected bool IsTimeout() => Timeout <= Time.Real;

        /// <summary>Hands the request to its source, or answers it when its deadline has passed.</summary>
        public abstract void Load();

        public abstract void Cancel();

        /// <summary>
        /// Turns a duration in seconds into a point in time: 5 at time 100 gives a deadline of 105.
        /// Since IsTimeout compares with &lt;=, a timeout of 0 has already expired when Load runs.
        /// </summary>
        protected void SetDeadline(float timeout) => Timeout = timeout == NoTimeout ? NoTimeout : Time.Real + timeout;
    }

    private sealed class AssetLoadRequest : LoadRequest
    {
        /// <summary>
        /// Finished requests for reuse. A request in here belongs to nobody, so nothing may touch
        /// it until Alloc hands it out again.
        /// </summary>
        private static readonly Stack<AssetLoadRequest> CachePool = new(256);

        /// <summary>
        /// Made once per instance, so that a recycled request needs no new delegate for each load.
        /// </summary>
        private readonly Action<LocalCode, Asset?> OnStdCallback;
        private Action<LocalCode, Asset?>? OnLoadFinishCallback;
        private AssetOrder order;

        private AssetLoadRequest() => OnStdCallback = Complete;

        public static AssetLoadRequest Alloc(AssetOrder order, float timeout, Action<LocalCode, Asset?>? callback)
        {
            // A recycled request still carries its former order and deadline, so every field that
            // varies by load must be set again here.
            var request = CachePool.TryPop(out var free) ? free : new AssetLoadRequest();
            request.order = order;
            request.OnLoadFinishCallback = callback;
            request.SetDeadline(timeout);
            return request;
        }

        public override void Load()
        {
            if (IsTimeout())
            {
                Answer(LocalCode.TIMEOUT, null);
            }
            else if (order.AssetFrom == AssetFrom.Bundle)
            {
                ABundleLoader.LoadAsync(order.AssetPath, order.Type, order.LowDefer, order.Resident, OnStdCallback);
            }
            else
            {
                ResourcesLoader.LoadAsync(order.AssetPath, order.Type, OnStdCallback);
            }
        }

        public override void Cancel()
        {
            if (order.Resident)
            {
                ReleaseAsset(order.AssetPath);
            }

            Answer(LocalCode.CANCELED, null);
        }

        private void Complete(LocalCode code, Asset? asset)
        {
            // An asset that arrives after the deadline is cached all the same; only the caller's
            // answer turns into a timeout.
            if (order.Resident && asset.IsAlive())
            {
                caches[order.AssetPath] = asset;
            }

            if (order.Resident)
            {
                // Has to follow the caching above, because the unloading of a resident asset whose
                // count fell to zero meanwhile finds it through the cache.
                CheckAssetRef(order.AssetPath);
            }

            bool late = IsTimeout();
            Answer(late ? LocalCode.TIMEOUT : code, late ? null : asset);
        }

        private void Answer(LocalCode code, Asset? asset)
        {
            // The order matters: the callback may start another load, and Alloc may then give it
            // this very instance. The callback is therefore copied and cleared before the push,
            // and no field is used after it.
            var callback = OnLoadFinishCallback;
            OnLoadFinishCallback = null;
            CachePool.Push(this);
            callback?.Invoke(code, asset);
        }
    }

    private sealed class BatchLoadRequest : LoadRequest
    {
        private readonly string[] AssetPaths;
        private readonly AssetFrom AssetFrom;
        private readonly bool resident;
        private readonly Action<LocalCode, Asset?[]?>? OnLoadFinishCallback;

        public BatchLoadRequest(
            string[] paths, AssetFrom from, bool resident, float timeout, Action<LocalCode, Asset?[]?>? callback)
        {
            (AssetPaths, AssetFrom, this.resident, OnLoadFinishCallback) = (paths, from, resident, callback);
            SetDeadline(timeout);
        }

        public override void Load()
        {
            if (IsTimeout())
            {
                // Batch requests are not pooled, so they answer directly without the recycling
                // step of the single ones.
                OnLoadFinishCallback?.Invoke(LocalCode.TIMEOUT, null);
            }
            else if (AssetFrom == AssetFrom.Bundle)
            {
                ABundleLoader.LoadAsync(AssetPaths, resident, Complete);
            }
            else
            {
                ResourcesLoader.LoadAsync(AssetPaths, Complete);
            }
        }

        public override void Cancel()
        {
            if (resident)
            {
                ReleaseAsset(AssetPaths[0]);
            }

            OnLoadFinishCallback?.Invoke(LocalCode.CANCELED, null);
        }

        private void Complete(LocalCode code, Asset?[]? assets)
        {
            if (resident)
            {
                CheckAssetRef(AssetPaths[0]);
            }

            // An exception from the caller's callback is logged here and does not reach the loader
            // that called Complete.
            try
            {
                bool late = IsTimeout();
                OnLoadFinishCallback?.Invoke(late ? LocalCode.TIMEOUT : code, late ? null : assets);
            }
            catch (Exception error)
            {
                Logger.Error(error.Message);
            }
        }
    }

    /// <summary>
    /// Sets no deadline and has no completion step of its own: the loader receives the caller's
    /// callback as it is.
    /// </summary>
    private sealed class SceneLoadRequest(
        string sceneName, AssetFrom from, bool resident, Action<LocalCode>? callback) : LoadRequest
    {
        public override void Load()
        {
            if (from == AssetFrom.Bundle)
            {
                ABundleLoader.LoadSceneAsync(sceneName, resident, callback);
            }
            else
            {
                // The resource folder gets the bare scene name, so "Maps/Town.unity" becomes
                // "Town", while the bundle loader gets the name unchanged.
                ResourcesLoader.LoadSceneAsync(Path.GetFileNameWithoutExtension(sceneName), callback);
            }
        }

        public override void Cancel() => callback?.Invoke(LocalCode.CANCELED);
    }
}
