namespace AntColony.AntBase;

/// <summary>What several screens work out from the soldier table.</summary>
public static class SoldierRows
{
    /// <summary>The first soldier of a level, or null.</summary>
    public static SoldierCfg? OfLevel(int level) => Array.Find(ConfigData.soldier.soldier, row => row.lv == level);

    /// <summary>The name in the current language, inside the soldier's level title when it has one.</summary>
    public static string DisplayName(this SoldierCfg soldier)
    {
        string name = ExtendFunc.Language(soldier.nameStr);
        return soldier.nameLevelStr.Length > 0 ? string.Format(soldier.nameLevelStr, name) : name;
    }
}
