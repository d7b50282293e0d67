/*
 * Compares the soldier, pet and level tables with the footprint file, the field model and the
 * layout files. Check loads the known footprints and the field's bounds once, then reports rows
 * whose model has no footprint. It passes each distinct layout address to LayoutFaults, which
 * looks at the monsters placed there.
 */
namespace AntColony.Dev.Check;

/// <summary>Every layout places known monsters on the field, and every soldier and pet model has its footprint.</summary>
public sealed class LevelsRule : IContentRule
{
    private const string Footprints = "data/VariantPrefabData/VariantPrefabData.json";

    public IEnumerable<string> Check(CheckContext context)
    {
        var known = FieldJson.Read<VariantSizeConfig>(ContentFiles.ReadText(Footprints)).datas
            .Select(record => record.path).ToList();
        // The Range node's local position and scale serve as the field's bounds, so moving or
        // resizing that node changes which placements pass.
        var range = Template.Load("models/terrains/Field").Root.Find("Battle/Range")!;
        var field = new Bounds(range.LocalPosition, range.LocalScale);
        // Several levels may share a layout; Distinct keeps its faults from being repeated for
        // each of them.
        return
        [
            .. Faults<SoldierCfg>(row => !known.Contains(row.model), $"has no footprint in {Footprints}"),
            .. Faults<PetCfg>(row => !known.Contains(row.Model), $"has no footprint in {Footprints}"),
            .. TableSet.Rows<BarrierCfg>().SelectMany(TableRules.Layouts).Distinct()
                .SelectMany(address => LayoutFaults(address, field)),
        ];
    }

    private static IEnumerable<string> Faults<T>(Func<T, bool> isFaulty, string problem)
        where T : IConfig =>
        TableSet.Rows<T>().Where(isFaulty).Select(row => $"{TableSet.FileOf(typeof(T))} row {row.id} {problem}");

    /// <summary>
    /// Height is ignored: Y is replaced by that of the field's centre before the test, so only X
    /// and Z can put a monster outside.
    /// </summary>
    private static IEnumerable<string> LayoutFaults(string address, Bounds field)
    {
        string file = "levels/" + Path.GetFileName(address);
        // A layout without a catalogue address is treated as empty, so it is reported as placing
        // no monster and its file is not read.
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
