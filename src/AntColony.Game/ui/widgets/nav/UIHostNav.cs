/*
 * Builds the tab bar in OnCreate, sets the locks in OnShow and turns an accepted tap into events
 * that close the other screens and open the chosen one. OnButtonClick filters the taps, tells the
 * host through OnHostNav and then calls SwitchTo. A tap does not move the selection itself: that
 * is left to ActiveSelect, which also decides which tab counts as current.
 */
namespace AntColony.UI;

/// <summary>The five tabs at the foot of the main-land screens; a tab is locked until the player reaches its level.</summary>
public sealed class UIHostNav : UIElement
{
    private readonly List<Tab> mTabs = [];
    private EHostType mActive;

    public delegate void VoidDelegage(EHostType id);

    public delegate bool BoolDelegate();

    /// <summary>
    /// The names are part of the button names that AddTab looks up, so renaming a member that has a
    /// tab breaks its binding.
    /// </summary>
    public enum EHostType
    {
        None,
        Hatch,
        Shop,
        Home,
        BattleSkill,
        Transport,
        Pet,
    }

    /// <summary>Told of an accepted tap before the tab's screen is asked for; every host sets it.</summary>
    public VoidDelegage? OnHostNav { get; set; }

    /// <summary>The host view's veto: false refuses the tap.</summary>
    public BoolDelegate? IsCanHostClick { get; set; }

    /// <summary>
    /// The type given here is also the one whose taps are ignored. A type without a tab, such as
    /// None, clears every selection mark.
    /// </summary>
    public void ActiveSelect(EHostType type)
    {
        mActive = type;
        mTabs.ForEach(tab => tab.Selection.SetActive(tab.Type == type));
    }

    protected override void OnCreate()
    {
        mTabs.Clear();
        AddTab(EHostType.Hatch, GlobalId.HatchLevel, report: 2);
        // Without a level row the tab gets no gate and is never locked.
        AddTab(EHostType.Home, null, report: 1);
        AddTab(EHostType.Transport, GlobalId.CarryLevel);
        AddTab(EHostType.Pet, GlobalId.PetLevel);
        AddTab(EHostType.Shop, GlobalId.ShopLevel, report: 3);
    }

    protected override void OnShow()
    {
        foreach (var tab in mTabs)
        {
            if (tab.Lock is { } gate)
            {
                // Checked only on show, so a level reached while the bar is up counts from its
                // next show.
                var isOpen = GameChapterLogic.Instance.HasReached(gate.LevelRow);
                gate.Unlocked.SetActive(isOpen);
                gate.Locked.SetActive(!isOpen);
            }
        }
    }

    protected override void OnButtonClick(SceneObject go)
    {
        // An unset veto lets the tap through, since null is not false. A vetoed tap, an unknown
        // button and the current tab are all passed over silently.
        if (IsCanHostClick?.Invoke() == false || mTabs.Find(tab => tab.Button == go) is not { } tab || tab.Type == mActive)
        {
            return;
        }

        // Reads the lock as OnShow left it on screen, so the answer matches what the player sees.
        if (tab.Lock is { Locked.ActiveSelf: true })
        {
            Toast.Show(Toast.Locked);
            return;
        }

        OnHostNav!(tab.Type);
        SwitchTo(tab.Type);
    }

    private static void SwitchTo(EHostType type)
    {
        var bus = EventManager.Instance;
        // Home and Hatch each spare the view they are about to open. Shop, for example, closes
        // both before its own opens.
        if (type != EHostType.Home)
        {
            bus.Notify(ListenID.READY_CLOSE_VIEW);
        }

        if (type != EHostType.Hatch)
        {
            bus.Notify(ListenID.PURE_CLOSE_VIEW);
        }

        const int enterCarry = 1;
        (string Key, object[] Args) open = type switch
        {
            EHostType.Hatch => (ListenID.OPEN_PURE_VIEW, []),
            EHostType.Transport => (ListenID.TRANSPORT_LEAVES_OPEN_VIEW, [enterCarry]),
            EHostType.Shop => (ListenID.SHOP_OPEN_VIEW, []),
            EHostType.Pet => (ListenID.PET_OPEN_VIEW, []),
            _ => (ListenID.OPEN_READY_VIEW, []),
        };
        bus.Notify(open.Key, open.Args);
    }

    private void AddTab(EHostType type, int? levelRow, int report = 0)
    {
        var button = BindButton($"Btn{type}", report);
        button.IsNeedAnimation = false;
        var gate = levelRow is null ? null : new Gate(levelRow.Value, button.Child("ObjUnLock"), button.Child("ObjLock"));
        // In a gated tab the selection mark lies inside the unlocked part, so it stays out of
        // sight while the tab is locked; otherwise it lies directly on the button.
        mTabs.Add(new Tab(type, button.Owner, (gate?.Unlocked ?? button.Owner).Expect("ObjSelect"), gate));
    }

    private sealed record Gate(int LevelRow, SceneObject Unlocked, SceneObject Locked);

    private sealed record Tab(EHostType Type, SceneObject Button, SceneObject Selection, Gate? Lock);
}
