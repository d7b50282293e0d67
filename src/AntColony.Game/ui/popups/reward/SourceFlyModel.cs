namespace AntColony.UI;

/// <summary>The currency flight keeps its state in its view.</summary>
public sealed class SourceFlyModel : BaseModel<SourceFlyModel>;
