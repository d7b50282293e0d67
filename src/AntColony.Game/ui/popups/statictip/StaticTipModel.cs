namespace AntColony.UI;

/// <summary>The static tip keeps its state in its view.</summary>
public sealed class StaticTipModel : BaseModel<StaticTipModel>;
