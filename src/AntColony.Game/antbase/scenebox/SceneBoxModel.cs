namespace AntColony.AntBase;

/// <summary>The model of <see cref="SceneBoxController"/>, which keeps nothing.</summary>
public sealed class SceneBoxModel : BaseModel<SceneBoxModel>;
