namespace AntColony.Dev.Check;

/// <summary>
/// Every worker can move and carry, and every food has pieces to carry. Otherwise a food could never be finished.
/// </summary>
public sealed class CarryRule : IContentRule
{
    public IEnumerable<string> Check(CheckContext context)
    {
        _ = context.Game; // Booting reads the tables.
        return
        [
            .. ConfigData.advancedworkerants.advancedworkerants
                .SelectMany(row => WorkerFaults(row).Select(fault => $"AdvancedWorkerAntsCfg {row.id}: {fault}")),
            .. ConfigData.speedupgrade.speedupgrade
                .Where(row => row.speed <= 0)
                .Select(row => $"SpeedUpgradeCfg {row.id}: its speed must be above 0"),
            .. ConfigData.transportres.transportres
                .SelectMany(row => FoodFaults(row).Select(fault => $"TransportResCfg {row.id}: {fault}")),
        ];
    }

    private static IEnumerable<string> WorkerFaults(AdvancedWorkerAntsCfg row)
    {
        var kind = row.id switch
        {
            CarryAntManager.NormalAntId => TransportAnts.EKind.Normal,
            CarryAntManager.SuperAntId => TransportAnts.EKind.Super,
            _ => TransportAnts.EKind.Unique,
        };
        if (row.type != (int)kind)
        {
            yield return $"its type must be {(int)kind}";
        }

        if (row.powerAdd < 1)
        {
            yield return "its powerAdd must be 1 or more";
        }

        if (kind != TransportAnts.EKind.Normal && row.speedAdd <= 0)
        {
            yield return "its speedAdd is its whole speed, and must be above 0";
        }

        if (row.SourceIds.Length != row.SourceNums.Length)
        {
            yield return "each of its SourceIds needs one of SourceNums";
        }
    }

    private static IEnumerable<string> FoodFaults(TransportResCfg row)
    {
        if (row.foodPoint.Length != 3)
        {
            yield return "its foodPoint needs three numbers";
        }

        var food = Template.Load($"models/foods/{Path.GetFileName(row.coconut_root)}").Root;
        if (food.Find("Node")?.Children is not [_, ..] pieces || pieces.Any(piece => piece.Get<Model>() is null))
        {
            yield return "its model needs pieces under Node, each with a Model";
        }

        if (food.Find("Obs")?.Get<WalkObstacle>() is null)
        {
            yield return "its model needs a WalkObstacle on Obs";
        }
    }
}
