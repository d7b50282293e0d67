namespace AntColony.UI;

// The binders that never answer null: what the layout lacks is logged as an error and stood in for by an empty object.
public abstract partial class UIBase
{
    /// <summary>The child at <paramref name="path"/>, which the layout must have.</summary>
    public SceneObject Child(string path) => Owner.Expect(path);

    /// <summary>A component that the layout must have on the child at <paramref name="path"/>.</summary>
    public T Child<T>(string path)
        where T : Component, new() => Child(path).Expect<T>();

    /// <summary>The child that list entries are copied from, switched off.</summary>
    public SceneObject ItemTemplate(string path)
    {
        var template = Child(path);
        template.SetActive(false);
        return template;
    }

    /// <summary>The widget of a child that the layout must have; attached and created the first time it is asked for.</summary>
    public T Bind<T>(string path)
        where T : UIElement, new() =>
            Child(path) is var child && child.Get<T>() is { } bound && mElementList.Contains(bound) ? bound : Attach<T>(child);

    public UIText BindText(string path) => Bind<UIText>(path);

    public UIImage BindImage(string path) => Bind<UIImage>(path);

    /// <summary>A group of effects, hidden until it is shown above the view.</summary>
    public UIEffectLayer BindEffect(string path)
    {
        var layer = Child(path).GetOrAdd<UIEffectLayer>();
        layer.Init();
        return layer;
    }

    /// <summary>A button whose click goes to <see cref="OnButtonClick"/>; a click sends row <paramref name="report"/>.</summary>
    public UIButton BindButton(string path, int report = 0) => BindClick(path, OnButtonClick, report);

    /// <summary>A button whose click runs an action; a click sends row <paramref name="report"/>.</summary>
    public UIButton BindButton(string path, Action onClick, int report = 0) => BindClick(path, _ => onClick(), report);

    private UIButton BindClick(string path, UIButton.VoidDelegate onClick, int report)
    {
        var button = Bind<UIButton>(path);
        button.OnBindEventClick(onClick);
        if (report != 0)
        {
            button.BMSEvent(report);
        }

        return button;
    }
}
