namespace AntColony.Carry;

/// <summary>What the step to the next speed or recruit level costs: coins, else diamonds, else an ad, else nothing.</summary>
public readonly record struct UpgradePrice(int Coins, int Diamonds, int Ads)
{
    public bool IsCurrency => Coins > 0 || Diamonds > 0;

    public bool IsAd => !IsCurrency && Ads > 0;

    private ESourceType Kind => Coins > 0 ? ESourceType.Coin : ESourceType.Energy;

    private int Amount => Coins > 0 ? Coins : Diamonds;

    /// <summary>
    /// Fills the groups of a button whose children are named after <paramref name="word"/>; no price is the top level.
    /// </summary>
    public static void Show(UIButton button, string word, UpgradePrice? price)
    {
        button.Child($"Obj{word}Cost").SetActive(price is { IsCurrency: true });
        button.Child($"Obj{word}Ad").SetActive(price is { IsAd: true });
        button.ShowAdMark($"Obj{word}Ad/Icon");
        button.Child($"Obj{word}Max").SetActive(price is null);
        button.Owner.Find($"Obj{word}Free")?.SetActive(price is { IsCurrency: false, IsAd: false });
        if (price is { IsCurrency: true } cost)
        {
            var colour = LocalData.Instance.GetProperty(cost.Kind) >= cost.Amount ? "FFFFFF" : "F01D1D";
            button.BindImage($"Obj{word}Cost/Img{word}Cost").SetItemIcon((int)cost.Kind);
            button.BindText($"Obj{word}Cost/Txt{word}Cost").SetSimpleTxt($"<color=#{colour}>{cost.Amount}</color>");
        }
    }

    /// <summary>Runs <paramref name="paid"/> once the price is met; a shortage only shows a hint.</summary>
    public void Pay(Action paid)
    {
        if (IsAd)
        {
            SDKManager.Instance.ShowFullFeedOrRewardByBms(paid);
        }
        else if (!IsCurrency || LocalData.Instance.IsSourceEnough(Kind, Amount))
        {
            paid();
        }
        else
        {
            Toast.Show(Kind == ESourceType.Coin ? "金币不足" : "钻石不足");
        }
    }
}
