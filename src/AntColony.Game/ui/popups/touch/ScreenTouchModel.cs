namespace AntColony.UI;

/// <summary>The touch marker keeps its state in its view.</summary>
public sealed class ScreenTouchModel : BaseModel<ScreenTouchModel>;
