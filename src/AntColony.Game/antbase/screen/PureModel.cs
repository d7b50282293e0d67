namespace AntColony.AntBase;

/// <summary>The model of <see cref="PureController"/>, which keeps nothing.</summary>
public sealed class PureModel : BaseModel<PureModel>;
