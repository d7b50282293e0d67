/*
 * Carries out one asynchronous load as a routine that Launcher steps through. LoadAsset, LoadBatch
 * and LoadScene each hand Run a reading step and an answer; Run opens the dependencies, then the
 * main bundle, then reads, stopping at the first step that leaves code other than SUCCESS. Bundles
 * come from the shared ABundleHolder registry, where concurrent loads of one bundle meet on the
 * same entry. Each Get or insert takes a count that Run gives back after the answer.
 */
using ABundleCache = AntColony.Tavrik.FirmWare.ABundleLoader.ABundleHolder.ABundleCache;

namespace AntColony.Tavrik.FirmWare;

public static partial class ABundleLoader
{
    private enum LoadKind
    {
        Single,
        LowDefer,
        Batch,
        Scene,
    }

    /// <summary>One load: it opens the dependencies, then the bundle, and holds them all until it has answered.</summary>
    private sealed partial class BundleLoad(string bundleName, LoadKind kind, bool resident)
    {
        private readonly List<ABundleCache> dependencies = [];
        /// <summary>
        /// Entries this load put into the registry itself, as opposed to ones it found there; Fail
        /// needs the difference.
        /// </summary>
        private readonly HashSet<ABundleCache> openedHere = [];
        private readonly LoadStopwatch stopwatch = new();
        private ABundleCache? main;
        private LocalCode code = LocalCode.SUCCESS;

        /// <summary>
        /// These kinds start opening all dependencies together; the others open them one after
        /// another.
        /// </summary>
        private bool OpensAllAtOnce => kind is LoadKind.LowDefer or LoadKind.Scene;

        public IEnumerable<Wait> LoadAsset(string assetName, Type? type, Action<LocalCode, Asset?> callback)
        {
            Asset? asset = null;
            return Run(Read, () => callback(code, asset));

            IEnumerable<Wait> Read(Bundle bundle)
            {
                var load = bundle.LoadAsync(assetName, type);
                yield return Wait.For(load);
                asset = load.Result;
                FailUnless(asset is not null, assetName);
            }
        }

        public IEnumerable<Wait> LoadBatch(string[] assetNames, Action<LocalCode, Asset?[]?> callback)
        {
            var assets = new Asset?[assetNames.Length];
            return Run(Read, () => callback(code, code == LocalCode.SUCCESS ? assets : null));

            IEnumerable<Wait> Read(Bundle bundle)
            {
                for (int i = 0; i < assetNames.Length; i++)
                {
                    var load = bundle.LoadAsync(assetNames[i]);
                    yield return Wait.For(load);
                    // A missing asset leaves null in its slot and does not fail the batch, so
                    // callers must check each element.
                    assets[i] = load.Result;
                }

                yield return Wait.NextFrame;
            }
        }

        public IEnumerable<Wait> LoadScene(string sceneName, Action<LocalCode>? callback)
        {
            return Run(Read, () => callback?.Invoke(code));

            IEnumerable<Wait> Read(Bundle bundle)
            {
                stopwatch.Lap("scene ab load");
                var load = bundle.LoadSceneAsync(sceneName);
                yield return Wait.For(load);
                FailUnless(load.Result, sceneName);
                stopwatch.Lap("scene load");
            }
        }

        private static Wait Settled(ABundleCache entry) => Wait.Until(() => !entry.keepWaiting);

        private IEnumerable<Wait> Run(Func<Bundle, IEnumerable<Wait>> read, Action answer)
        {
            Func<IEnumerable<Wait>>[] steps = [OpenDependencies, OpenMain, () => read(main!.Bundle!)];
            // TakeWhile is lazy, so code is tested only after the previous step has run to its
            // end. The third step is a lambda for the same reason: main has no bundle until
            // OpenMain is done.
            foreach (var wait in steps.TakeWhile(_ => code == LocalCode.SUCCESS).SelectMany(step => step()))
            {
                yield return wait;
            }

            // The bundle takes its own count on each dependency before this load drops its counts
            // below. A newly inserted dependency goes from 1 to 2 here and back to 1, so it stays
            // open for as long as the main bundle does.
            if (code == LocalCode.SUCCESS && main!.deps is null)
            {
                main.SetDependencies([.. dependencies]);
            }

            try
            {
                answer();
            }
            finally
            {
                // Runs even when the callback throws, and only after it, so nothing in use can be
                // unloaded during the answer. A count of 0 does not close the bundle; that takes a
                // later unload.
                main?.Release();
                dependencies.ForEach(dependency => dependency.Release());
            }
        }

        private IEnumerable<Wait> OpenDependencies()
        {
            // Null when the bundle is not registered; OpenMain then inserts it. Otherwise the
            // count is taken here and must not be taken again.
            main = ABundleHolder.Get(bundleName, dontCache: !resident);
            if (main?.deps is not null)
            {
                // An earlier load opened them all, and the bundle holds them since.
                yield break;
            }

            CheckInit();
            var entries = mainfest.AllDependencies(bundleName).Select(HoldDependency);
            // Enumerating entries is what opens them. ToList starts them all before the first
            // wait; without it each one settles before the next is requested, and a failure leaves
            // the rest untouched.
            foreach (var dependency in OpensAllAtOnce ? entries.ToList() : entries)
            {
                if (dependency.keepWaiting)
                {
                    yield return Settled(dependency);
                }

                if (dependency.Failed)
                {
                    FailOnDependency(dependency);
                    yield break;
                }
            }

            if (kind == LoadKind.Scene)
            {
                stopwatch.Lap("dep ab load");
            }
        }

        private IEnumerable<Wait> OpenMain()
        {
            main ??= Hold(bundleName, dontCache: !resident);
            if (main.keepWaiting)
            {
                yield return Settled(main);
            }

            if (main.Failed)
            {
                FailOnMain(main);
            }
        }

        private ABundleCache HoldDependency(string name)
        {
            // Recorded before any waiting, so Run releases it even if the load fails.
            dependencies.Add(Hold(name, dontCache: true));
            return dependencies[^1];
        }

        private ABundleCache Hold(string name, bool dontCache)
        {
            if (ABundleHolder.Get(name, dontCache) is { } held)
            {
                return held;
            }

            // Insert cannot answer null here, because Get has just found the name free. The new
            // entry starts with the count that belongs to this load.
            var entry = ABundleHolder.insert(name, dontCache)!;
            openedHere.Add(entry);
            // The opening runs as its own routine, so other loads can wait on the same entry.
            Launcher.Instance.Run(entry.Open());
            return entry;
        }
    }
}
