namespace AntColony.Framework;

/// <summary>A simpler <see cref="SceneSingleton{T}"/>, with no lock and no notion of quitting.</summary>
public abstract class AutoSceneSingleton<T> : Component
    where T : AutoSceneSingleton<T>, new()
{
    private static T? instance;

    public static T Initial()
    {
        if (!instance.IsAlive())
        {
            var owner = new SceneObject(typeof(T).FullName!);
            owner.KeepAcrossScenes();
            instance = owner.Add<T>();
        }

        return instance;
    }
}
