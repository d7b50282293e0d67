namespace AntColony.Framework;

/// <summary>The frame pump: ordered lists of fixed-step, normal and late callbacks, run by the boot component.</summary>
public sealed class UpdateManager : PlainSingleton<UpdateManager>
{
    public delegate void VoidDelegate(float deltaTime);

    private readonly CallbackList mFixedUpdate = new();
    private readonly CallbackList mUpdate = new();
    private readonly CallbackList mLateUpdate = new();

    public void AddFixedUpdateCallBack(VoidDelegate callback) => mFixedUpdate.Add(callback);

    public void AddUpdateCallBack(VoidDelegate callback) => mUpdate.Add(callback);

    public void AddLateUpdateCallBack(VoidDelegate callback) => mLateUpdate.Add(callback);

    public void RemoveFixedUpdateCallBack(VoidDelegate callback) => mFixedUpdate.Remove(callback);

    public void RemoveUpdateCallBack(VoidDelegate callback) => mUpdate.Remove(callback);

    public void RemoveLateUpdateCallBack(VoidDelegate callback) => mLateUpdate.Remove(callback);

    public void RunFixedUpdateCallBack(float deltaTime) => mFixedUpdate.Run(deltaTime);

    public void RunUpdateCallBack(float deltaTime) => mUpdate.Run(deltaTime);

    public void RunLateUpdateCallBack(float deltaTime) => mLateUpdate.Run(deltaTime);

    /// <summary>
    /// Callbacks without duplicates. During a pass, additions wait for the next pass and removals for its end; adding a
    /// callback again takes back its removal, so a component disabled and enabled within one pass goes on being called.
    /// </summary>
    private sealed class CallbackList
    {
        private readonly List<VoidDelegate> mCallbacks = [];
        private readonly List<VoidDelegate> mPendingRemovals = [];
        private bool mIsRunning;

        public void Add(VoidDelegate callback)
        {
            mPendingRemovals.Remove(callback);
            AddOnce(mCallbacks, callback);
        }

        public void Remove(VoidDelegate callback)
        {
            if (mIsRunning)
            {
                AddOnce(mPendingRemovals, callback);
            }
            else
            {
                mCallbacks.Remove(callback);
            }
        }

        public void Run(float deltaTime)
        {
            // A callback that throws leaves the flag set, so removals stay deferred until a pass completes.
            mIsRunning = true;
            for (int i = 0, count = mCallbacks.Count; i < count; i++)
            {
                mCallbacks[i](deltaTime);
            }

            foreach (var callback in mPendingRemovals)
            {
                mCallbacks.Remove(callback);
            }

            mPendingRemovals.Clear();
            mIsRunning = false;
        }

        private static void AddOnce(List<VoidDelegate> list, VoidDelegate callback)
        {
            if (!list.Contains(callback))
            {
                list.Add(callback);
            }
        }
    }
}
