namespace AntColony.Pets;

/// <summary>The pet screens keep their state in <see cref="PetModelLogic"/>.</summary>
public sealed class PetCaveModel : BaseModel<PetCaveModel>;
