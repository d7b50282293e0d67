namespace AntColony.Pets;

/// <summary>The pets that the player owns, and what they are worth in a fight.</summary>
public static class PetModelLogic
{
    private const float RatioUnit = 10000;

    public enum EFightProperty
    {
        HpTotal,
        AtkTotal,
        DefTotal,
        FightPower,
    }

    /// <summary>In the order in which they came; at most one of each id.</summary>
    public static List<PetNewInfo> ListPet { get; } = [];

    public static int MAX_LVL => ConfigData.petsource.petsource[^1].id;

    /// <summary>Loads the collection from the save, once.</summary>
    public static void InitInfo()
    {
        if (ListPet.Count == 0)
        {
            ListPet.AddRange(JsonEntries.Read<PetNewInfo>(LocalData.Instance.pListNewPet));
            ListPet.ForEach(pet => pet.Lvl = Math.Clamp(pet.Lvl, 1, MAX_LVL));
        }
    }

    public static PetNewInfo? GetPetInfo(int petId) => ListPet.Find(pet => pet.Id == petId);

    /// <summary>Removes the record, or adds it when it is new, and saves the collection.</summary>
    public static void UpdatePetInfo(PetNewInfo info, bool isRemove)
    {
        if (isRemove)
        {
            ListPet.Remove(info);
        }
        else if (!ListPet.Contains(info))
        {
            ListPet.Add(info);
        }

        JsonEntries.Write(LocalData.Instance.pListNewPet, ListPet);
        LocalData.Instance.Save();
    }

    /// <summary>
    /// Grants a pet, inside a popup batch. True when one of its kind was owned already: it is then turned into resources and
    /// queues its own popups. The caller announces a new pet, with <see cref="QueueAnnouncement"/>.
    /// </summary>
    public static bool PushNewPet(PetNewInfo info)
    {
        if (GetPetInfo(info.Id) is not null)
        {
            Convert(info);
            return true;
        }

        if (LocalData.Instance.pPetPopId == 0)
        {
            LocalData.Instance.pPetPopId = info.Id;
        }

        UpdatePetInfo(info, isRemove: false);
        return false;
    }

    /// <summary>Grants a pet at level 1 and queues whatever announces it.</summary>
    public static void GrantInBatch(int petId)
    {
        var info = new PetNewInfo { Id = petId, Lvl = 1 };
        if (!PushNewPet(info))
        {
            QueueAnnouncement(info);
        }
    }

    public static void QueueAnnouncement(PetNewInfo info) => GetQueueLogic.Push(
        nameof(CaptiveGetView),
        () => EventManager.Instance.Notify(ListenID.CAPTIVE_OPEN_GETVIEW, info, null!));

    /// <summary>One attribute of a pet at its level; 1 when its rows are missing.</summary>
    public static long GetPetAtb(PetNewInfo? info, EFightProperty property)
    {
        info?.Lvl = Math.Clamp(info.Lvl, 1, MAX_LVL);
        if (info is null || PetLevel.Of(info) is not { } level)
        {
            return 1;
        }

        if (level.Basis is not { } basis)
        {
            return 0;
        }

        var (hp, attack, defence) =
            (Share(basis.hp, level.Pet.hpRatio), Share(basis.ap, level.Pet.apRatio), Share(basis.dp, level.Pet.dpRatio));
        return property switch
        {
            EFightProperty.HpTotal => hp,
            EFightProperty.AtkTotal => attack,
            EFightProperty.DefTotal => defence,
            EFightProperty.FightPower => (long)MathF.Ceiling(hp * 0.67f + attack * 3f + defence * 3.34f),
            _ => 0,
        };
    }

    /// <summary>Whether the pet is owned and the player holds what its next level costs.</summary>
    public static bool IsPetCanUp(int petId) => GetPetInfo(petId) is { } owned && PetLevel.Of(owned) is { IsAffordable: true };

    private static long Share(long value, int ratio) => (long)MathF.Ceiling(value * ratio / RatioUnit);

    private static void Convert(PetNewInfo info)
    {
        if (PetLevel.Of(info) is not { } level)
        {
            return;
        }

        foreach (var (kind, amount) in level.SaleKinds.Zip(level.SaleAmounts))
        {
            LocalData.Instance.SetProperty((ESourceType)kind, amount, true);
            var name = ConfigData.item.GetById(kind)?.nameStr ?? "";
            GetQueueLogic.PushGetPropTip(() => Toast.Show("转化宠物获得{0}{1}", ExtendFunc.Language(name), amount));
        }

        LocalData.Instance.Save();
        QueueAnnouncement(info);
        CaptiveGetView.pPetSell = true;
        GetQueueLogic.PushGetProp(level.SaleKinds, level.SaleAmounts);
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
