namespace AntColony.Meta;

/// <summary>The limited gift keeps its state in the save; see <see cref="LimitGiftLogic"/>.</summary>
public sealed class GiftModel : BaseModel<GiftModel>;
