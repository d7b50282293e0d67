namespace AntColony.UI;

/// <summary>The base of every widget that a screen attaches to a child of its layout.</summary>
public class UIElement : UIBase
{
    private SceneObject? mObjRoot;

    /// <summary>The object the widget stands for.</summary>
    public SceneObject Root
    {
        get => mObjRoot ?? Owner;
        set => mObjRoot = value;
    }

    public override void Back()
    {
    }
}
