namespace AntColony.BattleUI;

/// <summary>The buff offers of the present battle.</summary>
public sealed class GameBufModel : BaseModel<GameBufModel>
{
    /// <summary>The offers still to come; a 0 is one that is skipped.</summary>
    public Queue<int> ListRogueGroup { get; } = [];

    /// <summary>The cards picked so far. A card may be picked again.</summary>
    public List<int> ListGameBuf { get; } = [];
}
