/*
 * Keeps one entry per pet and acts on the selected one. CreateItem fills the strip and selects the
 * first pet; a click on an entry announces its pet by event and then opens the attribute panel,
 * whose buttons call back into ActivePop, ActiveRelease and ActiveSell. The selection is stored
 * only in each entry's ImgSelect object, while the battle pet is pPetPopId in the save, written
 * here by ChooseBattlePet. Init must come before CreateItem, because the entries keep the view for
 * their clicks.
 */
namespace AntColony.Pets;

/// <summary>The strip of all owned pets, with the operations on the one that is selected.</summary>
public sealed class UIPetPop : UIElement
{
    private const string ContentPath = "Scroll/Viewport/Content";
    private const float ScrollMargin = 15;

    private ItemList<PetPopItem> mListItem = null!;
    private PetView mPetView = null!;
    private Vector2 mItemSize;

    /// <summary>
    /// Public because UIPetAtbInfo switches this area off while it is open and on again when it
    /// hides.
    /// </summary>
    public UiRect RTScroll { get; private set; } = null!;

    public void Init(PetView petView) => mPetView = petView;

    public void CreateItem(List<PetModelLogic.PetNewInfo> pets)
    {
        // Icons are dropped before the refill because, with fewer pets than before, the callback
        // below does not reach the surplus entries.
        foreach (var item in mListItem.Items)
        {
            item.ActiveIcon(false);
        }

        mListItem.Fill(pets, (item, pet) =>
        {
            // InitInfo goes first: it sets the icon address that ActiveIcon shows and the record
            // that RefreshPop compares.
            item.InitInfo(pet, mPetView);
            item.ActiveIcon(true);
            item.RefreshPop();
        });
        if (pets.Count > 0)
        {
            ActiveItem(pets[0].Id);
        }
    }

    /// <summary>
    /// An id that is not in the strip deselects every entry and leaves the scroll position alone,
    /// but the red dots are still notified.
    /// </summary>
    public void ActiveItem(int petId)
    {
        foreach (var item in mListItem.Items)
        {
            item.IsSelect = item.Info.Id == petId;
        }

        ScrollToSelection();
        RedDotManager.Instance.NotifyAll(RedDotType.RedDot_PetSub, petId);
    }

    public void RefreshLvl(int petId) => mListItem.Items.FirstOrDefault(item => item.Info.Id == petId)?.RefreshLvl();

    /// <summary>Makes the current pet the battle pet, and tells the battle.</summary>
    public void ActivePop()
    {
        ChooseBattlePet(mPetView.GetCurPerId(), "已出战替换");
        // Sent only when a pet is deployed, not on withdrawal, and after the new choice has been
        // saved.
        EventManager.Instance.Notify(ListenID.PETCAVE_ITEM_REFRESH);
    }

    /// <summary>Withdraws the battle pet. One that already stands on the field stays for its level.</summary>
    public void ActiveRelease() => ChooseBattlePet(0, "宠物已下阵");

    public void ActiveSell()
    {
        if (mListItem.Items.FirstOrDefault(item => item.IsSelect) is { } selected)
        {
            EventManager.Instance.Notify(ListenID.PET_OPEN_SELL_VIEW, selected.Info);
        }
    }

    protected override void OnCreate()
    {
        RTScroll = Child<UiRect>("Scroll");
        mListItem = new(this, $"{ContentPath}/PetItem");
        mItemSize = Child<UiGrid>(ContentPath).Cell;
    }

    protected override void OnShow() =>
        RTScroll.Height = Math.Abs(RTScroll.Owner.LocalPosition.Y - Child("ObjBottom").LocalPosition.Y);

    // The entries keep their icons until the strip is built again.
    protected override void OnHide()
    {
        foreach (var item in mListItem.Items)
        {
            item.Hide();
        }
    }

    /// <summary>
    /// A petId of 0 means no battle pet. The id is stored before the loop because RefreshPop reads
    /// it back from the save to set each entry's mark.
    /// </summary>
    private void ChooseBattlePet(int petId, string hint)
    {
        LocalData.Instance.pPetPopId = petId;
        LocalData.Instance.Save();
        foreach (var item in mListItem.Items)
        {
            item.RefreshPop();
        }

        Toast.Show(hint);
        EventManager.Instance.Notify(ListenID.PET_POP_REFRESH);
    }

    /// <summary>Brings the selected entry near the top; beyond the ends of its content the scroll view springs back.</summary>
    private void ScrollToSelection()
    {
        if (mListItem.Items.FirstOrDefault(item => item.IsSelect) is not { } selected)
        {
            return;
        }

        var content = Child<UiRect>(ContentPath);
        // The layout is rebuilt first, so that the positions read below belong to the current
        // entries.
        UiLayout.Rebuild(content.Owner);
        var (first, chosen) = (mListItem.Items[0].rectTransform.At.Y, Math.Abs(selected.rectTransform.At.Y));
        if (chosen >= Math.Abs(first))
        {
            // Half a cell and the margin stay visible above the entry's position. With a cell
            // height of 200, an entry at distance 450 gives 450 - 100 - 15 = 335; one at 100 gives
            // -15, just beyond the start.
            content.At = content.At with { Y = chosen - 0.5f * mItemSize.Y - ScrollMargin };
        }
    }

    /// <summary>One pet of the strip.</summary>
    public sealed class PetPopItem : UIElement
    {
        private AddressedPicture mIcon = null!;
        private PetView mView = null!;

        public PetModelLogic.PetNewInfo Info { get; private set; } = null!;

        /// <summary>
        /// Set only when the pet has a configuration row, which is why the strip looks entries up
        /// by Info.Id instead.
        /// </summary>
        public int Id { get; private set; }

        /// <summary>The address of the pet's icon.</summary>
        public string PATH1 { get; private set; } = "";

        /// <summary>
        /// Has no field behind it: the active state of ImgSelect is the selection itself.
        /// </summary>
        public bool IsSelect
        {
            get => Child("ImgSelect").ActiveSelf;
            set => Child("ImgSelect").SetActive(value);
        }

        /// <summary>Without the pet's row the entry keeps only its record, and shows no icon and no level.</summary>
        public void InitInfo(PetModelLogic.PetNewInfo info, PetView view)
        {
            (Info, mView, PATH1) = (info, view, "");
            // PATH1 is already empty here, so a reused entry cannot show its former pet's icon
            // after this return.
            if (ConfigData.pet.GetById(info.Id) is not { } pet)
            {
                return;
            }

            (Id, PATH1) = (info.Id, pet.Icon);
            // For any other PetDef the entry keeps the card, badge and level colour it already
            // has.
            if (pet.PetDef is >= 1 and <= 3)
            {
                var grade = PetGrade.Of(pet);
                BindImage(".").SetIcon(AltasDef.Pet, grade.Card, nativeSize: true);
                BindImage("ImgLvl").SetIcon(AltasDef.Pet, grade.LevelBadge, nativeSize: true);
                BindText("ImgLvl/TxtLvl").SetColor(grade.LevelColour);
            }

            RefreshLvl();
        }

        public void RefreshLvl() => BindText("ImgLvl/TxtLvl").SetText(Info.Lvl);

        public void RefreshPop() => Child("ImgPop").SetActive(Info.Id == LocalData.Instance.pPetPopId);

        public void ActiveIcon(bool on)
        {
            // Cleared in both directions, so switching off, or an empty address, leaves no
            // picture.
            mIcon.Clear();
            if (on && PATH1.Length > 0)
            {
                mIcon.Show(PATH1);
            }
        }

        protected override void OnCreate()
        {
            mIcon = new AddressedPicture(Child<UiPicture>("ImgIcon"));
            BindButton("BtnClick", () =>
            {
                // The event goes out before the panel opens, because the panel reads the current
                // pet from the view as it is shown. Info is read at the click, so a refilled entry
                // reports its new pet.
                EventManager.Instance.Notify(ListenID.PET_REFRESH_SELECT, Info.Id);
                mView.PetAtbInfo.Show();
            });
        }
    }
}
