namespace AntColony.Dev.Check;

/// <summary>Every food has pieces to carry, or it could never be finished. The workers are the game's table rules.</summary>
public sealed class CarryRule : IContentRule
{
    public IEnumerable<string> Check(CheckContext context)
    {
        _ = context.Game; // Booting reads the tables.
        return
        [
            .. ConfigData.transportres.transportres
                .SelectMany(row => FoodFaults(row).Select(fault => $"TransportResCfg {row.id}: {fault}")),
        ];
    }

    private static IEnumerable<string> FoodFaults(TransportResCfg row)
    {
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
