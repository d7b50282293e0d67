/*
 * Showing the view fills its list with the shop rows for the running platform and pauses the game
 * until the view is hidden. A row's button leads to Buy, which plays an ad for a free row or
 * checks the price of the others, and then calls Grant. Grant adds and saves the goods and
 * refreshes the rows. After an ad, Use raises an event for the prop instead of starting the
 * booster itself; UIReadyLeft listens for it.
 */
namespace AntColony.BattleUI;

/// <summary>Sells the two boosters' props, with game time stopped.</summary>
[Panel("UI/View/Tip/TipBuyPropView", ELayerRoot.Pop, EViewDestroy.Cache_1)]
public sealed class TipBuyPropView : UIBoxBase
{
    /// <summary>The shop rows that the view sells in the Halven editions.</summary>
    public static readonly int[] HalvenRows = [13, 14];

    /// <summary>The shop rows that the view sells in the other editions.</summary>
    public static readonly int[] OtherRows = [110, 111];

    private UISourceNav mSourceNav = null!;
    private ItemList<TipBuyPropItem> mListItem = null!;

    protected override void OnCreate()
    {
        pMaskType = MaskType.ClickHide;
        mSourceNav = UISourceNav.BindTo(this, showAdd: false);
        mListItem = new(this, "Content/Layout/Item");
        BindButton("Content/BtnClose", Hide);
    }

    protected override void OnShow()
    {
        mSourceNav.Show();
        RefreshRows();
        // OnHide holds the matching GameResume, so the two calls must stay paired.
        TimeManager.Instance.GamePause();
    }

    protected override void OnHide()
    {
        mSourceNav.Hide();
        mListItem.Clear();
        TimeManager.Instance.GameResume();
    }

    protected override void OnDestroyUI() => mSourceNav.DestroyUI();

    private static void Use(int kind)
    {
        // Buy passes in each source id of the row, and kinds other than the two boosters are
        // ignored.
        if ((ESourceType)kind is ESourceType.AtkProp1 or ESourceType.PowerRecProp1)
        {
            var isAttack = kind == (int)ESourceType.AtkProp1;
            TavrikSdk.SendEvent(isAttack ? "ADclickBattleAttackDouble_message" : "ADclickBattleRecoveryDouble_message");
            EventManager.Instance.Notify(isAttack ? ListenID.USE_ATKBUF : ListenID.USE_RECBUF);
        }
    }

    private void RefreshRows()
    {
        var ids = Launcher.Instance.platform is EPlatform.HALVEN_ANDROID or EPlatform.HALVEN_IOS ? HalvenRows : OtherRows;
        mListItem.Fill(ids.Select(ConfigData.shop.Require), (item, row) => item.InitInfo(row, () => Buy(row)));
    }

    /// <summary>A prop won by an ad is used at once; a bought one is kept.</summary>
    private void Buy(ShopCfg row)
    {
        // A price of zero marks a row that is paid for by watching an ad.
        if (row.CostNum == 0)
        {
            SDKManager.Instance.ShowFullFeedOrRewardByBms(() =>
            {
                // The prop must be in stock before it is used: once a booster has had its free
                // use, TryStart refuses to start it without one.
                Grant(row);
                Array.ForEach(row.GetSourcesId, Use);
            });
        }
        else if (LocalData.Instance.IsSourceEnough((ESourceType)row.CostType, row.CostNum, needRefreshSource: false))
        {
            Grant(row);
        }
        else
        {
            Toast.Show("钻石不足");
        }
    }

    private void Grant(ShopCfg row)
    {
        LocalData.Instance.Add(row.GetSourcesId, row.GetSourcesNums);
        LocalData.Instance.Save();
        Toast.Show("购买成功");
        // A purchase can change what the player holds, so the other row's price may need a new
        // colour too.
        foreach (var item in mListItem.Items)
        {
            item.Refresh();
        }
    }

    /// <summary>One prop, for a price or for an ad.</summary>
    public sealed class TipBuyPropItem : UIElement
    {
        private UIText mTxtHint = null!;
        private Color mOriginColor;
        private ShopCfg mShopCfg = null!;

        public void InitInfo(ShopCfg row, Action buy)
        {
            mShopCfg = row;
            BindText("TxtName").SetText(row.ShopName);
            BindText("TxtNum").SetSimpleTxt($"x{row.GetSourcesNums[0]}");
            // A row without an icon of its own borrows that of the first source it grants.
            if (row.Icon.Length > 0)
            {
                BindImage("ImgIcon").SetIcon(AltasDef.Shop, row.Icon);
            }
            else
            {
                BindImage("ImgIcon").SetItemIcon(row.GetSourcesId[0], nativeSize: true);
            }

            var ad = BindButton("BtnAd", buy);
            // Both conditions are needed: a row with no price and no ad views shows neither
            // button.
            ad.SetShown(row is { CostNum: 0, AdvertTimes: > 0 });
            ad.ShowAdMarks();
            BindButton("BtnBuy", buy).SetShown(row.CostNum != 0);
            if (row.CostNum != 0)
            {
                BindImage("BtnBuy/ImgProp").SetItemIcon(row.CostType, nativeSize: true);
                mTxtHint.SetText(row.CostNum);
            }

            // This comes last, because it reads the row stored above and colours the price just
            // written.
            Refresh();
        }

        /// <summary>Colours the price by what the player holds.</summary>
        public void Refresh()
        {
            if (mShopCfg.CostNum != 0)
            {
                var held = LocalData.Instance.GetProperty((ESourceType)mShopCfg.CostType);
                // Holding exactly the price is enough: at a price of 50, 50 held keeps the
                // original colour and 49 turns it red.
                mTxtHint.SetColor(held >= mShopCfg.CostNum ? mOriginColor : Color.Red);
            }
            else if (mShopCfg.AdvertTimes == 1)
            {
                BindText("BtnAd/TxtAd").SetText("免费");
            }
        }

        protected override void OnCreate()
        {
            mTxtHint = BindText("BtnBuy/TxtHint");
            // The colour is taken at creation, before Refresh can turn the text red.
            mOriginColor = mTxtHint.board.Color;
        }
    }
}
