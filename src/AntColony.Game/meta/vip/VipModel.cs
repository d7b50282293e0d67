namespace AntColony.Meta;

/// <summary>The player's VIP level.</summary>
public sealed class VipModel : BaseModel<VipModel>;
