namespace AntColony.Enums;

/// <summary>What the ledger counts. The values are also the ids of the item table.</summary>
public enum ESourceType
{
    None = 0,
    Coin = 1,

    /// <summary>Shown to the player as diamonds.</summary>
    Energy = 2,
    SkillPiece1 = 101,
    SkillPiece2 = 102,
    SkillPiece3 = 103,
    SkillPiece4 = 104,
    SkillPiece5 = 105,
    SkillPiece6 = 106,
    SkillPiece7 = 107,
    SkillPiece8 = 108,
    AtkProp1 = 201,
    PowerRecProp1 = 202,
    PetProp = 301,
}
