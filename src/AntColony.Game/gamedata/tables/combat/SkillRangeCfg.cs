namespace AntColony.GameConfig;

/// <summary>Skill ranges.</summary>
public sealed class SkillRangeCfg : IConfig
{
    // Carried by the table, but not read by the game.
    public string name = "";
    public int hp;
    public int hpGrow;
    public int ap;
    public int apGrow;
    public int dp;
    public int dpGrow;
}

public sealed class SkillRangeCfgReader : TConfig<SkillRangeCfg>
{
    public SkillRangeCfg[] skillrange => configDataAdapter;

    /// <summary>Loads the table at once from a path; null when there is no such file.</summary>
    public static SkillRangeCfgReader? Init(string path)
    {
        if (LoaderMgr.LoadSync(path, LoadingSetting.Instance.GetLoadForm, typeof(TextFile)) is not TextFile file)
        {
            return null;
        }
        var reader = new SkillRangeCfgReader();
        reader.InitMap(TableFile.Parse<SkillRangeCfg>(file.Text));
        LoaderMgr.ReleaseAsset(path);
        return reader;
    }
}
