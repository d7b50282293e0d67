namespace AntColony.AntBase;

/// <summary>The model of <see cref="PowerController"/>, which keeps nothing.</summary>
public sealed class PowerModel : BaseModel<PowerModel>;
