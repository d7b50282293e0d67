/*
 * Shows what HangLogic says has been earned, in a plain row and a row for the video claim, and
 * pays out either. Refresh takes a snapshot into mDicSource, and both the rows and the claims use
 * it, so the player gets the amounts on display. Two timers run while it is open: one renews the
 * clock text each second, the other renews the earnings when the next full minute is due. Both
 * claims end in GetSource, which credits, saves, closes and queues the reward display.
 */
namespace AntColony.Carry;

/// <summary>The idle reward: taken as it is, or tripled and with a bonus for a video.</summary>
[Panel("UI/View/OffLine/HangView", ELayerRoot.Pop, EViewDestroy.Clear)]
public sealed class HangView : UIBoxBase
{
    private const int MULVAL = 3;
    private const int BaseExtraCoin = 400;
    private const int BaseExtraEnergy = 10;

    private ItemList<HangItem> mRows = null!;
    private UIText mTxtTime = null!;
    private OrderedDictionary<int, int> mDicSource = [];
    private float mTimer;
    private float mRefreshTimer;

    protected override void OnCreate()
    {
        pMaskType = MaskType.Mask;
        BindButton("Content/BtnClose", Hide);
        BindButton("Content/BtnHangGet", Claim);
        // The claim is passed as a callback, so it pays from the snapshot held when it runs, not
        // when the button is pressed.
        BindButton("Content/BtnHangAd", () => SDKManager.Instance.ShowFullFeedOrRewardByBms(ClaimWithAd));
        mTxtTime = BindText("Content/TxtTime");
        mRows = new ItemList<HangItem>(this, "Content/Layout/HangItem");
    }

    protected override void OnShow()
    {
        this.ShowAdMark("Content/BtnHangAd/ImgAd");
        Refresh();
    }

    protected override void OnHide() => mRows.Clear();

    protected override void OnDestroyUI() => RemoveDynamicElements();

    protected override void OnUpdate(float deltaTime)
    {
        if (Countdown.Elapses(ref mTimer, deltaTime))
        {
            Refresh();
        }

        if (Countdown.Elapses(ref mRefreshTimer, deltaTime))
        {
            RefreshTimeTxt();
        }
    }

    /// <summary>
    /// 100 coins become 100 * 3 + 400 = 700, and 0 coins still give 400; items other than coins and
    /// energy are only tripled.
    /// </summary>
    private static int WithAd(int item, int amount) => (amount * MULVAL) + (ESourceType)item switch
    {
        ESourceType.Coin => BaseExtraCoin,
        ESourceType.Energy => BaseExtraEnergy,
        _ => 0,
    };

    /// <summary>
    /// Keeps the order of mDicSource, so each amount lines up with the key at the same position.
    /// </summary>
    private int[] Amounts(bool isPlain) => [.. mDicSource.Select(each => isPlain ? each.Value : WithAd(each.Key, each.Value))];

    private void Refresh()
    {
        mDicSource = HangLogic.Instance.GetHangSource();
        mRows.Fill([true, false], (row, isPlain) => row.Refresh(isPlain, mDicSource.Keys, Amounts(isPlain)));
        RefreshTimeTxt();
    }

    /// <summary>
    /// Also sets both timers. A total of 125 seconds shows 02:05 and leaves 55 seconds to the next
    /// refresh of the earnings, which only grow by whole minutes.
    /// </summary>
    private void RefreshTimeTxt()
    {
        (int minutes, int seconds) = Math.DivRem(HangLogic.Instance.GetTotalTime(), HangLogic.SecondsPerMinute);
        (mRefreshTimer, mTimer) = (1, HangLogic.SecondsPerMinute - seconds);
        mTxtTime.SetText("累计挂机时间：{0}", $"<color=#66b610>{minutes:D2}:{seconds:D2}</color>");
    }

    private void Claim()
    {
        // Only the first item's amount is tested; if it is zero, or nothing is listed, the button
        // does nothing and the popup stays open.
        if (mDicSource.Values.FirstOrDefault() > 0)
        {
            TavrikSdk.SendEvent("HangAward_message", "");
            GetSource(Amounts(isPlain: true));
        }
    }

    private void ClaimWithAd()
    {
        TavrikSdk.SendEvent("ad_HangAward_reward", "");
        GetSource(Amounts(isPlain: false));
    }

    private void GetSource(int[] amounts)
    {
        int[] items = [.. mDicSource.Keys];
        foreach ((int item, int amount) in items.Zip(amounts))
        {
            LocalData.Instance.SetProperty((ESourceType)item, amount, true, needRefreshSource: false);
        }

        // One save after the loop covers all the items credited in it.
        LocalData.Instance.Save();
        Hide();
        // The queue is set up and filled before PopNext starts it, with the received goods ahead
        // of the coin and energy flight.
        GetQueueLogic.Init();
        GetQueueLogic.PushGetProp(items, amounts);
        GetQueueLogic.PushFlight(ESourceType.Coin, ESourceType.Energy);
        GetQueueLogic.PopNext();
    }
}
