namespace AntColony.Meta;

/// <summary>The card flop keeps nothing between two games.</summary>
public sealed class CardsModel : BaseModel<CardsModel>;
