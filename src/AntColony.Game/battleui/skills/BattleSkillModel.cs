using System.Globalization;

namespace AntColony.BattleUI;

/// <summary>
/// The player's battle skills: their levels, whether they are owned, and the two slots. Callers change a record in place.
/// </summary>
public sealed class BattleSkillModel : BaseModel<BattleSkillModel>
{
    private const int NeverSet = -1;

    private static LocalData Save => LocalData.Instance;

    private List<SkillInfo> mListSkillInfo => field ??= [.. Read<SkillInfo>(Save.pListBattleSkillInfo).Where(ClampLevel)];

    private List<SkillHad> mListSkillHad => field ??= [.. Read<SkillHad>(Save.pListBattleSkillHad)];

    /// <summary>The slot's entry is found by its text: "01|4" is not slot 1's.</summary>
    public static int GetSlot(int slot) =>
        SlotEntry(slot) is >= 0 and var at
            ? int.Parse(Save.pListBattleSkill[at].Split('|')[1], CultureInfo.InvariantCulture)
            : NeverSet;

    /// <summary>Skill 0 empties the slot.</summary>
    public static void SetSlot(int slot, int skillId)
    {
        PairEntry.SetByText(Save.pListBattleSkill, slot, skillId);
        Save.Save();
    }

    public SkillInfo GetInfo(int skillId) =>
        mListSkillInfo.Find(info => info.pSkillId == skillId)
            ?? Append(mListSkillInfo, new() { pSkillId = skillId, pSkillLvl = 1 });

    public SkillHad GetHad(int skillId) =>
        mListSkillHad.Find(had => had.pSkillId == skillId) ?? Append(mListSkillHad, new() { pSkillId = skillId });

    public void SetInfo(SkillInfo record) =>
        Store(mListSkillInfo, record, info => info.pSkillId == record.pSkillId, ref Save.pListBattleSkillInfo);

    public void SetHad(SkillHad record) =>
        Store(mListSkillHad, record, had => had.pSkillId == record.pSkillId, ref Save.pListBattleSkillHad);

    private static int SlotEntry(int slot) => PairEntry.IndexOfText(Save.pListBattleSkill, slot);

    private static IEnumerable<T> Read<T>(List<string> texts)
        where T : class, new() => texts.Select(GameChapterLogic.ReflectionClassInfo<T>).OfType<T>();

    /// <summary>False for a skill that no longer exists.</summary>
    private static bool ClampLevel(SkillInfo info)
    {
        var row = ConfigData.battleskill.GetById(info.pSkillId);
        info.pSkillLvl = Math.Clamp(info.pSkillLvl, 1, row?.MaxLvl ?? 1);
        return row is not null;
    }

    private static T Append<T>(List<T> records, T record)
    {
        records.Add(record);
        return record;
    }

    private static void Store<T>(List<T> records, T record, Predicate<T> isSame, ref List<string> texts)
        where T : class
    {
        if (records.FindIndex(isSame) is >= 0 and var index)
        {
            records[index] = record;
        }

        texts = GameChapterLogic.ClassInfoToList(records);
        Save.Save();
    }

    /// <summary>The level record of one skill.</summary>
    public sealed class SkillInfo
    {
        public int pSkillId { get; set; }

        public int pSkillLvl { get; set; }

        /// <summary>Ads watched towards the next level.</summary>
        public int pAdWatchVal { get; set; }
    }

    /// <summary>The ownership record of one skill.</summary>
    public sealed class SkillHad
    {
        public int pSkillId { get; set; }

        public bool pIsHad { get; set; }

        /// <summary>Ads watched towards owning it.</summary>
        public int pAdWatchVal { get; set; }

        public int pHadBuy { get; set; }
    }
}
