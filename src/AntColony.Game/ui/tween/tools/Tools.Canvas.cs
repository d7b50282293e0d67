namespace AntColony.Tweening;

// Making the objects that a UI needs, and the effects of its labels.
public static partial class Tools
{
    private const int UiCameraDepth = 100;
    private const float UiCameraHalfHeight = 10;
    private const string EventSystemName = "EventSystem";

    /// <summary>A canvas that covers the picture of the camera it is put under.</summary>
    public static SceneObject CreateNewCanvas_Camera() => NewOnUiLayer("UIRoot", new UiCanvas());

    public static SceneObject CreateNewCamera_Camera() => NewOnUiLayer("UICamera", new Camera
    {
        Depth = UiCameraDepth,
        Orthographic = true,
        HalfHeight = UiCameraHalfHeight,
        Mask = Layers.Mask(UI_LAYER_ANAME),
    });

    /// <summary>Switches pointer events on and makes the object that stands for them; null when there already is one.</summary>
    public static SceneObject? CreateEventSystem()
    {
        if (Stage.Find(EventSystemName) is not null)
        {
            return null;
        }

        UiPointer.Enabled = true;
        return new SceneObject(EventSystemName);
    }

    /// <summary>The object's label when it has an outline, which it is given if asked.</summary>
    public static UiLabel? GetEffectOutline(SceneObject go, bool createIfNull) =>
        LabelWith(go, label => label.Outline > 0, createIfNull ? label => label.Outline = 1 : null);

    /// <summary>The object's label when it has a drop shadow, which it is given if asked.</summary>
    public static UiLabel? GetEffectShadow(SceneObject go, bool createIfNull) =>
        LabelWith(go, label => label.Shadow != default, createIfNull ? label => label.Shadow = new Vector2(1, -1) : null);

    private static UiLabel? LabelWith(SceneObject go, Func<UiLabel, bool> hasEffect, Action<UiLabel>? addEffect)
    {
        if (go.Get<UiLabel>() is not { } label)
        {
            return null;
        }

        if (!hasEffect(label))
        {
            addEffect?.Invoke(label);
        }

        return hasEffect(label) ? label : null;
    }

    private static SceneObject NewOnUiLayer(string name, Component component)
    {
        var created = new SceneObject(name) { Layer = Layers.Index(UI_LAYER_ANAME) };
        created.Add(component);
        return created;
    }
}
