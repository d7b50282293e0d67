namespace AntColony.Battle;

/// <summary>The pet that a won boss level offers for capture.</summary>
internal static class CaptureOffer
{
    /// <summary>The level whose pet is a gift.</summary>
    private const int FreeLevel = 10;

    /// <summary>
    /// Chooses the pet that the win of the current level offers, and the level that it is offered at; null when it offers
    /// none. Made before progress moves on past that level.
    /// </summary>
    public static (int PetId, int Level)? Choose()
    {
        if (!GameChapterLogic.Instance.HasReached(GlobalId.CaptureLevel)
            || BattleManager.BattleProperty.GameMode == GameMode.Welfare
            || !BattleLogic.IsBossSection(CurrentLevel.ChapterId, CurrentLevel.Id))
        {
            return null;
        }

        CaptiveView.IsFree = false;
        var candidates = PetsOfLastRound();
        if (candidates.Count == 0)
        {
            return null;
        }

        bool isGift = CurrentLevel.Id == FreeLevel;
        int petId = isGift ? candidates.FindLast(HasRow) : candidates[Rng.Range(0, candidates.Count)];
        CaptiveView.IsFree = isGift && petId != 0;
        return (HasRow(petId) ? petId : ConfigData.pet.GetByIndex(0).id, CurrentLevel.Row.lv);
    }

    /// <summary>Opens the capture screen, which leads on to the win screen.</summary>
    public static void Open((int PetId, int Level) offer) =>
        EventManager.Instance.Notify(ListenID.CAPTIVE_OPEN_VIEW, offer.PetId, offer.Level);

    private static bool HasRow(int petId) => ConfigData.pet.GetById(petId) is not null;

    private static List<int> PetsOfLastRound() =>
    [
        .. SkillTarget.Units(SkillTarget.Enemies)
            .Select(enemy => enemy.Property.id)
            .Distinct()
            .Select(id => ConfigData.monster.GetById(id)?.petID ?? 0)
            .Where(petId => petId != 0),
    ];
}
