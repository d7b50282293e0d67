namespace AntColony.Carry;

/// <summary>The model of <see cref="ChapterMapController"/>, which keeps nothing.</summary>
public sealed class ChapterMapModel : BaseModel<ChapterMapModel>;
