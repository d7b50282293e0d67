namespace AntColony.GameData;

// What a carry chapter's upgrades make of its worker ants. These answer queries by chapter id; none is registered on the bus.
public sealed partial class GameChapterLogic
{
    public object GetWorkerSpeed(object[] data)
    {
        float speed = (SpeedRowOf(data)?.speed ?? 1) + (WorkerOf(data)?.speedAdd ?? 0);
        return speed * Convert.ToSingle(EventManager.Instance.Call(CallID.GET_TIMEDOUBLE_VAL) ?? 1);
    }

    public object GetWorkerAniSpeed(object[] data) => SpeedRowOf(data)?.aniSpeed ?? 1;

    public object GetWorkerStrength(object[] data) =>
        (ConfigData.powerupgrade?.GetById(UpgradesOf(data).pStrengthLvl)?.power ?? 1) + (WorkerOf(data)?.powerAdd ?? 0);

    public object GetWorkerCount(object[] data) => UpgradesOf(data).pAntRecruitLvl;

    private static AdvancedWorkerAntsCfg? WorkerOf(object[] data) =>
        ConfigData.transport.GetById(data.At<int>(0)) is { } chapter ? ConfigData.advancedworkerants.GetById(chapter.ant) : null;

    private ChapterAntInfo UpgradesOf(object[] data) => GetChapterAntInfo(data.At<int>(0));

    private SpeedUpgradeCfg? SpeedRowOf(object[] data) => ConfigData.speedupgrade.GetById(UpgradesOf(data).pSpeedLvl);
}
