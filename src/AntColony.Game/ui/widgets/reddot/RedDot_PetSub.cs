namespace AntColony.RedDot;

/// <summary>The pet whose id came with the notice can level up.</summary>
public sealed class RedDot_PetSub : RedDotBase
{
    public override bool ShowRedDot(object[]? objs) => objs is [int petId, ..] && PetModelLogic.IsPetCanUp(petId);
}
