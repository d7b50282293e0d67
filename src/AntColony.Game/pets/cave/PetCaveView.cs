/*
 * Shows the cave panel over a background picture and resets its three slots at each opening and
 * each refresh event. OnCreate binds the slots, the fallen-pet list and the mask once, and OnShow
 * and OnHide then work on those same elements. The store button only raises an event, which
 * PetCaveController answers by opening PetsView.
 */
namespace AntColony.Pets;

/// <summary>The older pet cave: three slots, the way to the store list, and on the A key the list of fallen pets.</summary>
[Panel("UI/View/PetCave/PetCaveView", ELayerRoot.Pop, EViewDestroy.Cache_1)]
public sealed class PetCaveView : UIBoxBase
{
    private const string PATH = "Assets/AddressableRes/Remote_UITextures/Cave/sl_bg.png";
    private const int Slots = 3;

    private readonly List<PetCaveItem> mSlots = [];
    private AddressedPicture mBackground = null!;
    private UIPetReborn mReborn = null!;
    private PetCaveMask mMask = null!;
    private UIButton mBtnStore = null!;

    protected override void OnCreate()
    {
        pMaskType = MaskType.ClickHide;
        mBackground = new AddressedPicture(Child<UiPicture>("RawImgBg"));
        mReborn = Bind<UIPetReborn>("UIPetReborn");
        mReborn.Hide();
        mMask = AddElement<PetCaveMask>(ItemTemplate("Content/Masks/Item"), "MaskItem0");
        BindButton("Content/BtnPetCaveClose", Hide);
        mBtnStore = BindButton(
            "Content/BtnPetStore", () => EventManager.Instance.Notify(ListenID.PETVIEW_OPEN_VIEW, PetsView.EPageType.Store));
        // Positions count from 1 to match the child names Item1 to Item3, while mSlots counts from
        // 0, so position 1 is mSlots[0].
        for (var posId = 1; posId <= Slots; posId++)
        {
            mSlots.Add(Bind<PetCaveItem>($"Content/Item{posId}"));
            mSlots[^1].InitInfo(posId);
        }
    }

    protected override void ChangeListener(bool enable)
    {
        Listen(enable, ListenID.PETCAVE_ITEM_REFRESH, ResetSlots);
        Listen(enable, ListenID.PETCAVE_CLOSE_VIEW, OnCloseKey);
    }

    protected override void OnShow()
    {
        Child("Content").SetActive(false);
        // Content stays hidden until the callback runs, and then takes over the active state of
        // RawImgBg.
        mBackground.Show(PATH, () => Child("Content").SetActive(Child("RawImgBg").ActiveSelf));
        // Without a single store pet the button is hidden.
        mBtnStore.Owner.SetActive(LocalData.Instance.pListStorePet.Count > 0);
        ResetSlots([]);
    }

    protected override void OnUpdate(float deltaTime)
    {
        // The comparison ignores case, so a typed A counts as well.
        if (Keyboard.Typed.Contains('a', StringComparison.OrdinalIgnoreCase))
        {
            mReborn.Show();
        }
    }

    protected override void OnHide()
    {
        mReborn.Hide();
        mBackground.Clear();
        mMask.Hide();
        mSlots.ForEach(slot => slot.Hide());
    }

    private void OnCloseKey(object[] data) => Hide();

    private void ResetSlots(object[] data) => mSlots.ForEach(slot => slot.Reset());
}
