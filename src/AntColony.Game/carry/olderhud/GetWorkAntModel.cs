namespace AntColony.Carry;

/// <summary>The model of <see cref="GetWorkAntController"/>, which keeps nothing.</summary>
public sealed class GetWorkAntModel : BaseModel<GetWorkAntModel>;
