namespace AntColony.Pets;

/// <summary>The table rows of one pet at one level, with the columns of its grade picked out.</summary>
public sealed record PetLevel(PetCfg Pet, PetSourceCfg Row)
{
    public monsterDataCfg? Basis => ConfigData.monsterdata.GetById(ByGrade(Row.LLvl, Row.MLvl, Row.HLvl));

    /// <summary>What the step to the next level costs.</summary>
    public int[] CostKinds => Row.UpCostType;

    public int[] CostAmounts => ByGrade(Row.LUpCostNum, Row.MUpCostNum, Row.HUpCostNum);

    /// <summary>What selling or converting the pet pays.</summary>
    public int[] SaleKinds => Row.SellGetType;

    public int[] SaleAmounts => ByGrade(Row.LSellGetNum, Row.MSellGetNum, Row.HSellGetNum);

    public bool IsAffordable =>
        CostKinds.Zip(CostAmounts).All(cost => LocalData.Instance.GetProperty((ESourceType)cost.First) >= cost.Second);

    /// <summary>Null when a row is missing.</summary>
    public static PetLevel? Of(PetModelLogic.PetNewInfo info) =>
        ConfigData.pet.GetById(info.Id) is { } pet && ConfigData.petsource.GetById(info.Lvl) is { } row ? new(pet, row) : null;

    private T ByGrade<T>(T low, T middle, T high) => Pet.PetDef switch { 3 => high, 2 => middle, _ => low };
}
