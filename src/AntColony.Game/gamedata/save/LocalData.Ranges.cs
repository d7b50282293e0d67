using System.Globalization;
using Form = AntColony.GameData.SavedEntries.EntryForm;

namespace AntColony.GameData;

// What each saved count, level and id may hold. A save that was edited, or written by a faulty release, must not hand the
// game a day, a level or a soldier that cannot be.
public sealed partial class LocalData
{
    private const string FileName = nameof(LocalData) + ".json";

    // The ant base room's lineup has three slots; a slot emptied before any was set holds -1.
    private const int LineupSlots = 3;
    private const int ClearedSlot = -1;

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
        ApplyEntries(
        [
            new(nameof(pListBattleSkill), Form.Pair, Any(SavedEntries.Key), Skill(SavedEntries.Value, noneAllowed: true)),
            new(nameof(pListShop), Form.Json, Shop("ShopId"), Count("DayBuyNum"), Count("FreeBuyAd"), Count("WatchAdNums")),
            new(nameof(pListShopBox), Form.Json, Known("ShopBoxId", ConfigData.shopbox.GetById), Count("BuyCount"),
                Count("WatchAdNums")),
            new(nameof(pListWorkShop), Form.Json, Known("WorkAntId", ConfigData.advancedworkerants.GetById),
                Count("WatchAdNums")),

            // The chapters themselves are known at boot. The strength levels' table loads with no scene that is entered.
            new(nameof(pListChapterAntInfo), Form.Progress, Any("pChapterId"),
                UpgradeLevel("pAntRecruitLvl", ConfigData.antrecruit.GetById),
                UpgradeLevel("pSpeedLvl", ConfigData.speedupgrade.GetById),
                new SavedRange("pStrengthLvl", level => level is >= 1 and < int.MaxValue, () => 1)),
            new(nameof(pListNewPet), Form.Json, SavedRange.Known("Id", Pet)),
            new(nameof(pListBattleSkillInfo), Form.Progress, Any("pSkillId"), Count("pAdWatchVal")),
            new(nameof(pListBattleSkillHad), Form.Progress, Skill("pSkillId"), Count("pAdWatchVal"), Count("pHadBuy")),
        ]);

        static object? Pet(int id) => ConfigData.pet.GetById(id, showTip: false);
        static SavedRange Shop(string member) => Known(member, ConfigData.shop.GetById);
        static SavedRange Skill(string member, bool noneAllowed = false) =>
            SavedRange.Known(member, id => ConfigData.battleskill.GetById(id, showTip: false), noneAllowed);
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
        int lastTrainLevel = ConfigData.soldiertypeupgrade.soldiertypeupgrade is [.., var top] ? top.id : 1;
        ApplyEntries(
        [
            new(nameof(pListAntTrain), Form.Pair, Known(SavedEntries.Key, ConfigData.soldiertype.GetById),
                new SavedRange(SavedEntries.Value, level => level >= 1 && level <= lastTrainLevel, () => 1)),
            new(nameof(pListRoomStage), Form.Pair, new SavedRange(SavedEntries.Key, slot => slot is >= 1 and <= LineupSlots),
                new SavedRange(SavedEntries.Value, id => id is 0 or ClearedSlot || Soldier(id) is not null)),
            new(nameof(pListStore), Form.Json, Known("AntId", ConfigData.fuse.GetById), Count("AdCount")),
            new(nameof(pListHatchInfo), Form.Json, Known("HatchType", ConfigData.soldiertype.GetById)),
            new(nameof(pListChapterAntInfo), Form.Progress, Known("pChapterId", ConfigData.chapter.GetById)),
        ]);
        RefuseUnknownAnts();
        if (!float.IsFinite(pOnLineTime) || pOnLineTime < 0)
        {
            Log.Warning($"{FileName}: {nameof(pOnLineTime)} holds {pOnLineTime}, which cannot be, and reads as 0.");
            pOnLineTime = 0;
        }

        static object? Soldier(int id) => ConfigData.soldier.GetById(id, showTip: false);
    }

    private static SavedRange Count(string member) => SavedRange.Count(member);

    /// <summary>A level of a carry chapter's upgrade, a row of its table; a new chapter starts at the first.</summary>
    private static SavedRange UpgradeLevel<TRow>(string member, Func<int, bool, TRow?> row)
        where TRow : class => new(member, level => row(level, false) is not null, () => 1);

    // Any number names the entry: its own reader already leaves out those that no table knows.
    private static SavedRange Any(string member) => new(member, _ => true);

    private static SavedRange Known<TRow>(string member, Func<int, bool, TRow?> row)
        where TRow : class => SavedRange.Known(member, id => row(id, false));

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

    private void ApplyEntries(SavedEntries[] lists) => Array.ForEach(lists, list => list.Apply(this, FileName));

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
