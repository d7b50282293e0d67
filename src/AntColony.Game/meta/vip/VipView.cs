/*
 * Shows one VIP level per page and lets the player claim on the page of their own level. OnShow
 * reads the level into mCurVipLvl and opens its page; ShowPage sets mVipCfg, from which the title,
 * reward and buttons are drawn. Both claim buttons pass through MayClaim before
 * VipModel.CommonSourceSave grants the reward. A free claim redraws the buttons, and an ad claim
 * closes the view.
 */
namespace AntColony.Meta;

/// <summary>Pages through the VIP levels from the player's own upwards, and hands out its daily reward.</summary>
[Panel("UI/View/Vip/VipView", ELayerRoot.Pop, EViewDestroy.Clear)]
public sealed class VipView : UIBoxBase
{
    private const int FreeReport = 501;
    private const int AdReport = 502;
    private const int NextReport = 503;
    private const int PreviousReport = 504;
    private const int Slots = 3;

    private List<VipAntItem> mListAntItem = [];
    private DailyClaimButtons mButtons = null!;
    private UIButton mBtnLeft = null!;
    private UIButton mBtnRight = null!;
    private UIText mTxtInfo = null!;
    /// <summary>
    /// The row of the page on display, which need not be the player's level. ShowPage must have set
    /// it before IsOwnLevel or a page button reads it.
    /// </summary>
    private VipCfg mVipCfg = null!;
    /// <summary>
    /// Read once per show, so a level gained while the view is open appears at the next show.
    /// </summary>
    private int mCurVipLvl;

    private bool IsOwnLevel => mVipCfg.Lvl == mCurVipLvl;

    protected override void OnCreate()
    {
        BindButton("BtnClose", Hide);
        BindButton("ImgMask", Hide).IsNeedAnimation = false;
        mBtnLeft = BindButton("Content/BtnLeft", () => TurnPage(mVipCfg.Lvl - 1), PreviousReport);
        // RefreshTitle hides the left button on the player's own level and the right one on the
        // highest, which keeps the paging within that range.
        mBtnRight = BindButton("Content/BtnRight", () => TurnPage(mVipCfg.Lvl + 1), NextReport);
        mTxtInfo = BindText("Content/ObjFill/TxtInfo");
        mButtons = new DailyClaimButtons(
            BindButton("Content/ObjSource/Layout/BtnGet", ClaimFree, FreeReport),
            BindButton("Content/ObjSource/Layout/BtnAD", ClaimByAd, AdReport));
        mListAntItem = [.. Enumerable.Range(1, Slots).Select(slot => Bind<VipAntItem>($"Content/ObjSource/Item{slot}"))];
    }

    protected override void OnShow()
    {
        DornixLogic.PopNativeAd(DornixLogic.EDornixType.VipView);
        DornixLogic.PopBanner(DornixLogic.EDornixType.VipView);
        mCurVipLvl = EventManager.Instance.Call<int>(CallID.GET_VIP_LVL);
        ShowPage(mCurVipLvl);
        SDKManager.Instance.ShowLargeFeed();
    }

    protected override void OnHide()
    {
        SDKManager.Instance.HideLargeFeed();
        mListAntItem.ForEach(slot => slot.Hide());
    }

    private void TurnPage(int level)
    {
        // ShowAntItem may return without touching the slots, so the last page's rewards are hidden
        // first.
        mListAntItem.ForEach(slot => slot.Hide());
        ShowPage(level);
    }

    private void ShowPage(int level)
    {
        // First throws if no row has this level, so the levels between the player's and the
        // highest must have no gaps.
        mVipCfg = ConfigData.vip.vip.First(row => row.Lvl == level);
        RefreshTitle();
        RefreshAward();
        ShowAntItem();
    }

    private void RefreshTitle()
    {
        var spent = ulong.TryParse(LocalData.Instance.pCostEnergy, out var total) ? total : 0;
        var hasNext = mVipCfg.Lvl < VipModel.MaxLvl;
        mBtnLeft.Owner.SetActive(mVipCfg.Lvl > mCurVipLvl);
        mBtnRight.Owner.SetActive(hasNext);
        // The cast keeps the fraction: 30 spent of 120 fills 0.25.
        Child<UiImage>("Content/ObjFill/ImgFill").Fill = (float)spent / mVipCfg.Count;
        BindText("Content/ObjFill/ImgFill/TxtFill").SetSimpleTxt($"{spent}/{mVipCfg.Count}");
        mTxtInfo.Owner.SetActive(hasNext);
        // Subtracting as BigInteger lets the result go below zero, where Max catches it: a count
        // of 100 with 130 spent gives 0.
        var needed = BigInteger.Max(0, mVipCfg.Count - (BigInteger)spent);
        mTxtInfo.SetText("再消耗<color=#45c60c>{0}</color>钻石可成为VIP{1}", needed, mVipCfg.id + 1);
    }

    private void RefreshAward()
    {
        BindText("Content/ObjSource/TxtVip").SetSimpleTxt($"VIP{mVipCfg.Lvl}");
        // On the page of another level both claims are passed as closed, whatever the dates say.
        mButtons.Refresh(IsOwnLevel && VipModel.IsFreeOpen, IsOwnLevel && VipModel.IsAdOpen);
        Child("Content/ObjSource/TxtHad").SetActive(IsOwnLevel && !VipModel.IsFreeOpen && !VipModel.IsAdOpen);
        Child("Content/ObjSource/TxtNoFit").SetActive(!IsOwnLevel);
    }

    /// <summary>A row of fewer than three rewards leaves the slots as they are.</summary>
    private void ShowAntItem()
    {
        if (mVipCfg.Item.Length < Slots)
        {
            return;
        }

        // Zip stops after the three slots, so further amounts are not shown.
        foreach (var (slot, amount) in mListAntItem.Zip(mVipCfg.ItemNum))
        {
            slot.InitInfo(amount);
            slot.Show();
        }
    }

    private bool MayClaim(bool isOpen)
    {
        if (!IsOwnLevel || !isOpen)
        {
            // A page of the wrong level is reported first; on the own level the only reason left
            // is a claim already made.
            Toast.Show(IsOwnLevel ? "奖励已领取" : "Vip等级不符");
        }

        return IsOwnLevel && isOpen;
    }

    private void ClaimFree()
    {
        if (MayClaim(VipModel.IsFreeOpen))
        {
            TavrikSdk.SendEvent($"VipGift_{mVipCfg.Lvl}_message");
            VipModel.CommonSourceSave(mVipCfg, byAd: false);
            RefreshAward();
        }
    }

    private void ClaimByAd()
    {
        if (MayClaim(VipModel.IsAdOpen))
        {
            // Held in a local because the page may be turned before the callback runs, and the
            // reward must be that of the page where the ad was started.
            var row = mVipCfg;
            TavrikSdk.SendEvent($"AdVipGift_{row.Lvl}_message");
            SDKManager.Instance.ShowFullFeedOrRewardByBms(() =>
            {
                VipModel.CommonSourceSave(row, byAd: true);
                Hide();
            });
        }
    }
}
