namespace AntColony.Meta;

/// <summary>
/// The bonus game after a win: one card is turned for free, the others for an ad. A prize is granted and saved as its card
/// begins to turn, so nothing that happens during the turn can lose it or pay it twice.
/// </summary>
[Panel("UI/View/Cards/CardView", ELayerRoot.Pop, EViewDestroy.Cache_1)]
public sealed class CardView : UIBoxBase
{
    private const float PresentSeconds = 2;
    private const int AntLevelsAboveRoom = 3;

    private List<CardItem> mListCardItem = [];

    /// <summary>The prizes that nobody has drawn yet.</summary>
    private List<CardAward> mListCardAward = [];
    private Skeleton mSkelCard = null!;
    private UIButton mBtnOpen = null!;
    private UIButton mBtnClose = null!;
    private UIText mTxtNum = null!;
    private EStep ChooseStep;

    private enum EStep
    {
        NothingTurned,
        FreeCardTurning,
        FreeCardTurned,
    }

    protected override void OnCreate()
    {
        pMaskType = MaskType.Mask;
        mListCardItem = [.. Child("Content/CardsNode").Children.Select(card => Bind<CardItem>($"Content/CardsNode/{card.Name}"))];
        mListCardItem.ForEach(card => card.OnTap = OnCardTap);
        mBtnOpen = BindButton("Content/BtnCardViewOpen", () => SDKManager.Instance.ShowFullFeedOrRewardByBms(() => OpenAll([])));
        mBtnClose = BindButton("Content/BtnCardViewClose", Close);
        mTxtNum = BindText("Content/TxtNum");
        mSkelCard = Child<Skeleton>("Content/SkelCard");
        mSkelCard.Completed += _ => OfferCards();
    }

    protected override void ChangeListener(bool enable) => Listen(enable, ListenID.CARD_AD_OPENALL, OpenAll);

    protected override void OnShow()
    {
        DornixLogic.PopNativeAd(DornixLogic.EDornixType.CardView);
        mBtnOpen.Owner.SetActive(false);
        mBtnOpen.ShowAdMark("ImgAd");
        mBtnClose.Owner.SetActive(false);
        mSkelCard.Owner.SetActive(false);
        ChooseStep = EStep.NothingTurned;
        mListCardAward =
        [
            new(IsAnt: false, (int)ESourceType.Coin, Num: 5000, Rate: 0.6f),
            new(IsAnt: false, (int)ESourceType.Energy, Num: 50, Rate: 0.38f),
            new(IsAnt: true, PrizeAnt(), Num: 1, Rate: 0.02f),
        ];
        foreach (var (card, award) in mListCardItem.Zip(mListCardAward))
        {
            card.Present(award);
        }

        RefreshCount();
        RunAfter(PresentSeconds, Shuffle);
    }

    protected override void OnHide()
    {
        mListCardAward.Clear();
        mListCardItem.ForEach(card => card.Hide());
    }

    private static int PrizeAnt()
    {
        var level = Math.Min(PureBaseRoom.mRoomLvl + AntLevelsAboveRoom, PureBaseRoom.mSoldierMaxLvl);
        return (SoldierRows.OfLevel(level) ?? ConfigData.soldier.soldier.LastOrDefault())?.id ?? 1;
    }

    private void Shuffle()
    {
        mListCardItem.ForEach(card => card.Hide());
        mSkelCard.Owner.SetActive(true);
        mSkelCard.Play("b");
    }

    private void OfferCards()
    {
        mSkelCard.Owner.SetActive(false);
        mListCardItem.ForEach(card => card.Offer());
        mBtnOpen.Owner.SetActive(true);
    }

    private void OnCardTap(CardItem card)
    {
        if (card.IsActive)
        {
            return;
        }

        if (ChooseStep == EStep.FreeCardTurned)
        {
            SDKManager.Instance.ShowFullFeedOrRewardByBms(() => EventManager.Instance.Notify(ListenID.CARD_AD_OPENALL));
        }
        else if (ChooseStep == EStep.NothingTurned)
        {
            ChooseStep = EStep.FreeCardTurning;
            ExtendFunc.GetCalculateID(
                mListCardAward.Index().ToDictionary(prize => prize.Index, prize => prize.Item.Rate), out var drawn);
            Turn(card, mListCardAward[drawn]);
        }
    }

    private void OpenAll(object[] data)
    {
        TavrikSdk.SendEvent("ad__flop_reward");
        mBtnOpen.Owner.SetActive(false);
        foreach (var (card, award) in mListCardItem.Where(card => !card.IsActive).Zip(mListCardAward).ToList())
        {
            Turn(card, award);
        }
    }

    private void Turn(CardItem card, CardAward award)
    {
        mListCardAward.Remove(award);
        if (award.IsAnt)
        {
            PureAntManager.Instance.NotifyGetAntNoView(award.Id, award.Num, showGetView: false);
        }
        else
        {
            LocalData.Instance.SetProperty((ESourceType)award.Id, award.Num, true, needRefreshSource: false);
            LocalData.Instance.Save();
        }

        card.Turn(award, pSortingOrder, OnTurned);
    }

    private void OnTurned()
    {
        ChooseStep = EStep.FreeCardTurned;
        RefreshCount();
        mBtnClose.Owner.SetActive(true);
    }

    private void RefreshCount() => mTxtNum.SetText("剩余翻牌次数:{0}", mListCardAward.Count);

    private void Close()
    {
        var won = mListCardItem.Select(card => card.CardAward).OfType<CardAward>().ToList();
        var currencies = won.FindAll(award => !award.IsAnt);
        GetQueueLogic.Init();
        if (won.Find(award => award.IsAnt) is { } ant)
        {
            GetQueueLogic.Push(nameof(GetAntView), () => EventManager.Instance.Notify(ListenID.OPEN_GETANT_VIEW, ant.Id));
        }

        GetQueueLogic.PushGranted(currencies.ConvertAll(award => award.Id), currencies.ConvertAll(award => award.Num));
        GetQueueLogic.PopNext();
        Hide();
    }

    /// <summary>One prize: a currency or a soldier id, its amount, and its chance in the free turn.</summary>
    public sealed record CardAward(bool IsAnt, int Id, int Num, float Rate);
}
