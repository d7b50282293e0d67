/*
 * Offers a draw that is paid for with an ad: the button starts the ad, and Draw runs as its
 * callback, grants the prize and renews the hint. The saved total of draws decides both when an
 * ant is due and what the hint says, so the two must keep counting alike.
 */
namespace AntColony.Shop;

/// <summary>
/// The lucky box: a draw for an ad, and every third draw is an ant one level above the best that the player owns.
/// </summary>
public sealed class ShopBoxItem : UIElement
{
    private const int PrizesRow = 30001;
    private const int DrawsPerAnt = 3;
    private const int AntKind = 3;

    /// <summary>
    /// Stays empty when the prize row is missing or can't be split. PickItem then yields null, and
    /// each draw falls back to an ant.
    /// </summary>
    private (int Group, int Weight)[] mListRandom = [];
    private UIText mTxtInfo = null!;

    protected override void OnCreate()
    {
        BindButton("BtnAd", () => SDKManager.Instance.ShowFullFeedOrRewardByBms(Draw));
        mTxtInfo = BindText("TxtInfo");
        if (ConfigData.dropgroup.GetById(PrizesRow) is { } row && DropGroup.Split(row.content, 2) is { } pairs)
        {
            mListRandom = [.. pairs.Select(pair => (pair[0], pair[1]))];
        }
    }

    protected override void OnShow() => RefreshInfo();

    /// <summary>
    /// With a best ant of level 5 this gives 6, but never more than the highest soldier level.
    /// </summary>
    private static int AntLevel() => Math.Min(PureBaseRoom.GetCurMaxPureSoldierLvl() + 1, PureBaseRoom.mSoldierMaxLvl);

    private static void GrantAnt()
    {
        var level = AntLevel();
        Grants.Ants((SoldierRows.OfLevel(level) ?? ConfigData.soldier.soldier[0]).id, 1);
        EventManager.Instance.Notify(ListenID.REFRESH_RESOURCE_VAL);
    }

    private void RefreshInfo()
    {
        this.ShowAdMark("BtnAd/ImgAd");
        // The total 0 or 3 means that the next draw brings the ant. After 1 the text says 3 draws,
        // after 2 it says 2, the ant's own draw included.
        var sinceAnt = LocalData.Instance.pShopBoxTotalCount % DrawsPerAnt;
        mTxtInfo.SetText(sinceAnt == 0 ? "本次抽取必得兵蚁" : "抽取{0}次必得兵蚁", DrawsPerAnt + 1 - sinceAnt);
    }

    private void Draw()
    {
        EventManager.Instance.Notify(ListenID.SHOP_SETBOXITEM_REDDOT);
        Child("BtnAd/RedDot").SetActive(false);
        TavrikSdk.SendEvent("ad_luckybox_reward");
        GetQueueLogic.Init();
        GetQueueLogic.Push(nameof(ShopBoxView), () => EventManager.Instance.Notify(ListenID.SHOPBOX_OPEN_VIEW));
        // Tests the total before raising it, so draws 1, 4 and 7 bring an ant, in step with the
        // hint.
        var isAntDue = LocalData.Instance.pShopBoxTotalCount++ % DrawsPerAnt == 0;
        // PickItem isn't run when an ant is due. A null pick, or one of the ant kind, also ends in
        // GrantAnt.
        if (!isAntDue && PickItem() is [not AntKind and var kind, var amount])
        {
            HostCaller.GetShopCommon([kind], [amount]);
        }
        else
        {
            GrantAnt();
        }

        Grants.Finish();
        RefreshInfo();
    }

    private int[]? PickItem() =>
        mListRandom.Length == 0 ? null : DropGroup.Split(DropGroup.ItemCount(Grants.Draw(mListRandom)), 2)?[0];
}
