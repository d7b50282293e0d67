/*
 * Builds a one-line progress report from the save, the skill and pet lists and the coins the
 * player object has counted as carried.
 */
namespace AntColony.Dev.Campaign;

/// <summary>What the player owns, in one line: currencies, materials, skill levels and pets, and what carrying brought.</summary>
internal static class Purse
{
    public static string Describe(Campaigner player)
    {
        var save = LocalData.Instance;
        // Skills not yet had are left out; one with id 4 at level 7 prints as 4:7.
        var skills = BattleSkill.All.Where(skill => skill.Had.pIsHad).Select(skill => $"{skill.Row.id}:{skill.Info.pSkillLvl}");
        var pets = PetModelLogic.ListPet.Select(pet => $"{pet.Id}:{pet.Lvl}{(pet.Id == save.pPetPopId ? "*" : "")}");
        ulong[] pieces = [save.pSkillPiece1, save.pSkillPiece2, save.pSkillPiece3, save.pSkillPiece4, save.pSkillPiece5];
        // The earned sum adds the text in pCostCoin to the coins held: 300 held and "200" give
        // 500. Empty text must become "0", because BigInteger.Parse throws on it.
        var earned = save.GetProperty(ESourceType.Coin) + BigInteger.Parse(save.pCostCoin.Length > 0 ? save.pCostCoin : "0");
        var slots = $"{BattleSkill.InSlot(1)?.Row.id}/{BattleSkill.InSlot(2)?.Row.id}";
        return $"coins {save.GetProperty(ESourceType.Coin)} earned {earned} carried {player.CarriedCoins} "
            + $"diamonds {save.pEnergy} "
            + $"pieces {string.Join('/', pieces)} food {save.pPetProp} room {PureBaseRoom.mRoomLvl} "
            + $"recruits {save.pCarryCruitLvl} "
            + $"skills [{string.Join(' ', skills)}] slots {slots} pets [{string.Join(' ', pets)}]";
    }
}
