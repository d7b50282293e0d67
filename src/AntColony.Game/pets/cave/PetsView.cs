namespace AntColony.Pets;

/// <summary>The older store list of pets. Nothing fills it.</summary>
[Panel("UI/View/PetCave/PetsView", ELayerRoot.Pop, EViewDestroy.Cache_1)]
public sealed class PetsView : UIBoxBase
{
    private UISourceNav mSourceNav = null!;
    private ItemList<PetItem> mItems = null!;

    public enum EPageType
    {
        Store,
        Replace,
    }

    /// <summary>What the list is for, and the cave slot that it would fill. Nothing sets either.</summary>
    public EPageType mEPageType { get; set; }

    public int mPosId { get; set; }

    protected override void OnCreate()
    {
        pMaskType = MaskType.ClickHide;
        mSourceNav = UISourceNav.BindTo(this, showAdd: false);
        mItems = new(this, "Content/Scroll/Viewport/Content/PetItem");
        BindButton("BtnClose", Hide);
    }

    protected override void OnHide()
    {
        mSourceNav.Hide();
        mItems.Clear();
    }

    protected override void OnDestroyUI() => mSourceNav.DestroyUI();
}
