/*
 * Holds what a bottom bar shares: a config id, a list of items and the callback that passes a
 * tapped system id on. OnSystemIdClick is the virtual step between an item's click and
 * OnSystemBtnClick.
 */
namespace AntColony.BottomNav;

/// <summary>A bottom navigation list whose items report the id of the system they open.</summary>
public class UIBottomNav : UIElement
{
    public VoidDelegate? OnSystemBtnClick;

    protected readonly List<UINavItem> mListItem = [];
    protected SceneObject mObjOrigin = null!;
    protected int mConfigId = -1;

    public delegate void VoidDelegate(int systemId);

    public void InitConfigId(int id)
    {
        mConfigId = id;
        // Items of the previous id go before new ones are added; this method builds none itself.
        if (mListItem.Count > 0)
        {
            RemoveItems();
        }
    }

    public virtual void OnSystemIdClick(int systemId) => OnSystemBtnClick?.Invoke(systemId);

    protected override void OnCreate() => mObjOrigin = ItemTemplate("Layout/Item");

    protected override void OnDestroyUI() => RemoveItems();

    private void RemoveItems()
    {
        RemoveDynamicElements();
        mListItem.Clear();
    }
}
