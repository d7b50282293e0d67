namespace AntColony.AntBase;

/// <summary>The model of <see cref="BoxController"/>, which keeps nothing.</summary>
public sealed class BoxModel : BaseModel<BoxModel>;
