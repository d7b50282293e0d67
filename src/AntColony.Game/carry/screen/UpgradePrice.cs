namespace AntColony.Carry;

/// <summary>What the step to the next speed or recruit level costs: coins, else diamonds, else an ad, else nothing.</summary>
public readonly record struct UpgradePrice(int Coins, int Diamonds, int Ads)
{
    public bool IsCurrency => Coins > 0 || Diamonds > 0;

    public bool IsAd => !IsCurrency && Ads > 0;

    /// <summary>The kind and amount of a currency price; kind 0 for none.</summary>
    public (int Kind, int Amount) Cost => Coins > 0 ? ((int)ESourceType.Coin, Coins)
        : Diamonds > 0 ? ((int)ESourceType.Energy, Diamonds)
        : (0, 0);

    private ESourceType Kind => (ESourceType)Cost.Kind;

    private int Amount => Cost.Amount;

    /// <summary>
    /// Shows the group of a button whose children are named after <paramref name="word"/>: the top group at the top level,
    /// else the group of the price. A level without a row shows none.
    /// </summary>
    public static void Show(UIButton button, string word, UpgradePrice? price, bool isTop)
    {
        var free = button.Owner.Find($"Obj{word}Free");
        free?.SetActive(false);
        foreach (var group in (string[])["Cost", "Ad", "Max"])
        {
            button.Child($"Obj{word}{group}").SetActive(false);
        }

        if (isTop)
        {
            button.Child($"Obj{word}Max").SetActive(true);
        }
        else if (price is { IsCurrency: true } cost)
        {
            button.Child($"Obj{word}Cost").SetActive(true);
            button.BindImage($"Obj{word}Cost/Img{word}Cost").SetItemIcon((int)cost.Kind, nativeSize: true);
            Recolour(button, word, cost.Cost);
        }
        else if (price is { IsAd: true })
        {
            button.Child($"Obj{word}Ad").SetActive(true);
            button.ShowAdMark($"Obj{word}Ad/Icon");
        }
        else if (price is not null)
        {
            free?.SetActive(true);
        }
    }

    /// <summary>Writes a price in white when the player holds that much, else in red.</summary>
    public static void Recolour(UIButton button, string word, (int Kind, int Amount) cost)
    {
        var colour = LocalData.Instance.GetProperty((ESourceType)cost.Kind) >= cost.Amount ? "FFFFFF" : "F01D1D";
        button.BindText($"Obj{word}Cost/Txt{word}Cost").SetSimpleTxt($"<color=#{colour}>{cost.Amount}</color>");
    }

    /// <summary>Runs <paramref name="paid"/> once the price is met; a shortage only shows a hint.</summary>
    public void Pay(Action paid)
    {
        if (IsCurrency)
        {
            if (LocalData.Instance.IsSourceEnough(Kind, Amount))
            {
                paid();
            }
            else
            {
                Toast.Show(Kind == ESourceType.Coin ? "金币不足" : "钻石不足");
            }
        }
        else if (IsAd)
        {
            SDKManager.Instance.ShowFullFeedOrRewardByBms(paid);
        }
        else
        {
            paid();
        }
    }
}
