namespace AntColony.UI;

/// <summary>The shared mask keeps its state in its view.</summary>
public sealed class MaskModel : BaseModel<MaskModel>;
