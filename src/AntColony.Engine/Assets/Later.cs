namespace AntColony.Engine.Assets;

/// <summary>Main-thread work that must not answer inside the call that asks for it.</summary>
internal static class Later
{
    public static Operation<T> Run<T>(Func<T> work)
    {
        var operation = new Operation<T>();
        Jobs.Post(() => operation.Succeed(work()));
        return operation;
    }

    /// <summary>Puts a scene on the stage; the result is false when there is no scene to be had.</summary>
    public static Operation<bool> LoadScene(Func<Asset?> load) => Run(() =>
    {
        if (load() is not Template scene)
        {
            return false;
        }

        Stage.LoadScene(scene);
        return true;
    });
}
