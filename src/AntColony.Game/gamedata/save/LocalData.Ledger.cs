namespace AntColony.GameData;

// The ledger: the one way currencies and countable items change. It announces changes, and leaves saving to the caller.
public sealed partial class LocalData
{
    /// <summary>The id itself when it is a kind of the ledger, else none.</summary>
    public static ESourceType GetSourceType(int sourceId) =>
        Enum.IsDefined((ESourceType)sourceId) ? (ESourceType)sourceId : ESourceType.None;

    public BigInteger GetProperty(ESourceType type) => type == ESourceType.Coin ? ParseAmount(pCoin)
        : HasCounter(type) ? Counter(type)
        : 0;

    /// <summary>Adds an amount, or subtracts one that <c>IsSourceEnough</c> has found covered.</summary>
    public void SetProperty(ESourceType type, BigInteger value, bool isAdd, bool needRefreshSource = true)
    {
        BigInteger total = GetProperty(type) + (isAdd ? value : -value);
        if (total < 0)
        {
            Log.Warning($"{type} is overdrawn by {-total}, and stops at zero.");
            total = 0;
        }

        if (type == ESourceType.Coin)
        {
            Report(isAdd, "coin", value, ref pCostCoin);
            pCoin = total.ToString();
        }
        else if (HasCounter(type))
        {
            Counter(type) = ulong.CreateSaturating(total);
        }

        if (type == ESourceType.Energy)
        {
            Report(isAdd, "gold", value, ref pCostEnergy);
            EventManager.Instance.Notify(isAdd ? ListenID.REFRESH_GUIDE : ListenID.REFRESH_COST_ENERGY);
        }
        if (needRefreshSource)
        {
            EventManager.Instance.Notify(ListenID.REFRESH_RESOURCE_VAL);
        }
        RedDotManager.Instance.NotifyAll(RedDotType.RedDot_PetTotal);
    }

    /// <summary>Adds an amount of each kind.</summary>
    public void Add(IEnumerable<int> kinds, IEnumerable<int> amounts, bool needRefreshSource = true)
    {
        foreach (var (kind, amount) in kinds.Zip(amounts))
        {
            SetProperty((ESourceType)kind, amount, true, needRefreshSource);
        }
    }

    /// <summary>PAYS the price when it is covered, and says whether it did.</summary>
    public bool IsSourceEnough(ESourceType type, BigInteger costVal, bool isShowTip = false, bool needRefreshSource = true) =>
        IsSourceEnough([type], [costVal], isShowTip, needRefreshSource);

    /// <summary>PAYS all of a price of several kinds or none of it, and says whether it did.</summary>
    public bool IsSourceEnough(int[] mulType, int[] vals, bool isShowTip = false, bool needRefreshSource = true) =>
        IsSourceEnough([.. mulType.Cast<ESourceType>()], [.. vals.Select(val => (BigInteger)val)], isShowTip, needRefreshSource);

    /// <summary>PAYS all of a price of several kinds or none of it, and says whether it did.</summary>
    public bool IsSourceEnough(ESourceType[] mulType, BigInteger[] vals, bool isShowTip = false, bool needRefreshSource = true)
    {
        (ESourceType Kind, BigInteger Amount)[] price = [.. mulType.Zip(vals)];
        foreach (var kind in price.GroupBy(part => part.Kind, part => part.Amount))
        {
            if (GetProperty(kind.Key) < kind.Aggregate(BigInteger.Add))
            {
                if (isShowTip)
                {
                    NotifySourceTip(kind.Key);
                }
                return false;
            }
        }

        foreach ((ESourceType kind, BigInteger amount) in price)
        {
            SetProperty(kind, amount, false, needRefreshSource);
        }
        return true;
    }

    /// <summary>Opens the offer for a currency that has run short.</summary>
    public void NotifySourceTip(ESourceType type) => EventManager.Instance.Notify(ListenID.TIP_SOURECE_NOTENGOUGH, (int)type);

    /// <summary>Says in a short hint that coins or diamonds have run short.</summary>
    public void SourceHintTip(ESourceType type)
    {
        if (type is ESourceType.Coin or ESourceType.Energy)
        {
            EventManager.Instance.Notify(ListenID.SET_HINT_DISPLAY, type == ESourceType.Coin ? "金币不足" : "钻石不足");
        }
    }

    private static BigInteger ParseAmount(string text) => BigInteger.TryParse(text, out BigInteger amount) ? amount : 0;

    private static bool HasCounter(ESourceType type) => type > ESourceType.Coin && Enum.IsDefined(type);

    private static void Report(bool isAdd, string currency, BigInteger value, ref string totalSpent)
    {
        if (!isAdd)
        {
            totalSpent = (ParseAmount(totalSpent) + value).ToString();
        }
        TavrikSdk.SendEvent(isAdd ? $"player_{currency}" : $"player_use_{currency}", $"{{\"value\":\"{value}\"}}");
    }

    private ref ulong Counter(ESourceType type)
    {
        switch (type)
        {
            case ESourceType.Energy: return ref pEnergy;
            case ESourceType.SkillPiece1: return ref pSkillPiece1;
            case ESourceType.SkillPiece2: return ref pSkillPiece2;
            case ESourceType.SkillPiece3: return ref pSkillPiece3;
            case ESourceType.SkillPiece4: return ref pSkillPiece4;
            case ESourceType.SkillPiece5: return ref pSkillPiece5;
            case ESourceType.SkillPiece6: return ref pSkillPiece6;
            case ESourceType.SkillPiece7: return ref pSkillPiece7;
            case ESourceType.SkillPiece8: return ref pSkillPiece8;
            case ESourceType.AtkProp1: return ref pAtkProp1;
            case ESourceType.PowerRecProp1: return ref pPowerRecProp1;
            case ESourceType.PetProp: return ref pPetProp;
            default: throw new ArgumentOutOfRangeException(nameof(type));
        }
    }
}
