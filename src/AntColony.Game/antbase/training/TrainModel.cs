namespace AntColony.AntBase;

/// <summary>The rules of a training step. Making it builds the soldier statistics that the whole game reads.</summary>
public sealed class TrainModel : BaseModel<TrainModel>
{
    public TrainModel()
    {
        SoldierAtbManager.InitSoldier();
    }

    /// <summary>What the step from a level costs; null at the top level.</summary>
    public static SoldierTypeUpgradeCfg? StepFrom(int level) =>
        level < SoldierAtbManager.GetMaxTrainLvl() ? ConfigData.soldiertypeupgrade.GetById(level) : null;

    /// <summary>Raises a type's level, which is written with the next save.</summary>
    public static void LevelUp(int type)
    {
        SoldierAtbManager.SetTrainLvl(type, SoldierAtbManager.GetTrainLvl(type) + 1);
        AudioManager.Instance.PlayAudio(AudioDefine.LEVEL_UP, EAudioType.UI);
    }
}
