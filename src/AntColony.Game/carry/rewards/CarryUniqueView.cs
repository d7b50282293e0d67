/*
 * Shows a gift read from the config and pays it when the ad's callback runs. OnShow pauses the
 * game and OnHide resumes it, so the two must stay paired. Reward hides the view before it pays,
 * and CarryReward.Grant then saves the gift and queues its popup.
 */
namespace AntColony.Carry;

/// <summary>The award ant's gift, for an ad. The world stands still while it is open.</summary>
[Panel("UI/View/Carry/CarryUniqueView", ELayerRoot.Pop, EViewDestroy.Cache_1)]
public sealed class CarryUniqueView : UIBoxBase
{
    private ItemList<UIItemPrice> mListItem = null!;

    /// <summary>
    /// Kinds and amounts are paired by position, so both config lists need the same length; Zip
    /// would show only as many gifts as the shorter one has.
    /// </summary>
    private static int[] Kinds => ConfigData.global.Ints(GlobalId.UniqueAwardKinds);

    private static int[] Amounts => ConfigData.global.Ints(GlobalId.UniqueAwardAmounts);

    protected override void OnCreate()
    {
        pMaskType = MaskType.Mask;
        mListItem = new(this, "Content/Items/UIItemPrice");
        BindButton("Content/BtnUniqueClose", Hide);
        BindButton("Content/BtnUniqueGet", () => SDKManager.Instance.ShowFullFeedOrRewardByBms(Reward));
    }

    protected override void OnShow()
    {
        this.ShowAdMark("Content/BtnUniqueGet/ImgAd");
        mListItem.Fill(Kinds.Zip(Amounts), (item, gift) =>
        {
            item.UseFormat = false;
            item.RefreshInfo(gift.First, (ulong)gift.Second);
        });
        SDKManager.Instance.ShowLargeFeed();
        TimeManager.Instance.GamePause();
    }

    protected override void OnHide()
    {
        TimeManager.Instance.GameResume();
        mListItem.Clear();
        SDKManager.Instance.HideLargeFeed();
    }

    private void Reward()
    {
        TavrikSdk.SendEvent("ad_carryGift_reward");
        Hide();
        CarryReward.Grant(Kinds, Amounts);
    }
}
