namespace AntColony.AntBase;

/// <summary>The model of <see cref="PicController"/>, which keeps nothing.</summary>
public sealed class PicModel : BaseModel<PicModel>;
