/*
 * Gives each sprite atlas a compile-time constant whose text is the constant's own identifier, so
 * callers need no string literals. Renaming a constant therefore also changes the string, and a
 * lookup by that string then needs an atlas of the new name.
 */
namespace AntColony.Framework;

/// <summary>The names of the sprite atlases.</summary>
public static class AltasDef
{
    public const string Icon = nameof(Icon);
    public const string Pure = nameof(Pure);
    /// <summary>
    /// Within this class the plain name Color means this constant, not a colour type; nameof yields
    /// "Color" either way.
    /// </summary>
    public const string Color = nameof(Color);
    public const string Role = nameof(Role);
    public const string Sign = nameof(Sign);
    public const string Vip = nameof(Vip);
    public const string Gift = nameof(Gift);
    /// <summary>
    /// The text keeps the identifier's exact casing, here "BattleNumber", with no space or
    /// separator.
    /// </summary>
    public const string BattleNumber = nameof(BattleNumber);
    public const string TrainAnt = nameof(TrainAnt);
    public const string BattleSkill = nameof(BattleSkill);
    public const string GameBuf = nameof(GameBuf);
    public const string GetAnt = nameof(GetAnt);
    public const string Loading = nameof(Loading);
    public const string Battle = nameof(Battle);
    public const string AntStore = nameof(AntStore);
    public const string Shop = nameof(Shop);
    public const string Captive = nameof(Captive);
    public const string GetProp = nameof(GetProp);
    public const string OffLine = nameof(OffLine);
    public const string TurnTable = nameof(TurnTable);
    public const string PetUp = nameof(PetUp);
    public const string Card = nameof(Card);
    public const string Carry = nameof(Carry);
    public const string Pet = nameof(Pet);
    public const string PetsStore = nameof(PetsStore);
    public const string FirstCharge = nameof(FirstCharge);
    public const string AdSoldier = nameof(AdSoldier);
    public const string AntWelfare = nameof(AntWelfare);
}
