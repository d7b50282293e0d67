namespace AntColony.Battle;

/// <summary>The player's best soldiers, standing in a row on the field before the battle starts.</summary>
internal sealed class PreviewSoldiers
{
    private const float Spacing = 5;

    private readonly List<SceneObject> _showPointActors = [];

    /// <summary>Counts the removals, so that a model that arrives after one is not placed.</summary>
    private int generation;

    public static SceneObject? ShowPoint => Stage.Find("ShowPoint");

    private static SceneObject? Node => ShowPoint?.Children is [var first, ..] ? first : null;

    /// <summary>One point for each soldier, in a row across the show point, 5 apart.</summary>
    public static List<Vector3> GetShowPoints(Vector3 showPoint, int count) =>
        [.. Enumerable.Range(0, count).Select(index => showPoint + (Vector3.UnitX * Spacing * (index - ((count - 1) / 2f))))];

    public void Show(List<int> soldierIds)
    {
        if (Node is not { Parent: { } showPoint } node)
        {
            return;
        }

        node.SetActive(true);
        foreach (var (index, point) in GetShowPoints(showPoint.Position, soldierIds.Count).Index())
        {
            if (ConfigData.soldier.GetById(soldierIds[index]) is not { } row)
            {
                continue;
            }

            // The show point may carry a soldier of its own, found by the model's name.
            if (showPoint.Find(row.model) is { } standing)
            {
                standing.Position = point;
                standing.SetActive(true);
            }
            else
            {
                Place(row.model, node, point);
            }
        }
    }

    public void HideNode() => Node.TrySetActive(false);

    public void SetModelsShown(bool shown) => _showPointActors.ForEach(model => model.TrySetActive(shown));

    public void Remove()
    {
        generation++;
        _showPointActors.ForEach(model => model.Destroy());
        _showPointActors.Clear();
    }

    private void Place(string path, SceneObject node, Vector3 position)
    {
        int asked = generation;
        BattleManager.BattleResourceLoader?.LoadResourcesAsync(path, template =>
        {
            if (template is null || asked != generation)
            {
                return;
            }

            var model = template.Spawn(node);
            model.Name = path;
            (model.Position, model.Rotation) = (position, Quaternion.Identity);
            _showPointActors.Add(model);
            ActorManager.SetMeshLayer(model);
        });
    }
}
