namespace AntColony.AntBase;

/// <summary>The reward box in front of the cave. It is made at start-up, and nothing starts its cycle.</summary>
public sealed class SceneBoxLogic : SceneSingleton<SceneBoxLogic>
{
    /// <summary>Asking for the instance to call this is all the set-up there is.</summary>
    public void InitInfo()
    {
    }
}
