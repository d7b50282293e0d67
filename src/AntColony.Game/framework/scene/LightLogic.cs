/*
 * Listens for the light broadcast from creation to destruction and activates the children by name.
 */
namespace AntColony.Framework;

/// <summary>Switches on the one of its child lights that a broadcast names.</summary>
public sealed class LightLogic : Component
{
    private SceneObject[] mListObj = [];

    public static LightLogic? Instance { get; private set; }

    public void OpenLight(object[] args)
    {
        foreach (var light in mListObj)
        {
            // The first argument must be a string. A name that matches no child leaves all of them
            // off.
            light.SetActive(light.Name == (string)args[0]);
        }
    }

    protected override void OnCreated()
    {
        Instance = this;
        // Taken once, so children added later are not switched.
        mListObj = [.. Owner.Children];
        EventManager.Instance.AddListener(ListenID.LIGHT_SOURCE_ON, OpenLight);
    }

    protected override void OnDestroyed() => EventManager.Instance.RemoveListener(ListenID.LIGHT_SOURCE_ON, OpenLight);
}
