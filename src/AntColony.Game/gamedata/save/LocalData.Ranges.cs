using Form = AntColony.GameData.SavedEntries.EntryForm;

namespace AntColony.GameData;

// The few saved numbers that the game's own rules cannot take as they stand. Everything else, a level, a day or an id that
// no table knows, is read as saved: the rules of the feature that reads it decide, and a table row put back finds it again.
public sealed partial class LocalData
{
    private const string FileName = nameof(LocalData) + ".json";

    // The ant base room's lineup has three slots.
    private const int LineupSlots = 3;

    /// <summary>
    /// Every count stays able to grow by one, since one past the top would turn it below zero; the two that stop growing at
    /// the end of the guided hatches and merges have no top; the spins ever made may stand at or below zero, which the wheel
    /// reads as none; a training level is a row of its table, which the training screens look up; a lineup entry names one of
    /// the three slots.
    /// </summary>
    private void CheckFields()
    {
        Array.ForEach(
        [
            Count(nameof(pPureCount)),
            new(nameof(pPureEggStep), 0, int.MaxValue),
            Count(nameof(pSignCount)),
            Count(nameof(pADWactchCount)),
            Count(nameof(pPassGoodCommonCount)),
            new(nameof(pGuideMergeCount), 0, int.MaxValue),
            new(nameof(pTurnHistoryRecord), int.MinValue, int.MaxValue - 1),
            Count(nameof(pTurnNoPet)),
            Count(nameof(pTurnResetCount)),
            Count(nameof(pTurnStartCount)),
            Count(nameof(pShopBoxTotalCount)),
        ], range => range.Apply(this, FileName));

        var levels = ConfigData.soldiertypeupgrade.soldiertypeupgrade;
        var trained = levels is [var first, ..]
            ? new SavedRange(SavedEntries.Value, first.id, levels[^1].id)
            : Any(SavedEntries.Value);
        Array.ForEach<SavedEntries>(
        [
            new(nameof(pListAntTrain), Form.Pair, Any(SavedEntries.Key), trained),
            new(nameof(pListRoomStage), Form.Pair, new SavedRange(SavedEntries.Key, 1, LineupSlots)),
            new(nameof(pListShop), Form.Json, Any("ShopId"), Count("DayBuyNum"), Count("FreeBuyAd"), Count("WatchAdNums")),
            new(nameof(pListShopBox), Form.Json, Any("ShopBoxId"), Count("BuyCount"), Count("WatchAdNums")),
            new(nameof(pListWorkShop), Form.Json, Any("WorkAntId"), Count("WatchAdNums")),
            new(nameof(pListStore), Form.Json, Any("AntId"), Count("AdCount")),
            new(nameof(pListBattleSkillInfo), Form.Progress, Any("pSkillId"), Count("pAdWatchVal")),
            new(nameof(pListBattleSkillHad), Form.Progress, Any("pSkillId"), Count("pAdWatchVal"), Count("pHadBuy")),
        ], list => list.Apply(this, FileName));

        // The online counter is clamped where it is read, which cannot place a value that is no number at all.
        if (float.IsNaN(pOnLineTime))
        {
            Log.Warning($"{FileName}: {nameof(pOnLineTime)} holds {pOnLineTime}, which cannot be, and reads as 0.");
            pOnLineTime = 0;
        }
    }

    private static SavedRange Count(string member) => SavedRange.Count(member);

    private static SavedRange Any(string member) => SavedRange.Any(member);
}
