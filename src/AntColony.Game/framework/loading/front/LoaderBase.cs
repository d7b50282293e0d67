namespace AntColony.LoaderModule;

/// <summary>The callback types of <see cref="ResMgr"/>.</summary>
public abstract class LoaderBase
{
    public delegate void ProgressDelegate(LoaderBase loader, float rate);

    public delegate void LoadedDelegate(object? data);
}
