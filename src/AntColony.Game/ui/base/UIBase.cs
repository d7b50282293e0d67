namespace AntColony.UI;

/// <summary>The common life of every screen and widget (create, show, hide, destroy) and the widgets attached to it.</summary>
public abstract partial class UIBase : Component
{
    private readonly List<UIElement> mElementList = [];
    private readonly List<UIElement> dynamicElements = [];

    protected bool mIsShow;

    /// <summary>Set by <see cref="Create"/>: the widget was attached by its screen.</summary>
    protected bool mIsCreate;

    /// <summary>A view's class name; empty for a widget.</summary>
    public string pPageName { get; set; } = "";

    public bool pIsShow
    {
        get => mIsShow;
        set
        {
            if (value == mIsShow)
            {
                return;
            }

            mIsShow = value;
            if (value)
            {
                Show();
            }
            else
            {
                Hide();
            }
        }
    }

    /// <summary>The object's own rect, known from <see cref="Create"/> on.</summary>
    public UiRect rectTransform { get; private set; } = null!;

    public void Create()
    {
        rectTransform = Owner.Get<UiRect>()!;
        mIsCreate = true;
        OnCreate();
        OnInit();
    }

    public virtual void Show()
    {
        if (mIsShow && Owner.ActiveSelf)
        {
            return;
        }

        mIsShow = true;
        Owner.SetActive(true);
        OnShow();
    }

    public virtual void Hide()
    {
        if (!mIsShow && !Owner.ActiveSelf)
        {
            return;
        }

        StopRoutines();
        mIsShow = false;
        Owner.SetActive(false);
        OnHide();
    }

    public void SetShown(bool shown)
    {
        if (shown)
        {
            Show();
        }
        else
        {
            Hide();
        }
    }

    /// <summary>Hides and tears down; the scene object stays.</summary>
    public void DestroyUI()
    {
        Hide();
        OnDestroyUI();
    }

    public abstract void Back();

    /// <summary>Attaches a widget to the child at a path such as "Content/BtnClose"; null when there is no such child.</summary>
    public T? GetElement<T>(string childNode)
        where T : UIElement, new() => Owner.Find(childNode) is { } child ? Attach<T>(child) : null;

    /// <summary>The list entry called <paramref name="name"/>, copied from its template when there is none yet.</summary>
    public T AddElement<T>(SceneObject childNode, string name)
        where T : UIElement, new()
    {
        var slash = name.LastIndexOf('/');
        var entryName = name[(slash + 1)..];
        foreach (var element in dynamicElements)
        {
            if (element is T existing && existing.Owner.Name == entryName)
            {
                return existing;
            }
        }

        var parent = slash < 0 ? childNode.Parent : Child(name[..slash]);
        return AddDynamic<T>(childNode.Name == name ? childNode : childNode.Clone(parent), entryName);
    }

    /// <summary>A new list entry, always a copy of the child at <paramref name="childNode"/>.</summary>
    public T AddElement<T>(string childNode, string name)
        where T : UIElement, new()
    {
        var template = Child(childNode);
        return AddDynamic<T>(template.Clone(template.Parent), name);
    }

    /// <summary>
    /// Destroys the list entries and forgets them. Style 0 spares the first, which may be the template itself; style 1
    /// destroys every one.
    /// </summary>
    public virtual void RemoveDynamicElements(bool deletAll = true, int style = 1)
    {
        if (!deletAll)
        {
            return;
        }

        for (var i = 0; i < dynamicElements.Count; i++)
        {
            var element = dynamicElements[i];
            if (!mElementList.Contains(element))
            {
                return;
            }

            // A destroyed widget is never asked for again, so its entry goes too, or every rebuilt list would keep the old one.
            mElementList.Remove(element);
            if (style == 0 && i == 0)
            {
                continue;
            }

            element.DestroyUI();
            element.Owner.Destroy();
        }

        dynamicElements.Clear();
    }

    protected virtual void OnCreate()
    {
    }

    protected virtual void OnInit()
    {
    }

    protected virtual void OnShow()
    {
    }

    protected virtual void OnHide()
    {
    }

    protected virtual void OnDestroyUI()
    {
    }

    protected virtual void OnButtonClick(SceneObject go)
    {
    }

    protected virtual void OnButtonDown(SceneObject go)
    {
    }

    protected virtual void OnButtonUp(SceneObject go)
    {
    }

    private T AddDynamic<T>(SceneObject entry, string name)
        where T : UIElement, new()
    {
        entry.Name = name;
        entry.ResetLocal();
        var element = Attach<T>(entry);
        dynamicElements.Add(element);
        return element;
    }

    private T Attach<T>(SceneObject child)
        where T : UIElement, new()
    {
        var element = child.GetOrAdd<T>();
        element.Root = child;
        mElementList.Add(element);
        element.Create();
        return element;
    }
}
