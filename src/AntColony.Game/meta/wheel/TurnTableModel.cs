/*
 * Decides what a spin gives and keeps its counters in the saved data. Draw counts the spin and
 * picks the row, and Grant hands the prize over later, so a caller must hold the row in between.
 * The lifetime count drives the fixed first rows and the pet of every tenth spin, while the counts
 * of spins, renewals and spins without a pet start again each day.
 */
namespace AntColony.Meta;

/// <summary>The lucky wheel's counters and its draw.</summary>
public sealed class TurnTableModel : BaseModel<TurnTableModel>
{
    /// <summary>Every spin of this number gives a pet.</summary>
    public const int CONST_PET = 10;

    /// <summary>The row of every tenth spin, a pet.</summary>
    public const int GuaranteedPetRow = 3;

    /// <summary>The rows of the first spins.</summary>
    public static readonly int[] FirstRows = [1, 6, 5];

    public static TurnConstCfg Rules => ConfigData.turnconst.GetByIndex(0);

    public static int SpinsLeft => Math.Max(0, Rules.Count - LocalData.Instance.pTurnStartCount);

    public static bool CanRenew => LocalData.Instance.pTurnResetCount < Rules.ResetLimit;

    /// <summary>
    /// After 7 spins in all this gives 3, and after 10 it gives 10 again.
    /// </summary>
    public static int SpinsToPet => CONST_PET - Math.Max(0, LocalData.Instance.pTurnHistoryRecord) % CONST_PET;

    public static bool IsPetRow(TurnItemCfg row) => row.PetId is [not 0, ..];

    /// <summary>A pet row grows more likely the longer the player has gone without a pet.</summary>
    public static int WeightOf(TurnItemCfg row, int spinsWithoutPet)
    {
        // The last threshold reached selects the added weight. With thresholds 5 and 10, a count
        // of 7 gives index 0 and adds the first AddRate. Below 5, or for a row without a pet, the
        // index is -1, for which ElementAtOrDefault adds 0.
        var step = IsPetRow(row) ? Array.FindLastIndex(row.TurnChangeCount, threshold => threshold <= spinsWithoutPet) : -1;
        return row.BaseRate + row.AddRate.ElementAtOrDefault(step);
    }

    public static void ResetOnNewDay()
    {
        var save = LocalData.Instance;
        // The lifetime count is left alone, so progress towards the tenth spin carries over to the
        // next day.
        if (ExtendFunc.IsUpdateDate(save.pTurnUpdateDate))
        {
            (save.pTurnStartCount, save.pTurnNoPet, save.pTurnResetCount) = (0, 0, 0);
            save.pTurnUpdateDate = LocalData.NowText;
            save.Save();
        }
    }

    public static void Renew()
    {
        var save = LocalData.Instance;
        save.pTurnResetCount++;
        save.pTurnStartCount = 0;
        save.Save();
    }

    /// <summary>Counts a spin and draws its row; null when no row has any weight.</summary>
    public static TurnItemCfg? Draw()
    {
        var save = LocalData.Instance;
        var spin = ++save.pTurnHistoryRecord;
        // Spins 1, 2 and 3 take rows 1, 6 and 5, spin 10 takes row 3, and spin 4 is drawn by
        // weight.
        var id = spin >= 1 && spin <= FirstRows.Length ? FirstRows[spin - 1]
            : spin % CONST_PET == 0 ? GuaranteedPetRow
            : DrawByWeight(save.pTurnNoPet);
        if (ConfigData.turnitem.GetById(id) is not { } row)
        {
            return null;
        }

        // A guaranteed pet also ends the run without one, so the raised weights fall back after
        // it.
        save.pTurnNoPet = IsPetRow(row) ? 0 : save.pTurnNoPet + 1;
        save.pTurnStartCount++;
        save.Save();
        return row;
    }

    public static void Grant(TurnItemCfg row)
    {
        if (row.GetSource != 0)
        {
            LocalData.Instance.SetProperty((ESourceType)row.GetSource, row.GetNum, true, needRefreshSource: false);
            LocalData.Instance.Save();
            GetQueueLogic.ShowGranted([row.GetSource], [row.GetNum]);
        }
        else if (IsPetRow(row) && ConfigData.pet.GetById(ExtendFunc.GetNumsRandom(row.PetId)) is { } pet)
        {
            GrantPet(pet);
        }
    }

    private static int DrawByWeight(int spinsWithoutPet) => ExtendFunc.GetRandomList(Array.ConvertAll(
        ConfigData.turnitem.turnitem,
        row => new ExtendFunc.RandomObject { Id = row.id, Weight = WeightOf(row, spinsWithoutPet) }));

    private static void GrantPet(PetCfg pet)
    {
        var record = new PetModelLogic.PetNewInfo { Id = pet.id, Lvl = 1 };
        GetQueueLogic.Init();
        // The pet is pushed between Init and PopNext, so that whatever it queues is started by
        // PopNext.
        var wasOwned = PetModelLogic.PushNewPet(record);
        GetQueueLogic.PopNext();
        Toast.Show("获得{0}", ExtendFunc.Language(pet.name));
        if (!wasOwned)
        {
            // Only a pet that was not owned before is announced. The second argument is the action
            // to run on closing, and there is none here.
            EventManager.Instance.Notify(ListenID.CAPTIVE_OPEN_GETVIEW, record, null!);
        }
    }
}
