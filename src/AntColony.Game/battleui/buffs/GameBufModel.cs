namespace AntColony.BattleUI;

/// <summary>The buff cards picked in this battle.</summary>
public sealed class GameBufModel : BaseModel<GameBufModel>
{
    public List<int> ExtraBufIds { get; } = [];
}
