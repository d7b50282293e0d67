namespace AntColony.AntBase;

/// <summary>The model of <see cref="GetMulAntController"/>, which keeps nothing.</summary>
public sealed class GetMulAntModel : BaseModel<GetMulAntModel>;
