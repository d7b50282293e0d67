using System.Reflection;

namespace AntColony.MVC;

/// <summary>Says of a view class where its layout is, which layer it is shown in and how long it is kept when hidden.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class PanelAttribute(string panelPath, ELayerRoot layerRoot, EViewDestroy viewDestroy) : Attribute
{
    public string PanelPath => panelPath;

    public ELayerRoot LayerRoot => layerRoot;

    public EViewDestroy ViewDestroy => viewDestroy;

    /// <summary>Seconds from hiding to deletion; negative for a view that is kept for ever.</summary>
    public float KeepSeconds => viewDestroy switch
    {
        EViewDestroy.Cache_5 => 300,
        EViewDestroy.Cache_1 => 60,
        EViewDestroy.Clear => 1,
        EViewDestroy.Test => 10,
        _ => -1,
    };

    public static PanelAttribute Of(Type view) =>
        view.GetCustomAttribute<PanelAttribute>() ?? throw new InvalidOperationException($"{view.Name} has no [Panel].");
}
