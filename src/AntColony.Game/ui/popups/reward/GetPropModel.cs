namespace AntColony.UI;

/// <summary>The reward popup keeps its state in its view.</summary>
public sealed class GetPropModel : BaseModel<GetPropModel>;
