using static AntColony.Dev.Check.CombatTablesRule;

namespace AntColony.Dev.Check;

/// <summary>Every round has its layout or its defence row, and every soldier and pet model its footprint.</summary>
public sealed class LevelsRule : IContentRule
{
    private const string Footprints = "data/VariantPrefabData/VariantPrefabData.json";

    public IEnumerable<string> Check(CheckContext context)
    {
        var known = FieldJson.Read<VariantSizeConfig>(ContentFiles.ReadText(Footprints)).datas
            .Select(record => record.path).ToList();
        var range = Template.Load("models/terrains/Field").Root.Find("Battle/Range")!;
        var field = new Bounds(range.LocalPosition, range.LocalScale);
        return
        [
            .. Faults<BarrierCfg>(row => (row.TowerID != 0 ? row.DefModes.Length : Layouts(row).Length) == 0, "has no rounds"),
            .. Faults<BarrierCfg>(row => row.time <= 0, "has no time"),
            .. Faults<DefModeCfg>(row => !DefModeLogic.LanesOf(row).All(IsWellFormed), "has lists that do not match"),
            .. Faults<DefModeCfg>(row => DefModeLogic.LanesOf(row).Sum(lane => lane.Counts.Sum()) == 0, "has no enemies"),
            .. Faults<SoldierCfg>(row => !known.Contains(row.model), $"has no footprint in {Footprints}"),
            .. Faults<PetCfg>(row => !known.Contains(row.Model), $"has no footprint in {Footprints}"),
            .. TableSet.Rows<BarrierCfg>().SelectMany(Layouts).Distinct().SelectMany(address => LayoutFaults(address, field)),
        ];
    }

    private static string[] Layouts(BarrierCfg level) => level.Welfare.Length > 0 ? [level.Welfare] : level.monsterArr;

    /// <summary>An enemy that is counted but never comes would keep its round from ending.</summary>
    private static bool IsWellFormed(DefModeLogic.Lane lane) =>
        lane.Counts.Length == lane.Monsters.Length
        && lane.Entrances.Length == lane.Monsters.Length
        && lane.Monsters.Index().All(step => step.Item == 0 ? lane.Counts[step.Index] == 0 : lane.Entrances[step.Index] != 0);

    private static IEnumerable<string> LayoutFaults(string address, Bounds field)
    {
        string file = "levels/" + Path.GetFileName(address);
        var placements = Catalogue.HasAddress(address) ? FieldJson.Read<EnemyPosConfig>(ContentFiles.ReadText(file)).datas : [];
        return
        [
            .. placements.Length == 0 ? [$"{file} places no monster"] : Array.Empty<string>(),
            .. placements.Where(placed => !TableSet.Has<monsterCfg>(placed.id))
                .Select(placed => $"{file} names the unknown monster {placed.id}"),
            .. placements.Where(placed => !field.Contains(placed.position.ToVector() with { Y = field.Centre.Y }))
                .Select(placed => $"{file} places monster {placed.id} outside the field"),
        ];
    }
}
