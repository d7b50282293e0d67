namespace AntColony.Pets;

/// <summary>The strip of all owned pets, with the operations on the one that is selected.</summary>
public sealed class UIPetPop : UIElement
{
    private const string ContentPath = "Scroll/Viewport/Content";
    private const float ScrollMargin = 15;

    private ItemList<PetPopItem> mListItem = null!;
    private PetView mPetView = null!;

    public UiRect RTScroll { get; private set; } = null!;

    public void Init(PetView petView) => mPetView = petView;

    public void CreateItem(List<PetModelLogic.PetNewInfo> pets)
    {
        mListItem.Fill(pets, (item, pet) => item.InitInfo(pet, mPetView));
        if (pets.Count > 0)
        {
            ActiveItem(pets[0].Id);
        }
    }

    public void ActiveItem(int petId)
    {
        foreach (var item in mListItem.Items)
        {
            item.IsSelect = item.Info.Id == petId;
        }

        ScrollToSelection();
        RedDotManager.Instance.NotifyAll(RedDotType.RedDot_PetSub, petId);
    }

    public void RefreshLvl(int petId) => mListItem.Items.FirstOrDefault(item => item.Info.Id == petId)?.Refresh();

    /// <summary>Makes the current pet the battle pet, and tells the battle.</summary>
    public void ActivePop()
    {
        ChooseBattlePet(mPetView.GetCurPerId(), "已出战替换");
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
    }

    protected override void OnShow() =>
        RTScroll.Height = Math.Abs(RTScroll.Owner.LocalPosition.Y - Child("ObjBottom").LocalPosition.Y);

    protected override void OnHide() => mListItem.Clear();

    private void ChooseBattlePet(int petId, string hint)
    {
        LocalData.Instance.pPetPopId = petId;
        LocalData.Instance.Save();
        foreach (var item in mListItem.Items)
        {
            item.Refresh();
        }

        Toast.Show(hint);
        EventManager.Instance.Notify(ListenID.PET_POP_REFRESH);
    }

    private void ScrollToSelection()
    {
        if (mListItem.Items.FirstOrDefault(item => item.IsSelect) is { } selected)
        {
            var content = Child<UiRect>(ContentPath);
            UiLayout.Rebuild(content.Owner);
            var top = Math.Abs(selected.rectTransform.At.Y) - selected.rectTransform.Height / 2 - ScrollMargin;
            content.At = content.At with { Y = Math.Clamp(top, 0, Math.Max(0, content.Height - RTScroll.Height)) };
        }
    }

    /// <summary>One pet of the strip.</summary>
    public sealed class PetPopItem : UIElement
    {
        private AddressedPicture mIcon = null!;
        private PetView mView = null!;

        public PetModelLogic.PetNewInfo Info { get; private set; } = null!;

        public bool IsSelect
        {
            get => Child("ImgSelect").ActiveSelf;
            set => Child("ImgSelect").SetActive(value);
        }

        public void InitInfo(PetModelLogic.PetNewInfo info, PetView view)
        {
            (Info, mView) = (info, view);
            var pet = ConfigData.pet.GetById(info.Id)!;
            var grade = PetGrade.Of(pet);
            BindImage(".").SetIcon(AltasDef.Pet, grade.Card);
            BindImage("ImgLvl").SetIcon(AltasDef.Pet, grade.LevelBadge);
            BindText("ImgLvl/TxtLvl").SetColor(grade.LevelColour);
            mIcon.Show(pet.Icon);
            Refresh();
        }

        public void Refresh()
        {
            BindText("ImgLvl/TxtLvl").SetText(Info.Lvl);
            Child("ImgPop").SetActive(Info.Id == LocalData.Instance.pPetPopId);
        }

        protected override void OnCreate()
        {
            mIcon = new AddressedPicture(Child<UiPicture>("ImgIcon"));
            BindButton("BtnClick", () =>
            {
                EventManager.Instance.Notify(ListenID.PET_REFRESH_SELECT, Info.Id);
                mView.PetAtbInfo.Show();
            });
        }

        protected override void OnHide() => mIcon.Clear();
    }
}
