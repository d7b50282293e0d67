namespace AntColony.Meta;

/// <summary>The sequence of gift packs that are earned by watching ads, one table row after the other.</summary>
public sealed class LimitGiftLogic : PlainSingleton<LimitGiftLogic>
{
    private const int NotStarted = 0;
    private const int AllTaken = -1;

    /// <summary>The pack on offer; null before the sequence starts and after it ends.</summary>
    public static LimitGiftCfg? Current => ConfigData.limitgift.GetById(LocalData.Instance.pLimitGiftId, showTip: false);

    /// <summary>What a pack holds. Coins grow with the player's progress.</summary>
    public static List<(int Slot, int Item, int Amount)> ContentsOf(LimitGiftCfg pack)
    {
        var coinFactor = Math.Max(1, GameChapterLogic.Instance.pSectionId - 1);
        return [.. pack.Items.Zip(pack.ItemNums, (item, num) => (item, item == (int)ESourceType.Coin ? num * coinFactor : num))
            .Select((slot, index) => (index, slot.item, slot.Item2))
            .Where(slot => slot.item != 0)];
    }

    /// <summary>Starts the sequence when it has not started. A table without rows leaves it waiting.</summary>
    public void GetLimitGiftInfo()
    {
        if (LocalData.Instance.pLimitGiftId == NotStarted && ConfigData.limitgift.limitgift.Length > 0)
        {
            MoveTo(0);
        }

        NotifyRefresh();
    }

    /// <summary>Moves on to the next pack, or ends the sequence after the last. A pack that no row names stays.</summary>
    public void ResetLimitGift()
    {
        if (Current is { } pack)
        {
            MoveTo(Array.IndexOf(ConfigData.limitgift.limitgift, pack) + 1);
        }

        NotifyRefresh();
    }

    public void NotifyRefresh() => EventManager.Instance.Notify(ListenID.REFRESH_LIMIT_INFO);

    /// <summary>Makes a row the current pack; past the last row the sequence is over.</summary>
    private static void MoveTo(int index)
    {
        var save = LocalData.Instance;
        if (ConfigData.limitgift.limitgift.ElementAtOrDefault(index) is { } pack)
        {
            (save.pLimitGiftId, save.pLimitGiftWacthCount) = (pack.id, pack.WatchTimes);
        }
        else
        {
            save.pLimitGiftId = AllTaken;
        }

        save.Save();
    }
}
