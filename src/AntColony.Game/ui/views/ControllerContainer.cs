/*
 * Controllers add themselves from the BaseController constructor, and a reset reaches them in that
 * order.
 */
namespace AntColony.MVC;

/// <summary>Keeps every controller for the life of the process.</summary>
public static class ControllerContainer
{
    private static readonly List<BaseController> _container = [];

    public static void Add(BaseController instance)
    {
        // A repeat is logged and dropped, so one reset never runs twice on the same controller.
        if (_container.Contains(instance))
        {
            Log.Error("Add repeat controller " + instance._classname);
            return;
        }

        _container.Add(instance);
    }

    /// <summary>
    /// Creating a controller inside a Reset would change the list and make ForEach throw.
    /// </summary>
    public static void Reset() => _container.ForEach(controller => controller.Reset());
}
