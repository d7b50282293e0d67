namespace AntColony.Meta;

/// <summary>The shop: one scrolling page of sections, whose daily limits start afresh at midnight.</summary>
[Panel("UI/View/Shop/ShopView", ELayerRoot.Main, EViewDestroy.Cache_1)]
public sealed partial class ShopView : UIBoxBase
{
    /// <summary>The row of the pet of the day.</summary>
    public const int SHOPPETID = 15;

    private const string Page = "Content/Scroll/Viewport/Content";
    private const float JumpDelay = 0.25f;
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
        Array.Find(ConfigData.shop.shop, row => row.ShopType == (int)shopType) is { } first
        && GameChapterLogic.Instance.mSectionId >= first.OpenSection;

    /// <summary>Resets the daily limits when a new day has begun since the last look.</summary>
    public static void TimeResetShop()
    {
        var save = LocalData.Instance;
        if (!ExtendFunc.IsUpdateDate(save.pShopDate))
        {
            return;
        }

        if (save.pShopDate.Length > 0)
        {
            EventManager.Instance.Notify(ListenID.SHOP_INFO_RESET);
        }

        save.pShopDate = LocalData.NowText;
        save.Save();
    }

    public static void ResetShopPet(bool isReset)
    {
        if (isReset)
        {
            ShopModel.Instance.DrawShopPet();
        }
    }

    public void ActiveShop(bool value)
    {
        mUIShopPet.SetShown(value && Launcher.Instance.platform == EPlatform.HALVEN_ANDROID);
        mUIShopGifts.SetShown(value);
        mUIShopDias.SetShown(value && SDKManager.Instance.shop != 0);
        mUIShopSkillBox.SetShown(value);
        mUIShopPetBox.SetShown(value);
    }

    public void SetScrollSize() => Child<UiRect>("Content/Scroll").Height = this.Drop("Content/Scroll", "Content/ObjBottom");

    /// <summary>Scrolls to a section once the page has settled.</summary>
    public void JumpToItemPos(int type) => RunAfter(JumpDelay, () =>
    {
        UIElement? section = type switch
        {
            JumpToPetBoxes => mUIShopPetBox,
            JumpToDiamonds => mUIShopDias,
            JumpToGifts => mUIShopGifts,
            _ => null,
        };
        var page = Child<UiRect>(Page);
        Child<UiScroll>("Content/Scroll").Stop();
        page.At = page.At with { Y = section is { pIsShow: true } ? Math.Abs(section.rectTransform.At.Y) : 0 };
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
        ActiveShop(false);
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
        TimeResetShop();
        ResetShopPet(LocalData.Instance.pShopPetId == 0);
        mUIHostNav.Show();
        mUIHostNav.ActiveSelect(UIHostNav.EHostType.Shop);
        mSourceNav.Show();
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
        TimeResetShop();
        ActiveShop(false);
        ActiveShop(true);
        SetScrollSize();
    }

    private void OnItemRefresh(object[] args)
    {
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
