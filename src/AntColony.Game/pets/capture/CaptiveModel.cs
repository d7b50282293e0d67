namespace AntColony.Pets;

/// <summary>A capture keeps nothing between two offers.</summary>
public sealed class CaptiveModel : BaseModel<CaptiveModel>;
