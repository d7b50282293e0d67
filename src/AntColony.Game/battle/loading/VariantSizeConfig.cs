namespace AntColony.Battle;

/// <summary>The footprints of all soldier and pet models.</summary>
public sealed class VariantSizeConfig
{
    public List<VariantSizeData> datas = [];
}
