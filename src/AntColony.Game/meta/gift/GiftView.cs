/*
 * Shows the pack that LimitGiftLogic has on offer and counts down the ads still needed for it.
 * OnShow builds a row per item and the soldier's plate, and OnHide takes them down. Each completed
 * ad calls Reward, which lowers the count in the save; at zero it grants the goods, hides the
 * popup and moves LimitGiftLogic to the next pack.
 */
namespace AntColony.Meta;

/// <summary>The current limited gift: some items and a soldier, for watching a number of ads.</summary>
[Panel("UI/View/Gift/GiftView", ELayerRoot.Pop, EViewDestroy.Clear)]
public sealed class GiftView : UIBoxBase
{
    private const int AdReport = 601;
    private const int CloseReport = 602;

    private const float PlateMargin = 24;
    private const float NarrowestPlate = 80;

    private readonly List<GiftItem> mListItem = [];
    private SceneObject mItemTemplate = null!;
    private UISourceNav mSourceNav = null!;
    private AddressedPicture mIcon = null!;
    private UIText mTxtCount = null!;

    /// <summary>Counts a completed ad; the last one grants the pack and moves the sequence on.</summary>
    public void Reward()
    {
        if (LimitGiftLogic.Current is not { } pack)
        {
            return;
        }

        var save = LocalData.Instance;
        // The count holds the ads still to watch and stops at 0: 3 becomes 2, 1 becomes 0, and 0
        // stays 0.
        save.pLimitGiftWacthCount = Math.Max(1, save.pLimitGiftWacthCount) - 1;
        RefreshCount(pack);
        if (save.pLimitGiftWacthCount > 0)
        {
            return;
        }

        var (contents, antId) = (LimitGiftLogic.ContentsOf(pack), AntOf(pack));
        // The currency displays are not refreshed here; that is left to the flight or to
        // REFRESH_RESOURCE_VAL below.
        contents.ForEach(slot => save.SetProperty((ESourceType)slot.Item, slot.Amount, true, needRefreshSource: false));
        // Sets bit id % 32 for each item, so ids 1 and 3 give 2 | 8 = 10.
        var mask = contents.Aggregate(0, (bits, slot) => bits | (1 << (slot.Item % 32)));
        TavrikSdk.SendEvent($"Gift_{pack.id}_message");
        Toast.Show("领取礼包");
        Hide();

        // The soldier is the player's at once, since the pack moves on below and a quit during the flight would lose it;
        // it is shown when the goods have flown.
        PureAntManager.Instance.NotifyGetAntNoView(antId, 1, showGetView: false);
        Action showAnt = () => EventManager.Instance.Notify(ListenID.OPEN_GETANT_VIEW, antId);
        // The mask is 0 only when the pack holds no items; with no flight to wait for, the soldier
        // is shown directly.
        if (mask != 0)
        {
            EventManager.Instance.Notify(ListenID.OPEN_SOURCEFLY_VIEW, mask, showAnt);
        }
        else
        {
            EventManager.Instance.Notify(ListenID.REFRESH_RESOURCE_VAL);
            showAnt();
        }

        // Overwrites the saved pack id and ad count with the next row's, then saves, so it follows
        // the grants.
        LimitGiftLogic.Instance.ResetLimitGift();
    }

    protected override void OnCreate()
    {
        mSourceNav = UISourceNav.BindTo(this, showAdd: false);
        BindButton("Content/BtnClose", Hide, CloseReport);
        BindButton("Content/BtnAD", () => SDKManager.Instance.ShowFullFeedOrRewardByBms(Reward), AdReport);
        mTxtCount = BindText("Content/BtnAD/TxtCount");
        mItemTemplate = ItemTemplate("Content/Items/Item");
        mIcon = new AddressedPicture(Child<UiPicture>("Content/RawImgIcon"));
    }

    protected override void OnShow()
    {
        if (LimitGiftLogic.Current is not { } pack)
        {
            Hide();
            return;
        }

        mSourceNav.Show();
        var language = LanguageArt.Code;
        var title = language == "zh" ? "wz_hhdlb" : $"font_hhdlb_{language}";
        BindImage("Content/ImgTitle").SetIcon(AltasDef.Gift, title, nativeSize: true);
        this.ShowAdMark("Content/BtnAD/ImgAd");
        // The slot is the position before empty ids are dropped: items 5, 0, 7 give Item0 and
        // Item2.
        foreach (var (slot, item, amount) in LimitGiftLogic.ContentsOf(pack))
        {
            var row = AddElement<GiftItem>(mItemTemplate, $"Item{slot}");
            row.RefreshItem(item, amount);
            row.Show();
            mListItem.Add(row);
        }

        if (ConfigData.soldier.GetById(AntOf(pack)) is { } soldier)
        {
            ShowSoldier(soldier);
        }

        RefreshCount(pack);
    }

    protected override void OnHide()
    {
        mSourceNav.Hide();
        mIcon.Clear();
        mListItem.ForEach(row => row.Hide());
        mListItem.Clear();
    }

    protected override void OnDestroyUI() => RemoveDynamicElements();

    /// <summary>
    /// The sum serves as a soldier id, capped at the highest level: 3 above room 10 gives 13, or 12
    /// if the cap is 12.
    /// </summary>
    private static int AntOf(LimitGiftCfg pack) =>
        Math.Min(pack.SoldierLevelUp + PureBaseRoom.mRoomLvl, PureBaseRoom.mSoldierMaxLvl);

    private void ShowSoldier(SoldierCfg soldier)
    {
        mIcon.Show(soldier.icon);
        var name = BindText("Content/TxtName");
        var ant = ExtendFunc.Language(soldier.nameStr);
        // A soldier with a nameLevelStr has its name put into that translated format; otherwise
        // the name stands alone.
        name.SetSimpleTxt(soldier.nameLevelStr.Length > 0 ? string.Format(ExtendFunc.Language(soldier.nameLevelStr), ant) : ant);
        // The plate follows the text but keeps a minimum: a name 50 wide gives 80, one 100 wide
        // gives 124.
        Child<UiRect>("Content/ImgLvlBg").Width = Math.Max(name.GetPreferredWidth() + PlateMargin, NarrowestPlate);
        BindText("Content/TxtInfo").SetText("战斗天赋：{0}", ExtendFunc.LanguageFormat(soldier.buffDesc, [.. soldier.buffNumDesc]));
        BindText("Content/ImgLvlBg/Image/TxtLvl").SetText(soldier.lv);
    }

    /// <summary>
    /// Turns ads remaining into ads watched: 3 left of 5 reads "2/5". A saved count above
    /// WatchTimes reads as 0 watched.
    /// </summary>
    private void RefreshCount(LimitGiftCfg pack) =>
        mTxtCount.SetSimpleTxt($"{Math.Max(0, pack.WatchTimes - LocalData.Instance.pLimitGiftWacthCount)}/{pack.WatchTimes}");
}
