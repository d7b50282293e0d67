namespace AntColony.UI;

/// <summary>The tips keep their state in their views.</summary>
public sealed class TipModel : BaseModel<TipModel>;
