namespace AntColony.AntBase;

/// <summary>The model of <see cref="GetBirthAntController"/>, which keeps nothing.</summary>
public sealed class GetBirthAntModel : BaseModel<GetBirthAntModel>;
