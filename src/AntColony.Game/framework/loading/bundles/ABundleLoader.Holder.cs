namespace AntColony.Tavrik.FirmWare;

public static partial class ABundleLoader
{
    /// <summary>The one registry of bundles that are open or being opened.</summary>
    public static class ABundleHolder
    {
        public static Dictionary<string, ABundleCache> Caches { get; } = [];

        /// <summary>The held bundle with one more count, or null.</summary>
        public static ABundleCache? Get(string name, bool dontCache)
        {
            if (!Caches.TryGetValue(name, out var entry))
            {
                return null;
            }

            if (entry.Bundle is not null && !entry.Bundle.IsAlive())
            {
                Log.Error($"{name} be unloaded but resident in cache, ref:{entry.RefCount}");
            }

            entry.Obtain();
            entry.dontCache &= dontCache;
            return entry;
        }

        /// <summary>A new entry with one count, or null when the name is taken.</summary>
        public static ABundleCache? insert(string name, bool needUnloadObjects)
        {
            if (Caches.ContainsKey(name))
            {
                Log.Error($"ABundle {name} has been holding");
                return null;
            }

            return Caches[name] = new ABundleCache(name) { dontCache = needUnloadObjects };
        }

        /// <summary>Unloads the idle bundles that no resident request has asked for.</summary>
        public static void Clear()
        {
            foreach (string name in Caches.Keys.ToArray())
            {
                Caches.GetValueOrDefault(name)?.TryUnload(forceUnload: false);
            }
        }

        /// <summary>One held bundle, shared by all the loads that need it.</summary>
        public sealed class ABundleCache(string name)
        {
            public string Name => name;

            public Bundle? Bundle { get; private set; }

            public bool Failed { get; private set; }

            /// <summary>Loads using the bundle, plus bundles that depend on it.</summary>
            public uint RefCount { get; private set; } = 1;

            /// <summary>A general clear may unload the bundle once it is idle.</summary>
            public bool dontCache { get; set; }

            /// <summary>The bundle's dependencies, known from the first successful load on.</summary>
            public ABundleCache[]? deps { get; private set; }

            public bool keepWaiting => Bundle is null && !Failed;

            public void Obtain() => RefCount++;

            public void Release() => RefCount--;

            public void SetDependencies(ABundleCache[] dependencies)
            {
                deps = dependencies;
                Array.ForEach(dependencies, dependency => dependency.Obtain());
            }

            public bool TryUnload(bool forceUnload)
            {
                if (RefCount != 0 || !(forceUnload || dontCache))
                {
                    return false;
                }

                Caches.Remove(name);
                Bundle?.Close(withAssets: true);
                Bundle = null;
                foreach (var dependency in deps ?? [])
                {
                    dependency.Release();
                    dependency.TryUnload(forceUnload: false);
                }

                deps = null;
                return true;
            }

            /// <summary>Opens the file by itself, so the entry settles even when the load that wanted it gives up.</summary>
            internal IEnumerable<Wait> Open()
            {
                Obtain();
                var opening = Bundle.OpenAsync(Location(name));
                yield return Wait.For(opening);
                FinishOpening(opening.Result);
                Release();
            }

            internal void FinishOpening(Bundle? opened)
            {
                if (!keepWaiting)
                {
                    // A shader look-up could not wait and has opened the file meanwhile.
                    opened?.Close(withAssets: false);
                    return;
                }

                (Bundle, Failed) = (opened, opened is null);
                if (Failed && !IsInPackage(name))
                {
                    // Missing rather than damaged: a later request may try again.
                    Caches.Remove(name);
                }
            }
        }
    }
}
