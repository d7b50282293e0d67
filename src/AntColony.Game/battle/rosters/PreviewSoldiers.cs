namespace AntColony.Battle;

/// <summary>The player's best soldiers, standing in a row on the field before the battle starts.</summary>
internal sealed class PreviewSoldiers
{
    private const float Spacing = 5;

    private readonly List<SceneObject> _showPointActors = [];
    private bool areShown = true;

    /// <summary>Counts the removals, so that a model that arrives after one is not placed.</summary>
    private int generation;

    public static SceneObject? ShowPoint => Stage.Find("ShowPoint");

    private static SceneObject? Node => ShowPoint?.Children is [var first, ..] ? first : null;

    public void Show(List<int> soldierIds)
    {
        if (Node is not { Parent: { } showPoint } node)
        {
            return;
        }

        node.SetActive(true);
        foreach (var (index, id) in soldierIds.Index())
        {
            float offset = index - ((soldierIds.Count - 1) / 2f);
            Place(ConfigData.soldier.Require(id).model, node, showPoint.Position + (Vector3.UnitX * Spacing * offset));
        }
    }

    public void HideNode() => Node.TrySetActive(false);

    public void SetModelsShown(bool shown)
    {
        areShown = shown;
        _showPointActors.ForEach(model => model.TrySetActive(shown));
    }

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
            model.Position = position;
            ActorManager.SetMeshLayer(model);
            model.SetActive(areShown);
            _showPointActors.Add(model);
        });
    }
}
