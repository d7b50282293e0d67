namespace AntColony.BattleUI;

/// <summary>The model of the battle screens, which read the battle itself.</summary>
public sealed class BattleModel : BaseModel<BattleModel>;
