/*
 * Keeps a sorted list of the owned pets and an index into it; the model, the name, the power and
 * the fight mark follow Current. Display rebuilds the list, returns to its first entry and
 * recreates the strip, while MoveTo only changes the index; both draw through ActiveModel.
 * Selection, sale, level-up and battle-pet changes arrive as events. A level-up or a new battle
 * pet does not re-sort the list, which happens at the next Display.
 */
namespace AntColony.Pets;

/// <summary>The pet tab: one pet on show, the strip of all pets, and in its place the chosen pet's attributes.</summary>
[Panel("UI/View/PetCave/PetView", ELayerRoot.Main, EViewDestroy.UnClear)]
public sealed class PetView : UIBoxBase
{
    private const string PATH = "Assets/AddressableRes/Remote_UITextures/PetBg/di_bj.png";

    /// <summary>
    /// A list of its own that holds the same record objects as PetModelLogic.ListPet. A changed
    /// level is therefore seen here at once, but an added or removed pet only after Display.
    /// </summary>
    private List<PetModelLogic.PetNewInfo> mListModel = [];
    private int mIndex;
    private UIHostNav mUIHostNav = null!;
    private AddressedPicture mBackground = null!;
    private ModelPreview mPreview = null!;

    public UIPetPop PetPop { get; private set; } = null!;

    public UIPetAtbInfo PetAtbInfo { get; private set; } = null!;

    /// <summary>
    /// Null when the list is empty, so callers have to allow for no pet.
    /// </summary>
    public PetModelLogic.PetNewInfo? Current => mListModel.ElementAtOrDefault(mIndex);

    /// <summary>
    /// Zero stands for no pet.
    /// </summary>
    public int GetCurPerId() => Current?.Id ?? 0;

    protected override void OnCreate()
    {
        mBackground = new AddressedPicture(Child<UiPicture>("RawImage"));
        mPreview = new ModelPreview(Child<UiPicture>("Content/RawImage"), "PetMode");
        PetPop = Bind<UIPetPop>("UIPetPop");
        PetPop.Init(this);
        PetAtbInfo = Bind<UIPetAtbInfo>("UIPetAtbInfo");
        PetAtbInfo.Init(this);
        mUIHostNav = Bind<UIHostNav>("UIHostNav");
        // Whatever is chosen in the bar, this view hides; the argument is ignored.
        mUIHostNav.OnHostNav = _ => Hide();
        BindButton("Content/BtnLeftPetView", () => Step(-1));
        BindButton("Content/BtnRightPetView", () => Step(1));
    }

    protected override void ChangeListener(bool enable)
    {
        Listen(enable, ListenID.PET_CLOSE_VIEW, OnCloseKey);
        Listen(enable, ListenID.PET_REFRESH_SELECT, OnSelect);
        Listen(enable, ListenID.PET_SELL_CONFIRM, OnSold);
        Listen(enable, ListenID.PET_UP_REFRESH, OnLevelUp);
        Listen(enable, ListenID.PET_POP_REFRESH, RefreshFightMark);
    }

    protected override void OnShow()
    {
        var panel = Child<UiRect>("Content/ImgBg");
        // The panel reaches from its own offset to the end of Content: a height of 1600 and an
        // offset of -300 give 1300.
        panel.Height = Child<UiRect>("Content").Height - Math.Abs(panel.At.Y);
        mBackground.Show(PATH);
        mUIHostNav.Show();
        mUIHostNav.ActiveSelect(UIHostNav.EHostType.Pet);
        PetPop.Show();
        PetAtbInfo.Hide();
        mPreview.Bind();
        this.ShowPowerCaption("Content/ObjInfo/ImgPower/ImgFight");
        Display();
    }

    protected override void OnHide()
    {
        mBackground.Clear();
        mUIHostNav.Hide();
        PetPop.Hide();
        PetAtbInfo.Hide();
        mPreview.Clear();
    }

    /// <summary>The battle pet first, whatever its grade; then the others of grades 3, 2 and 1, each by level.</summary>
    private static List<PetModelLogic.PetNewInfo> SortPet() =>
    [
        .. from pet in PetModelLogic.ListPet
           let grade = ConfigData.pet.GetById(pet.Id)?.PetDef
           let fights = pet.Id == LocalData.Instance.pPetPopId
           where fights || grade is >= 1 and <= 3
           orderby fights descending, grade descending, pet.Lvl descending
           select pet,
    ];

    private void Display()
    {
        (mListModel, mIndex) = (SortPet(), 0);
        Child("Content/BtnLeftPetView").SetActive(false);
        Child("Content/BtnRightPetView").SetActive(false);
        Child("Content/ObjInfo").SetActive(Current is not null);
        ActiveModel();
        PetPop.CreateItem(mListModel);
    }

    private void ActiveModel()
    {
        // The mark is set before the early return so that an empty list switches it off too.
        RefreshFightMark([]);
        if (Current is not { } info)
        {
            // Only the model needs hiding here, since Display has already hidden the info block.
            mPreview.Hide();
            return;
        }

        // A battle pet whose row the tables no longer have is listed, with nothing to draw or name.
        if (ConfigData.pet.GetById(info.Id) is { } pet)
        {
            mPreview.Show(pet);
            PetGrade.Present(pet, this, "Content/ObjInfo");
        }
        else
        {
            mPreview.Hide();
        }

        // This stays outside the row check: for a pet without a table row GetPetAtb returns 1,
        // which replaces the previous pet's power.
        RefreshPower(info);
    }

    private void RefreshPower(PetModelLogic.PetNewInfo? info) => BindText("Content/ObjInfo/ImgPower/TxtPower")
        .SetSimpleTxt($"{PetModelLogic.GetPetAtb(info, PetModelLogic.EFightProperty.FightPower)}");

    /// <summary>
    /// Without a current pet the left side is null, which equals no id, so the mark goes off.
    /// </summary>
    private void RefreshFightMark(object[] data) =>
        Child("Content/ObjFight").SetActive(Current?.Id == LocalData.Instance.pPetPopId);

    private void MoveTo(int index)
    {
        // The index has to change first, because ActiveModel and GetCurPerId both read the pet
        // through it.
        mIndex = index;
        ActiveModel();
        PetPop.ActiveItem(GetCurPerId());
    }

    private void Step(int by)
    {
        // Adding the count keeps the remainder from going negative. With five pets, a step back
        // from 0 gives 4, and a step on from 4 gives 0.
        MoveTo((mIndex + by + mListModel.Count) % mListModel.Count);
        // The attribute sheet is refreshed only while it is open.
        if (PetAtbInfo.pIsShow)
        {
            PetAtbInfo.RefreshUI();
        }
    }

    private void OnCloseKey(object[] data) => Hide();

    private void OnSelect(object[] data)
    {
        var index = mListModel.FindIndex(pet => pet.Id == data.At<int>(0));
        // An id that is not listed gives -1 and is ignored, and choosing the pet already on show
        // does not load its model again.
        if (index >= 0 && index != mIndex)
        {
            MoveTo(index);
        }
    }

    private void OnSold(object[] data)
    {
        if (data is [PetModelLogic.PetNewInfo sold, ..])
        {
            // The sheet closes first, as the pet it may describe is about to go.
            PetAtbInfo.Hide();
            // The removal must precede Display, which sorts whatever ListPet holds; otherwise the
            // sold pet would be listed again.
            PetModelLogic.UpdatePetInfo(sold, isRemove: true);
            Display();
            // Current is now the first pet of the new list, or null when the last one was sold.
            if (Current is { } current)
            {
                RedDotManager.Instance.NotifyAll(RedDotType.RedDot_PetSub, current.Id);
            }

            // The sale's pay lit the tab's badge while the pet was still owned.
            RedDotManager.Instance.NotifyAll(RedDotType.RedDot_PetTotal);
        }
    }

    private void OnLevelUp(object[] data)
    {
        var petId = data.At<int>(0);
        // The record is looked up by id in the collection. An id that is not owned gives null, for
        // which the power reads 1.
        RefreshPower(PetModelLogic.GetPetInfo(petId));
        PetPop.RefreshLvl(petId);
    }
}
