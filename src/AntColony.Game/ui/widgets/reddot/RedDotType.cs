namespace AntColony.RedDot;

/// <summary>The kinds of news that a red dot can stand for.</summary>
public enum RedDotType
{
    None = 0,
    RedDot_TrainAnt = 1,
    RedDot_Sign = 2,
    RedDot_Vip = 3,
    RedDot_BattleSkill = 4,
    RedDot_FirstCharge = 5,
    RedDot_PetTotal = 9,
    RedDot_PetSub = 10,
}
