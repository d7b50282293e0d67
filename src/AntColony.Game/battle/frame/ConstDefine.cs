namespace AntColony.Battle;

/// <summary>The battle's fixed names and numbers.</summary>
public static class ConstDefine
{
    public const string LayerPlayer = "Player";
    public const string LayerEnemy = "Enemy";
    public const string LayerGround = "BattleGround";
    public const string LayerSky = "BattleSky";
    public const string TagPlayer = "Player";
    public const string TagEnemy = "Enemy";
    public const string TagHitPoint = "HitPoint";

    /// <summary>The capacity of the power pool.</summary>
    public const int BattleTotalActorCost = 30;

    /// <summary>The power regained each second.</summary>
    public const int PreSecondsReturnCost = 1;

    /// <summary>The most volumes that a query of a unit or a bullet considers.</summary>
    public const int QuerySlots = 10;

    /// <summary>The points of a jump's path.</summary>
    public const int ArcSamples = 100;

    public static readonly int LayerPlayerMask = Layers.Mask(LayerPlayer);
    public static readonly int LayerEnemyMask = Layers.Mask(LayerEnemy);
    public static readonly int LayerGroundMask = Layers.Mask(LayerGround);
    public static readonly int LayerSkyMask = Layers.Mask(LayerSky);
    public static readonly int LayerUnitsMask = LayerPlayerMask | LayerEnemyMask;

    public static IReadOnlyDictionary<ActorState, string> ActorStateNameMapping { get; } = new Dictionary<ActorState, string>
    {
        [ActorState.APPEAR] = ClipName.Appear,
        [ActorState.ATTACK1] = ClipName.Attack(1),
        [ActorState.ATTACK2] = ClipName.Attack(2),
        [ActorState.ATTACK3] = ClipName.Attack(3),
        [ActorState.DIE] = ClipName.Die,
        [ActorState.MOVE] = ClipName.Move,
        [ActorState.STAND] = ClipName.Stand,
        [ActorState.DEFENSE] = ClipName.Defense,
        [ActorState.WIN] = ClipName.Win,
    };

    /// <summary>The layer of a side; towers are on the player's.</summary>
    public static int LayerOf(ActorGroup group) => Layers.Index(group == ActorGroup.ENEMY ? LayerEnemy : LayerPlayer);
}
