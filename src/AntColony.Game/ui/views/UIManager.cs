namespace AntColony.UI;

/// <summary>Owns every view: loads and creates it under its layer, numbers the shown ones and deletes it.</summary>
public sealed class UIManager : ManagerSystem<UIManager>
{
    /// <summary>The mask for <see cref="GetAllShowView"/> that takes the layers Basic, Main and Pop.</summary>
    public const int ScreensAndPopups = 274;

    private const string UI_Canvas_ROOT = "Canvas";
    private const string LogViewName = "GameLogView";
    private static readonly Vector3 CameraPosition = new(10000);

    private readonly List<UIBoxBase> mListUIAll = [];
    private readonly HashSet<string> mListLoad = [];

    /// <summary>The views that a tap asked for, whose layouts are on their way.</summary>
    private readonly HashSet<string> mTapped = [];
    private bool mInTap;
    private readonly Dictionary<ELayerRoot, List<UIBoxBase>> mShown =
        Enum.GetValues<ELayerRoot>().ToDictionary(layer => layer, _ => new List<UIBoxBase>());

    public delegate void VoidDelegate(string panelName);

    /// <summary>Raised with the page name whenever a view has been hidden.</summary>
    public event VoidDelegate? OnUnRegisterEvent;

    /// <summary>Raised after the views of a layer have been given new sorting orders.</summary>
    public event Action? Renumbered;

    /// <summary>The page names of the shown Main and Pop views; the last is the most recent.</summary>
    public LinkedList<string> LinkedShowView { get; } = [];

    /// <summary>Every view that exists, shown or hidden, in the order of creation.</summary>
    public IReadOnlyList<UIBoxBase> Views => mListUIAll;

    public UiCanvas pCanvase { get; private set; } = null!;

    public SceneObject pUIPageRoot { get; private set; } = null!;

    public SceneObject pEventSystem { get; private set; } = null!;

    public Camera pUICamera { get; private set; } = null!;

    /// <summary>
    /// Whether a view that a tap asked for is still loading. Until it shows, a further tap would land on what it is about to
    /// cover, so buttons ignore taps meanwhile.
    /// </summary>
    public bool IsOpeningForTap => mTapped.Count > 0;

    /// <summary>Runs a tap's action; the views that it asks for hold further taps off while they load.</summary>
    public void OnTap(Action action)
    {
        var outer = mInTap;
        mInTap = true;
        try
        {
            action();
        }
        finally
        {
            mInTap = outer;
        }
    }

    /// <summary>Hands a view to <paramref name="finish"/> as soon as it exists; showing it is up to the caller.</summary>
    public void Create<T>(Action<T>? finish, params object[]? objs)
        where T : UIBoxBase, new()
    {
        if (GetUIPage<T>() is { } existing)
        {
            existing.pParams = objs ?? [];
            finish?.Invoke(existing);
            return;
        }

        // Each request loads the layout; the first answer makes the view, and a later one finds it made and drops its own.
        var pageName = typeof(T).Name;
        if (mInTap)
        {
            mTapped.Add(pageName);
        }

        var panel = PanelAttribute.Of(typeof(T));
        LoaderMgr.Load<Template>(panel.PanelPath, true, layout =>
        {
            T? view;
            try
            {
                view = Build<T>(panel, layout, objs ?? []);
            }
            finally
            {
                mTapped.Remove(pageName);
            }

            if (view is not null)
            {
                finish?.Invoke(view);
            }
            else
            {
                LoaderMgr.ReleaseAsset(panel.PanelPath);
            }
        });
    }

    /// <summary>Opens a view, shows it and then hands it to <paramref name="shown"/>.</summary>
    public void Show<T>(object[]? args = null, Action<T>? shown = null)
        where T : UIBoxBase, new()
    {
        Create<T>(ShowAndHandOver, args);

        void ShowAndHandOver(T view)
        {
            view.Show();
            shown?.Invoke(view);
        }
    }

    public UIBoxBase? FindView(string pageName)
    {
        foreach (var view in mListUIAll)
        {
            if (view.pPageName == pageName)
            {
                return view;
            }
        }

        return null;
    }

    public UiRect? GetUIPage(string pageName) => FindView(pageName)?.rectTransform;

    public T? GetUIPage<T>()
        where T : UIBoxBase => FindView(typeof(T).Name) as T;

    /// <summary>The shown views whose layer's bit (its value modulo 32) is set in <paramref name="layerRoot"/>.</summary>
    public List<UIBoxBase> GetAllShowView(int layerRoot) =>
        mListUIAll.FindAll(view => view.pIsShow && (layerRoot & (1 << (int)view.pELayerRoot)) != 0);

    public void HidePanel(string viewName) => FindView(viewName)?.Hide();

    public void HideAllPanel() => mListUIAll.FindAll(view => view.pPageName != LogViewName).ForEach(view => view.Hide());

    /// <summary>Hides, tears down and destroys a view; the next request loads it anew.</summary>
    public void DeleteUI(UIBoxBase? panel)
    {
        if (panel is null || FindView(panel.pPageName) is not { } view)
        {
            return;
        }

        view.DestroyUI();
        UpdateManager.Instance.RemoveUpdateCallBack(view.NotifyUpdate);
        mListLoad.Remove(view.pPageName);
        LoaderMgr.ReleaseAsset(PanelAttribute.Of(view.GetType()).PanelPath);
        mListUIAll.Remove(view);
        view.Owner.Destroy();
    }

    internal void RegisterPanel(UIBoxBase panel)
    {
        panel.pCanvas.OverrideSorting = true;
        AddPanelToList(mShown[panel.pELayerRoot], panel, (int)panel.pELayerRoot);
        Renumbered?.Invoke();
        if (panel.pMaskType != UIBoxBase.MaskType.None)
        {
            EventManager.Instance.Notify(ListenID.MASK_OPEN_VIEW, panel.pPageName);
        }

        if (panel.pELayerRoot is ELayerRoot.Main or ELayerRoot.Pop)
        {
            LinkedShowView.AddLast(panel.pPageName);
        }
    }

    internal void UnRegisterPanel(UIBoxBase panel)
    {
        mShown[panel.pELayerRoot].Remove(panel);

        // The next tap may reach what the view uncovered; a hide action may have shown the view again.
        if (!panel.pIsShow)
        {
            UiPointer.Uncovered();
        }

        EventManager.Instance.Notify(ListenID.VIEW_REMOVE_GUIDE, panel.pPageName);
        OnUnRegisterEvent?.Invoke(panel.pPageName);
        LinkedShowView.Remove(panel.pPageName);
    }

    protected override void OnInit()
    {
        var camera = KeptObject.Take(TagDefine.UICAMERA);
        camera.Position = CameraPosition;
        pUICamera = camera.Expect<Camera>();
        pUIPageRoot = camera.Find(UI_Canvas_ROOT)
            ?? throw new InvalidOperationException($"The object tagged {TagDefine.UICAMERA} has no child {UI_Canvas_ROOT}.");
        pCanvase = pUIPageRoot.Expect<UiCanvas>();
        foreach (var layer in Enum.GetNames<ELayerRoot>())
        {
            var root = pUIPageRoot.Find(layer) ?? new SceneObject(layer, pUIPageRoot) { Layer = pUIPageRoot.Layer };
            root.GetOrAdd<UiRect>().Anchor = UiAnchor.Stretch;
        }

        pEventSystem = KeptObject.Take(TagDefine.EVENTSYSTEM);
    }

    protected override void OnSystemDestroy()
    {
    }

    /// <summary>Numbers a layer's views from its base, leaving a free order under each view that wants the mask.</summary>
    private static void AddPanelToList(List<UIBoxBase> targetList, UIBoxBase panel, int index)
    {
        if (!targetList.Contains(panel))
        {
            targetList.Add(panel);
        }

        foreach (var view in targetList)
        {
            index += view.pMaskType == UIBoxBase.MaskType.None ? 1 : 2;
            view.pSortingOrder = index;
        }
    }

    /// <summary>Makes the view off-screen; null when its layout is missing or an earlier request has made it already.</summary>
    private T? Build<T>(PanelAttribute panel, Template? layout, object[] args)
        where T : UIBoxBase, new()
    {
        var pageName = typeof(T).Name;
        if (layout is null)
        {
            // The loader has logged why; a screen that cannot be shown stops the game where the player can see it.
            LoadFailureScreen.Show(pageName, $"The layout {panel.PanelPath} could not be loaded.");
            return null;
        }

        if (!pUIPageRoot.IsAlive() || pUIPageRoot.Find(panel.LayerRoot.ToString()) is not { } root || !mListLoad.Add(pageName))
        {
            return null;
        }

        var copy = layout.Spawn(root);
        copy.Name = pageName;
        copy.GetOrAdd<UiRect>().Anchor = UiAnchor.Stretch;
        copy.ResetLocal();
        copy.LocalPosition = UIBoxBase.OffScreen;
        foreach (var label in copy.GetAllInChildren<UiLabel>(includeInactive: true))
        {
            label.Owner.GetOrAdd<UIText>();
        }

        var view = copy.GetOrAdd<T>();
        view.pPageName = pageName;
        view.pELayerRoot = panel.LayerRoot;
        view.pParams = args;
        view.Create();
        mListUIAll.Add(view);
        return view;
    }
}
