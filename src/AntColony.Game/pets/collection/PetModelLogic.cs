namespace AntColony.Pets;

/// <summary>The pets that the player owns.</summary>
public static class PetModelLogic
{
    public enum EFightProperty
    {
        HpTotal,
        AtkTotal,
        DefTotal,
    }

    public static List<PetNewInfo> ListPet { get; } = [];

    public static void InitInfo()
    {
    }

    public static PetNewInfo? GetPetInfo(int petId) => ListPet.Find(pet => pet.Id == petId);

    /// <summary>One attribute of a pet at its level; 1 when its rows are missing.</summary>
    public static long GetPetAtb(PetNewInfo info, EFightProperty property)
    {
        if (ConfigData.pet.GetById(info.Id) is not { } row || ConfigData.petsource.GetById(info.Lvl) is not { } level)
        {
            return 1;
        }

        var basis = ConfigData.monsterdata.GetById(row.PetDef switch { 3 => level.HLvl, 2 => level.MLvl, _ => level.LLvl });
        return basis is null ? 0 : property switch
        {
            EFightProperty.HpTotal => Ratio.Share(basis.hp, row.hpRatio),
            EFightProperty.AtkTotal => Ratio.Share(basis.ap, row.apRatio),
            _ => Ratio.Share(basis.dp, row.dpRatio),
        };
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

        /// <summary>The buffs that the pet has unlocked at its level.</summary>
        public List<int> GetBuf() => ConfigData.pet.GetById(Id) is { } row
            ? [.. row.BufTag.Zip(row.BufUnLockLvl).Where(buff => buff.Second <= Lvl).Select(buff => buff.First).Distinct()]
            : [];
    }
}
