namespace AntColony.AntBase;

/// <summary>The model of <see cref="PopSoldierController"/>, which keeps nothing.</summary>
public sealed class PopSoldierModel : BaseModel<PopSoldierModel>;
