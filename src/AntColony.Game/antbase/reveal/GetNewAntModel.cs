namespace AntColony.AntBase;

/// <summary>The model of <see cref="GetNewAntController"/>, which keeps nothing.</summary>
public sealed class GetNewAntModel : BaseModel<GetNewAntModel>;
