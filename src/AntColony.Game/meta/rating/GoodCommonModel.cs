namespace AntColony.Meta;

/// <summary>The rating prompt keeps its state in the save.</summary>
public sealed class GoodCommonModel : BaseModel<GoodCommonModel>;
