namespace AntColony.BattleUI;

/// <summary>The model of the pre-battle screen, which reads the progress itself.</summary>
public sealed class ReadyModel : BaseModel<ReadyModel>;
