/*
 * Runs the shop page: OnCreate binds the five sections and notes the level that opens each shelf,
 * OnShow starts the countdown, settles the day's records and shows the sections, and OnHide takes
 * them down again. Purchases arrive as events, SHOP_ITEM_BUY for rows and SHOP_BOX_BUY for boxes,
 * and a completed one comes back as a refresh of the visible sections. The day last seen and the
 * pet of the day live in the save, and both must be settled before the sections are shown.
 */
namespace AntColony.Meta;

/// <summary>The shop: one scrolling page of sections, whose daily limits start afresh at midnight.</summary>
[Panel("UI/View/Shop/ShopView", ELayerRoot.Main, EViewDestroy.Cache_1)]
public sealed partial class ShopView : UIBoxBase
{
    /// <summary>The row of the pet of the day.</summary>
    public const int SHOPPETID = 15;

    private const string Page = "Content/Scroll/Viewport/Content";
    private const float JumpDelay = 0.25f;
    /// <summary>
    /// These are section codes of the jump alone, not EShopType values: 3 means the diamonds here
    /// but Coins there.
    /// </summary>
    private const int JumpToGifts = 1;
    private const int JumpToDiamonds = 3;
    private const int JumpToPetBoxes = 5;

    private UISourceNav mSourceNav = null!;
    private UIHostNav mUIHostNav = null!;
    private UITickTxt mTxtTick = null!;
    private UIShopGifts mUIShopGifts = null!;
    private UIShopDias mUIShopDias = null!;
    private UIShopPet mUIShopPet = null!;
    private UIShopSkillBox mUIShopSkillBox = null!;
    private UIShopPetBox mUIShopPetBox = null!;

    /// <summary>The level that opens each shelf: that of the shelf's first row, taken when the first shop is made.</summary>
    private static readonly Dictionary<int, int> mDicOpen = [];

    /// <summary>The whole seconds until the game clock's next midnight.</summary>
    public static int SecondsToMidnight =>
        (int)(TimeSpan.SecondsPerDay - (int)TimeManager.Instance.mNowDate.TimeOfDay.TotalSeconds);

    /// <summary>Whether this edition offers the rows of an edition group.</summary>
    public static bool GetOpenType(int openType) => Launcher.Instance.platform switch
    {
        EPlatform.HALVEN_IOS or EPlatform.HALVEN_ANDROID => openType == 1,
        EPlatform.DEV or EPlatform.BRANTU_ANDROID or EPlatform.POVA_ANDROID or EPlatform.FERROW_ANDROID
            or EPlatform.DORNIX_ANDROID => openType == 2,
        _ => false,
    };

    /// <summary>Whether the player has reached a shelf. Its first row decides for all of it.</summary>
    public static bool IsCanOpen(EShopType shopType) =>
        mDicOpen.TryGetValue((int)shopType, out var level) && GameChapterLogic.Instance.mSectionId >= level;

    /// <summary>Resets the daily limits when a new day has begun since the last look.</summary>
    public static void TimeResetShop()
    {
        var save = LocalData.Instance;
        if (!ExtendFunc.IsUpdateDate(save.pShopDate))
        {
            return;
        }

        // An empty date means that no day has been noted yet, so there is no earlier day to clear
        // and only the date is written.
        if (save.pShopDate.Length > 0)
        {
            EventManager.Instance.Notify(ListenID.SHOP_INFO_RESET);
        }

        // Written after the reset and saved at once, so that the next look on the same day leaves
        // the counts alone.
        save.pShopDate = LocalData.NowText;
        save.Save();
    }

    /// <summary>
    /// OnShow asks for a draw only while the saved pet is 0, meaning none was drawn yet. After a
    /// draw that found no pet left the save holds -1, so opening the shop doesn't draw again.
    /// SHOP_PET_REFRESH draws whatever is saved.
    /// </summary>
    public static void ResetShopPet(bool isReset)
    {
        if (isReset)
        {
            ShopModel.Instance.DrawShopPet();
        }
    }

    /// <summary>Shows or hides the sections. While the diamonds are off, they are neither shown nor hidden.</summary>
    public void ActiveShop(bool value)
    {
        if (value)
        {
            if (Launcher.Instance.platform == EPlatform.HALVEN_ANDROID)
            {
                mUIShopPet.Show();
            }

            mUIShopGifts.Show();
            if (SDKManager.Instance.shop != 0)
            {
                mUIShopDias.Show();
            }

            mUIShopSkillBox.Show();
            mUIShopPetBox.Show();
            return;
        }

        mUIShopGifts.Hide();
        if (SDKManager.Instance.shop != 0)
        {
            mUIShopDias.Hide();
        }

        // Hidden without asking for the platform, while showing it is limited to one.
        mUIShopPet.Hide();
        mUIShopSkillBox.Hide();
        mUIShopPetBox.Hide();
    }

    public void SetScrollSize() => Child<UiRect>("Content/Scroll").Height = this.Drop("Content/Scroll", "Content/ObjBottom");

    /// <summary>Scrolls to a section once the page has settled.</summary>
    public void JumpToItemPos(int type) => RunAfter(JumpDelay, () =>
    {
        // A number without a section gives null, which sends the page to the top.
        UIElement? section = type switch
        {
            JumpToPetBoxes => mUIShopPetBox,
            JumpToDiamonds => mUIShopDias,
            JumpToGifts => mUIShopGifts,
            _ => null,
        };
        var page = Child<UiRect>(Page);
        // Sections hang below the page's origin with a negative Y, and the page moves up by the
        // same distance: a section at -820 puts the page at 820.
        page.At = page.At with { Y = section is null ? 0 : Math.Abs(section.rectTransform.At.Y) };
    });

    protected override void OnCreate()
    {
        mSourceNav = UISourceNav.BindTo(this, showAdd: true);
        mUIHostNav = Bind<UIHostNav>("UIHostNav");
        mUIHostNav.OnHostNav = OnHostNav;
        mTxtTick = Bind<UITickTxt>("TxtTime");
        mUIShopGifts = Bind<UIShopGifts>($"{Page}/UIShopGifts");
        mUIShopDias = Bind<UIShopDias>($"{Page}/UIShopDias");
        mUIShopPet = Bind<UIShopPet>($"{Page}/UIShopPet");
        mUIShopSkillBox = Bind<UIShopSkillBox>($"{Page}/UIShopSkillBox");
        mUIShopPetBox = Bind<UIShopPetBox>($"{Page}/UIShopPetBox");
        ShopSection[] sections = [mUIShopGifts, mUIShopDias, mUIShopPet, mUIShopSkillBox, mUIShopPetBox];
        // Sections start hidden, so ActiveShop alone decides which appear. One that it skips, such
        // as the pet on most platforms, simply stays hidden.
        Array.ForEach(sections, section => section.Hide());
        foreach (var row in ConfigData.shop.shop)
        {
            // TryAdd ignores later rows of a shelf: rows that open at 4 and then at 9 leave the
            // shelf at 4. A shelf missing from this table counts as closed in IsCanOpen.
            mDicOpen.TryAdd(row.ShopType, row.OpenSection);
        }
    }

    protected override void ChangeListener(bool enable)
    {
        Listen(enable, ListenID.SHOP_ITEM_BUY, OnItemBuy);
        Listen(enable, ListenID.SHOP_ITEM_REFRESH, OnItemRefresh);
        Listen(enable, ListenID.SHOP_PET_REFRESH, _ => ResetShopPet(true));
        Listen(enable, ListenID.SHOP_BOX_BUY, args => OnBoxBuy(args.At<int>(0)));
    }

    protected override void OnShow()
    {
        mTxtTick.NotifyStart(SecondsToMidnight, UITickTxt.EFormatType.Format1, OnMidnight);
        // The reset comes before ActiveShop, so the sections never appear with yesterday's counts.
        TimeResetShop();
        ResetShopPet(LocalData.Instance.pShopPetId == 0);
        mUIHostNav.Show();
        mUIHostNav.ActiveSelect(UIHostNav.EHostType.Shop);
        mSourceNav.Show();
        // Zero switches off the wait between two payments, so the first payment after opening
        // isn't held back by one made earlier.
        mPayTime = 0;
        ActiveShop(true);
        SetScrollSize();
    }

    protected override void OnHide()
    {
        mTxtTick.NotifyStop();
        mSourceNav.Hide();
        mUIHostNav.Hide();
        ActiveShop(false);
    }

    protected override void OnDestroyUI() => mSourceNav.DestroyUI();

    private void OnHostNav(UIHostNav.EHostType hostType)
    {
        if (hostType != UIHostNav.EHostType.Shop)
        {
            Hide();
        }
    }

    private void OnMidnight()
    {
        // The records are reset first, and the sections are then hidden and shown again so that
        // they start from the new day's counts.
        TimeResetShop();
        ActiveShop(false);
        ActiveShop(true);
        SetScrollSize();
    }

    private void OnItemRefresh(object[] args)
    {
        // The argument is a row id of the shop table. Boxes have ids from a table of their own, so
        // they are left out here and refreshed through BoxItemRefresh.
        ShopSection[] sections = [mUIShopGifts, mUIShopDias, mUIShopPet];
        foreach (var section in sections.Where(section => section.pIsShow))
        {
            section.Refresh(args.At<int>(0));
        }
    }

    private void BoxItemRefresh(int boxId)
    {
        if (mUIShopPetBox.pIsShow)
        {
            mUIShopPetBox.Refresh(boxId);
        }
    }
}
