namespace AntColony.RedDot;

/// <summary>Some pet can level up.</summary>
public sealed class RedDot_PetTotal : RedDotBase
{
    public override bool ShowRedDot(object[]? objs) => PetModelLogic.ListPet.Exists(pet => PetModelLogic.IsPetCanUp(pet.Id));
}
