/*
 * Supplies the reward screens, most of them opened by one bus key. The calendar and the gift first
 * need state, which their entries set just before they raise the key.
 */
namespace AntColony.Dev.Gallery;

/// <summary>The calendar, the wheel, the cards, VIP and the limited gift.</summary>
public sealed class RewardViewEntries : IViewEntries
{
    public IEnumerable<ViewEntry> Entries =>
    [
        ViewEntry.By<SignView>(_ =>
        {
            (LocalData.Instance.pSignDay, LocalData.Instance.pSignCount) = (2, 2);
            EventManager.Instance.Notify(ListenID.SIGN_OPEN_VIEW);
        }),
        ViewEntry.ByKey<TurnTableView>(ListenID.TURNTABLE_OPEN_VIEW),
        ViewEntry.ByKey<CardView>(ListenID.CARD_OPEN_VIEW),
        ViewEntry.ByKey<CardView>(ListenID.CARD_OPEN_VIEW) with { Variant = "turned", Settle = 4, Then = TurnCard },
        ViewEntry.ByKey<VipView>(ListenID.OPEN_VIP_VIEW),
        ViewEntry.By<GiftView>(_ =>
        {
            // Called before the view opens, so that the gift's information has been asked for by
            // then.
            LimitGiftLogic.Instance.GetLimitGiftInfo();
            EventManager.Instance.Notify(ListenID.GIFT_OPEN_VIEW);
        }),
    ];

    private static void TurnCard(Pilot game)
    {
        // Runs after the entry's 4 seconds of settling; one more second passes before the picture.
        game.Tap("CardView/Content/CardsNode/Card2");
        game.Step(1);
    }
}
