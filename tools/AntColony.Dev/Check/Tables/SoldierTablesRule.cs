/*
 * Reads the soldier and fuse rows through TableSet and gathers the faults of six independent tests
 * in one array, so one broken row can be reported by several of them.
 */
namespace AntColony.Dev.Check;

/// <summary>What hatching, merging and the album assume of the soldier and fuse tables.</summary>
public sealed class SoldierTablesRule : IContentRule
{
    /// <summary>
    /// A lower bound: 30 rows are reported, 31 or more pass.
    /// </summary>
    private const int AlbumCells = 31;
    /// <summary>
    /// Compared only with fuse rows whose coin is zero or less: an energy of 100 is reported, 101
    /// passes.
    /// </summary>
    private const int RecycleDiamonds = 100;

    public IEnumerable<string> Check(CheckContext context)
    {
        SoldierCfg[] soldiers = TableSet.Rows<SoldierCfg>();
        // File order matters, since each row is compared with the one before it. Equal PureCounts
        // fail too.
        FuseCfg[] rooms = TableSet.Rows<FuseCfg>();
        return
        [
            .. soldiers.Length < AlbumCells ? [$"the album lists {AlbumCells} soldiers"] : Array.Empty<string>(),
            .. soldiers.Where(row => row.lv != row.id).Select(row => $"soldier {row.id} must have its id as its level"),
            .. soldiers.CountBy(row => row.nameStr).Where(name => name.Value > 1)
                .Select(name => $"several soldiers are called {name.Key}, but actors are reused by name"),
            .. soldiers.Where(row => row.RenderPos.Length != 3).Select(row => $"soldier {row.id} needs x, y and z in RenderPos"),
            .. rooms.Zip(rooms.Skip(1)).Where(pair => pair.Second.PureCount <= pair.First.PureCount)
                .Select(pair => $"fuse row {pair.Second.id} must have a higher PureCount than the row before"),
            .. rooms.Where(row => row.coin <= 0 && row.energy <= RecycleDiamonds)
                .Select(row => $"fuse row {row.id} costs no more diamonds than recycling pays"),
        ];
    }
}
