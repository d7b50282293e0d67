namespace AntColony.Carry;

/// <summary>The model of <see cref="OffLineController"/>, which keeps nothing.</summary>
public sealed class OffLineModel : BaseModel<OffLineModel>;
