/*
 * Deals soldiers onto three card slots when shown and announces which one is selected. While there
 * are more kinds than slots, the first accepted move of a touch uses up the selected card: Replace
 * sends it off the bar, gives it the last slot and refills it from the SoldierDeck. _generating
 * blocks clicks and further replacements until AfterSlide, and _mouseUp limits a touch to one
 * card. An ad can also bring in a soldier, whose card is not replaced after use. InitInfo has to
 * run before a card is clicked, since OnCardClick reads the battle view.
 */
namespace AntColony.BattleUI;

/// <summary>The card bar: up to three soldiers to choose from. With more kinds than that, a used card is replaced.</summary>
public sealed class UIBVBottom : ListeningElement
{
    private const int Slots = 3;
    private const int OffBarSlot = 4;
    private const float ReplaceDelay = 0.5f;
    private const float AdCardRunUp = 1000;

    private readonly List<BattleCardItem> mListCarItem = [];
    private UiRect mTransItemNode = null!;
    private SceneObject mParticleSelect = null!;
    private BattleView mBattleView = null!;
    private SoldierDeck mDeck = null!;
    /// <summary>
    /// True when the deal leaves soldiers in the deck, so that a used card has something to be
    /// replaced with.
    /// </summary>
    private bool _needRandom;
    private bool _generating;

    /// <summary>False from the placement that uses a card until that touch ends.</summary>
    private bool _mouseUp;
    private float _itemWidth;
    private float _itemSpacingX;
    private int _selectIndex;

    public static void LogCardIs(IReadOnlyList<int> soldierIds)
    {
        if (soldierIds.Count > 0)
        {
            Logger.Error(string.Concat(soldierIds.Select(id => $"{id}|")));
        }
    }

    public void InitInfo(BattleView view) => mBattleView = view;

    protected override void OnCreate()
    {
        mTransItemNode = Child<UiRect>("ItemContainer");
        var template = ItemTemplate("ItemContainer/Item");
        for (int i = 0; i < Slots; i++)
        {
            var card = AddElement<BattleCardItem>(template, $"Item{i}");
            card.OnItemClick = OnCardClick;
            card.pTweenPosAction = AfterSlide;
            mListCarItem.Add(card);
        }

        // A card's slot is its place among its siblings, so the container holds nothing else.
        template.SetParent(Owner);
        mParticleSelect = ItemTemplate("SelectEffect");
    }

    protected override void ChangeListener(bool enable)
    {
        Listen(enable, ListenID.BATTLE_TOUCH_MOVED, OnTouchMoved);
        Listen(enable, ListenID.BATTLE_TOUCH_ENDED, OnTouchEnded);
        Listen(enable, ListenID.BATTLE_ACTIVE_ADCARD, OnAdCard);
    }

    protected override void OnShow()
    {
        base.OnShow();
        var lineup = PureBaseRoom.GetStageAnt().OrderBy(slot => slot.Key).Select(slot => slot.Value);
        Deal([.. lineup.Where(id => id != 0).Distinct()]);
    }

    protected override void OnHide()
    {
        base.OnHide();
        mListCarItem.ForEach(card => card.Hide());
    }

    private static List<int> Soldiers(string query) => EventManager.Instance.Call<List<int>>(query) ?? [];

    private void Deal(List<int> lineup)
    {
        mDeck = new SoldierDeck(
            Soldiers(CallID.BATTLE_GET_HIGH_POWER_PLAYERS),
            Soldiers(CallID.BATTLE_GET_MEDIUM_POWER_PLAYERS),
            Soldiers(CallID.BATTLE_GET_LOW_POWER_PLAYERS),
            lineup);
        // The deck leaves out the lineup, so its soldiers are not counted twice. Two in the lineup
        // and one in the deck make 3: all are on cards and none is replaced. Resetting the flags
        // keeps a replacement cut short by hiding from blocking the new deal.
        int kinds = mDeck.Count + lineup.Count;
        (_needRandom, _generating, _mouseUp) = (kinds > Slots, false, true);
        SpaceOut(Math.Min(kinds, Slots));
        foreach (var (slot, card) in mListCarItem.Index())
        {
            card.Slot = slot;
            card.SetShown(slot < kinds);
            if (slot < kinds)
            {
                card.SetAntIcon(slot < lineup.Count ? lineup[slot] : mDeck.DrawStrongest());
                card.X = SlotX(slot);
            }
        }

        Select(0);
    }

    private void SpaceOut(int cards)
    {
        _itemWidth = mListCarItem[0].rectTransform.Width;
        // The free width is split into equal gaps, one more than there are cards. A bar of 600
        // with three cards of 120 leaves gaps of 60, and SlotX puts the card centres at 120, 300
        // and 480.
        _itemSpacingX = (mTransItemNode.Width - (_itemWidth * cards)) / (cards + 1);
    }

    private float SlotX(int slot) => (_itemSpacingX * (slot + 1)) + (_itemWidth * (slot + 0.5f));

    private BattleCardItem CardAt(int slot) => mListCarItem.Find(card => card.Slot == slot) ?? mListCarItem[0];

    private void Select(int slot)
    {
        _selectIndex = slot;
        mListCarItem.ForEach(card => card.ActiveSelect(card.Slot == slot));
        // A card whose soldier is 0 is still marked as selected, but no selection is announced.
        if (CardAt(slot).pSoldierId is not 0 and var soldierId)
        {
            EventManager.Instance.Notify(ListenID.BATTLE_ACTOR_SELECTED, soldierId);
        }
    }

    private void OnCardClick(int slot)
    {
        if (_generating)
        {
            return;
        }

        TavrikSdk.SendEvent($"SelectSoliderAnt_{CardAt(slot).pSoldierId}_message");
        Select(slot);
        if (mBattleView.UILineTip.pIsShow)
        {
            mBattleView.UILineTip.ActiveLineTip(isClickCard: true);
        }
    }

    private void OnTouchMoved(object[] args)
    {
        if (!args.At<bool>(0) || !_needRandom || _generating || !_mouseUp)
        {
            return;
        }

        _mouseUp = false;
        // An ad soldier keeps its card. The touch counts as used either way, so its later moves
        // stop at the check above.
        if (CardAt(_selectIndex) is { IsAdSoldier: false } used)
        {
            Run(Replace(used));
        }
    }

    private void OnTouchEnded(object[] args)
    {
        _mouseUp = true;
        // Whichever comes last, the end of the touch or of the slide, makes the selection: during
        // a replacement this only records the release, and AfterSlide selects.
        if (!_generating && _needRandom)
        {
            Select(_selectIndex);
        }
    }

    private IEnumerable<Wait> Replace(BattleCardItem used)
    {
        _generating = true;
        mListCarItem.ForEach(card => card.ActiveSelect(false));
        mParticleSelect.Position = used.Owner.Position;
        mParticleSelect.Restart();
        // Off the bar to the right: measured from the bar's middle, where the slots are measured from its left edge.
        used.Owner.LocalPosition = used.Owner.LocalPosition with { X = SlotX(OffBarSlot) };
        // Taking the last slot shifts the cards after it one place left: when slot 0 is used, the
        // old slots 1 and 2 become 0 and 1.
        used.Slot = Slots - 1;
        yield return Wait.Seconds(ReplaceDelay);

        SlideIntoPlace();
        _selectIndex = used.Slot;
        int spent = used.pSoldierId;
        // Drawing before the spent soldier goes back keeps the same one from returning at once.
        used.SetAntIcon(mDeck.Draw());
        mDeck.PutBack(spent);
    }

    private void SlideIntoPlace() => mListCarItem.ForEach(card => card.PlayPosAni(SlotX(card.Slot), card.rectTransform.At.Y, 0));

    private void AfterSlide()
    {
        _generating = false;
        if (_mouseUp)
        {
            Select(0);
        }
    }

    private void OnAdCard(object[] args)
    {
        if (ConfigData.global.Ints(GlobalId.AdCardSoldier) is not [int first, int divisor, int step, ..])
        {
            return;
        }

        // Whole-number division raises the soldier in steps: with first 5, divisor 10 and step 2,
        // level 37 gives 5 + 3 * 2 = 11, capped at the highest soldier level. A divisor of 0
        // leaves the first value.
        int soldierId = Math.Min(first + ((divisor == 0 ? 0 : CurrentLevel.Id / divisor) * step), PureBaseRoom.mSoldierMaxLvl);
        // A card is hidden only when the deal had fewer than three kinds. _needRandom is false
        // then, so this card needs no ad mark to stay.
        if (mListCarItem.Find(card => !card.pIsShow) is { } spare)
        {
            spare.Show();
            spare.Slot = 0;
            spare.X -= AdCardRunUp;
            SpaceOut(mListCarItem.Count(card => card.pIsShow));
            SlideIntoPlace();
        }
        else
        {
            mDeck.PutBack(CardAt(0).pSoldierId);
            CardAt(0).IsAdSoldier = true;
        }

        CardAt(0).SetAntIcon(soldierId);
        Select(0);
        EventManager.Instance.Notify(ListenID.BATTLE_ACTIVE_ADSOLDIERAPPEAR, soldierId);
    }
}
