using System.Globalization;

namespace AntColony.GameData;

// What each saved count, level and id may hold. A save that was edited, or written by a faulty release, must not hand the
// game a day, a level or a soldier that cannot be.
public sealed partial class LocalData
{
    private const string FileName = nameof(LocalData) + ".json";

    // Those that the tables of the battle scene bound, which load only when the scene first arrives.
    private bool mAreBattleFieldsChecked;

    /// <summary>Brings into range what the battle scene's tables bound, once after each load, as soon as they are in.</summary>
    public void CheckBattleFields()
    {
        if (mAreBattleFieldsChecked || ConfigData.antrecruit is null)
        {
            return;
        }

        mAreBattleFieldsChecked = true;
        Apply(
        [
            SavedRange.Known(nameof(pCarryCruitLvl), level => ConfigData.antrecruit.GetById(level, showTip: false)),
            SavedRange.Known(nameof(pPetPopId), Pet, noneAllowed: true),
            SavedRange.Known(nameof(pShopPetId), Pet, noneAllowed: true),
            SavedRange.Known(nameof(pListShopPet), Pet),
            SavedRange.Known(nameof(pListDiePetId), Pet),
            SavedRange.Known(nameof(pListUniqueWorkAnt), id => ConfigData.advancedworkerants.GetById(id, showTip: false)),
            SavedRange.Known(nameof(pListBuyAntWelfareId), id => ConfigData.shop.GetById(id, showTip: false)),
        ]);

        static object? Pet(int id) => ConfigData.pet.GetById(id, showTip: false);
    }

    /// <summary>Brings into range what the boot's tables bound, and every count.</summary>
    private void CheckBootFields()
    {
        int lastSignDay = ConfigData.sign.sign is [.., var last] ? last.id : 0;
        Apply(
        [
            SavedRange.Count(nameof(pPureCount)),
            SavedRange.Count(nameof(pPureEggStep)),
            SavedRange.Known(nameof(pListSoldierId), Soldier),
            SavedRange.Known(nameof(pListLowRankAnt), Soldier),
            SavedRange.Known(nameof(pListHadPureAnt), Soldier),
            SavedRange.Known(nameof(pListChapterUnLock), Level),
            new(nameof(pChapterSection), level => level == 0 || Level(level) is not null, ProvenLevel),
            new(nameof(pSignCount), count => count >= 0 && count <= lastSignDay),
            SavedRange.Known(nameof(pSignDay), day => ConfigData.sign.GetById(day, showTip: false)),
            SavedRange.Known(nameof(pListTaskId), step => ConfigData.novice.GetById(step, showTip: false)),
            SavedRange.Count(nameof(pLimitGiftWacthCount)),
            SavedRange.Count(nameof(pADWactchCount)),
            SavedRange.Count(nameof(pPassGoodCommonCount)),
            new(nameof(pHatchLvl), level => level is >= 1 and < int.MaxValue),
            SavedRange.Count(nameof(pGuideMergeCount)),
            SavedRange.Count(nameof(pTurnHistoryRecord)),
            SavedRange.Count(nameof(pTurnNoPet)),
            SavedRange.Count(nameof(pTurnResetCount)),
            SavedRange.Count(nameof(pTurnStartCount)),
            SavedRange.Count(nameof(pShopBoxTotalCount)),
            SavedRange.Count(nameof(pCarrySuperWorkAnt)),
        ]);
        RefuseUnknownAnts();
        if (!float.IsFinite(pOnLineTime) || pOnLineTime < 0)
        {
            Log.Warning($"{FileName}: {nameof(pOnLineTime)} holds {pOnLineTime}, which cannot be, and reads as 0.");
            pOnLineTime = 0;
        }

        static object? Soldier(int id) => ConfigData.soldier.GetById(id, showTip: false);
    }

    private static object? Level(int id) => ConfigData.barrier.GetById(id, showTip: false);

    /// <summary>The level after the highest that the player has passed, and the last level once that is passed.</summary>
    private int ProvenLevel()
    {
        int last = ConfigData.barrier.barrier is [.., var row] ? row.id : 1;
        return pListChapterUnLock.Count == 0 ? 1 : Math.Min(pListChapterUnLock.Max() + 1, last);
    }

    private void Apply(SavedRange[] ranges)
    {
        LocalData fresh = NewRecord();
        Array.ForEach(ranges, range => range.Apply(this, fresh, FileName));
    }

    /// <summary>An ant of a soldier that the table does not know could never be placed, nor merged, nor fought with.</summary>
    private void RefuseUnknownAnts()
    {
        int refused = pListPureAnts.RemoveAll(entry => entry is not null && entry.Split('|') is [var id, _]
            && int.TryParse(id, CultureInfo.InvariantCulture, out int soldier)
            && ConfigData.soldier.GetById(soldier, showTip: false) is null);
        if (refused > 0)
        {
            Log.Warning($"{FileName}: {refused} {nameof(pListPureAnts)} entries name a soldier that does not exist; left out.");
        }
    }
}
