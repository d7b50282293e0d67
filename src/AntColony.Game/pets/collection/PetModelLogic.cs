namespace AntColony.Pets;

/// <summary>The pets that the player owns.</summary>
public static class PetModelLogic
{
    public static List<PetNewInfo> ListPet { get; } = [];

    public static void InitInfo()
    {
    }

    /// <summary>Whether the pet is owned and the player holds what its next level costs.</summary>
    public static bool IsPetCanUp(int petId)
    {
        if (ListPet.Find(pet => pet.Id == petId) is not { } owned
            || ConfigData.pet.GetById(petId) is not { } row
            || ConfigData.petsource.GetById(owned.Lvl) is not { } level)
        {
            return false;
        }

        var amounts = row.PetDef switch { 3 => level.HUpCostNum, 2 => level.MUpCostNum, _ => level.LUpCostNum };
        return level.UpCostType.Zip(amounts).All(cost => LocalData.Instance.GetProperty((ESourceType)cost.First) >= cost.Second);
    }

    /// <summary>One owned pet.</summary>
    public sealed class PetNewInfo
    {
        public int Id { get; set; }

        public int Lvl { get; set; }
    }
}
