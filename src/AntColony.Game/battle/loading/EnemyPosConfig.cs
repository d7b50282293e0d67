namespace AntColony.Battle;

/// <summary>The layout of one round: which monsters stand where.</summary>
public sealed class EnemyPosConfig
{
    public EnemyPosData[] datas = [];
}
