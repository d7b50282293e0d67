/*
 * Shows one pet at a time: RefreshUI takes the current pet's record from the PetView and fills the
 * attribute, buff and price rows from it. Init must have supplied that view before the panel is
 * shown, and OnCreate makes the row lists that each refresh fills. While the panel is open it
 * hides the strip's scroll area and listens for currency changes; OnHide undoes both. LevelUp
 * changes the shared record mPetNewInfo, then redraws the panel and informs the rest of the game
 * by events.
 */
using static AntColony.Pets.PetModelLogic;

namespace AntColony.Pets;

/// <summary>The chosen pet's level, attributes and buffs, with the buttons to deploy, withdraw, sell and level it up.</summary>
public sealed partial class UIPetAtbInfo : UIElement
{
    /// <summary>
    /// PetAtbItem labels anything other than HpTotal and AtkTotal as defence, so a new entry here
    /// also needs its own case there.
    /// </summary>
    private static readonly EFightProperty[] Attributes =
        [EFightProperty.HpTotal, EFightProperty.AtkTotal, EFightProperty.DefTotal];

    private ItemList<PetAtbItem> mAtbItems = null!;
    private ItemList<PetBufItem> mBufItems = null!;
    private ItemList<PetUpitem> mUpItems = null!;
    private UIButton mBtnUp = null!;
    private UIButton mBtnPop = null!;
    private UIButton mBtnRelease = null!;
    private PetView mPetView = null!;
    /// <summary>
    /// Fetched anew by RefreshUI; the button handlers and LevelUp work on whatever record was
    /// fetched last.
    /// </summary>
    private PetNewInfo mPetNewInfo = null!;

    // The price of the next level; empty at the last level or without the pet's rows.
    private int[] mSources = [];
    /// <summary>
    /// Amount j belongs to kind j of mSources and to price row j, so the two arrays are only
    /// replaced together.
    /// </summary>
    private int[] mNum = [];

    public void Init(PetView petView) => mPetView = petView;

    public void RefreshUI()
    {
        mPetNewInfo = GetPetInfo(mPetView.GetCurPerId())!;
        // Zip stops at the shorter list: three buff tags with two unlock levels give two rows. A
        // pet without a configuration row gets none.
        var buffs = ConfigData.pet.GetById(mPetNewInfo.Id) is { } pet ? pet.BufTag.Zip(pet.BufUnLockLvl) : [];
        BindText("AtbLayout/Lvl/Txt").SetSimpleTxt($"Lv.{mPetNewInfo.Lvl}");
        mAtbItems.Fill(Attributes, (row, property) => row.Refresh(property, GetPetAtb(mPetNewInfo, property)));
        mBufItems.Fill(buffs, (row, buff) => row.RefreshBuf(buff.First, mPetNewInfo.Lvl, buff.Second));
        RefreshBtn();
        RefreshUpItem();
    }

    protected override void OnCreate()
    {
        mAtbItems = new(this, "AtbLayout/Item", "AtbItem");
        mBufItems = new(this, "Scroll/Viewport/Content/Item", "BufItem");
        mUpItems = new(this, "Items/Item", "UpItem");
        mBtnUp = BindButton("BtnBottom/BtnPetAtbUp", LevelUp);
        // This button and the next have no action of their own; OnButtonClick tells them apart.
        mBtnPop = BindButton("Btns/BtnPetViewPop");
        mBtnRelease = BindButton("Btns/BtnPetViewRelease");
        BindButton("Btns/BtnPetViewSell", () => mPetView.PetPop.ActiveSell());
        BindButton("BtnBottom/BtnPetAtbBack", () =>
        {
            RedDotManager.Instance.NotifyAll(RedDotType.RedDot_PetSub, mPetNewInfo.Id);
            Hide();
        });
    }

    protected override void OnShow()
    {
        EventManager.Instance.AddListener(ListenID.REFRESH_RESOURCE_VAL, RefreshPrice);
        mPetView.PetPop.RTScroll.Owner.SetActive(false);
        RefreshUI();
    }

    protected override void OnHide()
    {
        EventManager.Instance.RemoveListener(ListenID.REFRESH_RESOURCE_VAL, RefreshPrice);
        mPetView.PetPop.RTScroll.Owner.SetActive(true);
        mAtbItems.Clear();
        mBufItems.Clear();
        mUpItems.Clear();
    }

    protected override void OnButtonClick(SceneObject go)
    {
        // Any click other than mBtnPop's withdraws the battle pet, so a third button handled here
        // would need its own case.
        if (go == mBtnPop.Owner)
        {
            mPetView.PetPop.ActivePop();
        }
        else
        {
            mPetView.PetPop.ActiveRelease();
        }

        // By now pPetPopId holds the new choice, so the two buttons swap.
        RefreshBtn();
    }

    private void RefreshBtn()
    {
        var fights = mPetNewInfo.Id == LocalData.Instance.pPetPopId;
        mBtnPop.Owner.SetActive(!fights);
        mBtnRelease.Owner.SetActive(fights);
    }

    private void RefreshUpItem()
    {
        // Rows, button and price are reset first, so that neither early return leaves the previous
        // pet's or level's price behind.
        mUpItems.Clear();
        mBtnUp.Owner.SetActive(false);
        (mSources, mNum) = ([], []);
        if (mPetNewInfo.Lvl >= MAX_LVL)
        {
            return;
        }

        mBtnUp.Owner.SetActive(true);
        mBtnUp.Child("RedDot").SetActive(false);
        // Without level data the button stays visible, but with no price and no red dot.
        if (PetLevel.Of(mPetNewInfo) is not { } level)
        {
            return;
        }

        (mSources, mNum) = (level.CostKinds, level.CostAmounts);
        mUpItems.Fill(mSources.Zip(mNum), (row, cost) => row.Refresh(cost.First, cost.Second));
        mBtnUp.Child("RedDot").SetActive(level.IsAffordable);
    }

    // A change of currency fills the price rows again, and changes nothing else.
    private void RefreshPrice(object[] data)
    {
        // There are as many rows as the shorter price array has entries, which keeps j inside
        // both.
        for (var j = 0; j < mUpItems.Items.Count; j++)
        {
            mUpItems.Items[j].Refresh(mSources[j], mNum[j]);
        }
    }

    /// <summary>The very first level-up of any pet is free.</summary>
    private void LevelUp()
    {
        var save = LocalData.Instance;
        // While the flag is false the && stops here, so the price is neither looked up nor
        // checked. The level limit rests on RefreshUpItem, which hides the button from MAX_LVL on.
        if (save.pIsFirstPetUp
            && (PetLevel.Of(mPetNewInfo) is not { } level
                || !save.IsSourceEnough(level.CostKinds, level.CostAmounts, isShowTip: true)))
        {
            return;
        }

        save.pIsFirstPetUp = true;
        // The level rises before the update and the events, so that listeners and RefreshUI
        // already see the new one.
        mPetNewInfo.Lvl++;
        UpdatePetInfo(mPetNewInfo, isRemove: false);
        RedDotManager.Instance.NotifyAll(RedDotType.RedDot_PetTotal);
        EventManager.Instance.Notify(ListenID.PETUP_OPEN_VIEW, mPetNewInfo);
        RefreshUI();
        EventManager.Instance.Notify(ListenID.PET_UP_REFRESH, mPetNewInfo.Id);
    }
}
