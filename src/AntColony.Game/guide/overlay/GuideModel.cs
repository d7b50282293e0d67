namespace AntColony.Guide;

/// <summary>The overlay keeps no data of its own.</summary>
public sealed class GuideModel : BaseModel<GuideModel>;
