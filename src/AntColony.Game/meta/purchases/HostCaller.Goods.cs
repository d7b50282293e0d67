namespace AntColony.Meta;

// The goods of a shop row, however it was paid for.
public sealed partial class HostCaller
{
    /// <summary>The soldier that stands so many levels above the hatch room.</summary>
    public static int SoldierAboveRoom(int levels) => Math.Min(PureBaseRoom.mRoomLvl + levels, PureBaseRoom.mSoldierMaxLvl);

    /// <summary>Grants and saves a row's goods, then shows its ants, its pet and its items in turn.</summary>
    public void GetShopProp(ShopCfg row)
    {
        GetQueueLogic.Init();
        GetShopAnt(row);
        GetShopPet(row);
        if (row.GetSourcesId is [not 0, ..])
        {
            GetShopCommon(row.GetSourcesId, row.GetSourcesNums);
        }

        Grants.Finish();
    }

    /// <summary>
    /// Adds currencies and items to the save at once, and queues their reward popup, then their flight to the currency bar
    /// or, without coins or diamonds, refreshes the currency displays at once.
    /// </summary>
    public static void GetShopCommon(int[] kinds, int[] amounts)
    {
        var flying = new List<ESourceType>();
        foreach (var (kind, amount) in kinds.Zip(amounts))
        {
            LocalData.Instance.SetProperty((ESourceType)kind, amount, true, needRefreshSource: false);
            if ((ESourceType)kind is ESourceType.Coin or ESourceType.Energy)
            {
                flying.Add((ESourceType)kind);
            }
        }

        if (kinds is [not 0, ..])
        {
            GetQueueLogic.PushGetProp(kinds, amounts);
        }

        if (flying.Count > 0)
        {
            GetQueueLogic.PushFlight([.. flying]);
        }
        else
        {
            EventManager.Instance.Notify(ListenID.REFRESH_RESOURCE_VAL);
        }
    }

    /// <summary>Nothing is sold for VIP here.</summary>
    public void VipHint()
    {
    }

    /// <summary>Nothing is sold for VIP here.</summary>
    public void GetVipProp(VipCfg row)
    {
    }

    private static void GetShopAnt(ShopCfg row)
    {
        if (row.AntUpIds is [not 0, ..])
        {
            for (var draw = 0; draw < row.GetAntNums; draw++)
            {
                Grants.Ants(Grants.Draw(row.AntUpIds.Select(SoldierAboveRoom).Zip(row.GetAntRate)), 1, announce: draw == 0);
            }
        }
        else if (row.GetAntIds is [not 0, ..])
        {
            Array.ForEach(row.GetAntIds, id => Grants.Ants(id, row.GetAntNums));
        }
    }

    private static void GetShopPet(ShopCfg row)
    {
        if (row.id == ShopView.SHOPPETID)
        {
            GetPetOfTheDay();
        }
        else if (row.PetId is [not 0, ..])
        {
            PetModelLogic.GrantInBatch(ExtendFunc.GetNumsRandom(row.PetId));
        }
    }

    private static void GetPetOfTheDay()
    {
        var save = LocalData.Instance;
        PetModelLogic.GrantInBatch(save.pShopPetId);
        save.pListShopPet.Add(save.pShopPetId);
        EventManager.Instance.Notify(ListenID.SHOP_PET_REFRESH);
        EventManager.Instance.Notify(ListenID.SHOP_ITEM_REFRESH, ShopView.SHOPPETID);
    }
}
