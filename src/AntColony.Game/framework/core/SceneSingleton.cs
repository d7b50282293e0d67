namespace AntColony.Framework;

/// <summary>A component made on first use, on an object of its own that is kept across scenes.</summary>
public abstract class SceneSingleton<T> : Component
    where T : SceneSingleton<T>, new()
{
    private static readonly Lock mLock = new();
    private static T? mInstance;
    private static bool mIsDestory;

    /// <summary>The instance. Once the application quits nothing new is made, and the retired instance answers.</summary>
    public static T Instance => mIsDestory || mInstance.IsAlive() ? mInstance! : Create();

    /// <summary>The instance, or null once it has heard that the application quits.</summary>
    public static T? UnlessQuitting => mIsDestory ? null : Instance;

    protected virtual void Init()
    {
    }

    protected override void OnCreated() => Init();

    protected override void OnAppQuit() => mIsDestory = mInstance is not null;

    private static T Create()
    {
        lock (mLock)
        {
            if (!mInstance.IsAlive())
            {
                // The object sleeps until the instance is stored, so that Init may already use Instance.
                var owner = new SceneObject(typeof(T).Name);
                owner.SetActive(false);
                owner.KeepAcrossScenes();
                mInstance = owner.Add<T>();
                owner.SetActive(true);
            }

            return mInstance;
        }
    }
}
