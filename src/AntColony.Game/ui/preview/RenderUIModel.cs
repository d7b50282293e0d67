/*
 * Spawns the models of one preview under a root of its rig and keeps the template each was made
 * from. A name asked for the first time is loaded, and the finished load goes through Keep and
 * back into AddModel, which now finds the template and spawns it. The list holds the models that
 * stand, the dictionary one asset reference per name until Destroy gives them back.
 */
namespace AntColony.UI;

/// <summary>The models of one preview and the assets they were made from.</summary>
internal sealed class RenderUIModel(SceneObject rigNode)
{
    private readonly SceneObject mTransRoot = new("UIModelRoot", rigNode);
    private readonly List<SceneObject> mListModel = [];
    private readonly Dictionary<string, Template> mDicRes = [];
    private bool mIsDestroyed;

    public SceneObject? Find(string name) => mListModel.Find(model => model.Name == name);

    /// <summary>
    /// The callbacks run only for a newly spawned model, finishAction before action, and action
    /// only if there is an animator. A model that already stands is shown again and calls neither.
    /// </summary>
    public void AddModel(string name, Action? finishAction, Action<Animator>? action, SceneObject? node)
    {
        if (Find(name) is { } existing)
        {
            existing.SetActive(true);
        }
        else if (mDicRes.TryGetValue(name, out var asset))
        {
            var model = Instantiate(name, asset, node ?? mTransRoot);
            finishAction?.Invoke();
            if (model.GetInChildren<Animator>() is { } animator)
            {
                action?.Invoke(animator);
            }
        }
        else
        {
            LoaderMgr.Load<Template>(name, false, loaded =>
            {
                // Asked for twice while it loaded, the model stands once: the later arrival finds it and only shows it.
                if (Keep(name, loaded))
                {
                    AddModel(name, finishAction, action, node);
                }
            });
        }
    }

    /// <summary>
    /// The template stays in mDicRes, so adding the same name again spawns at once, without a load.
    /// </summary>
    public void RemoveModel(string name)
    {
        if (Find(name) is { } model)
        {
            mListModel.Remove(model);
            model.Destroy();
        }
    }

    public void Turn(float degrees)
    {
        foreach (var model in mListModel)
        {
            model.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(degrees));
        }
    }

    public void Destroy()
    {
        mIsDestroyed = true;
        mListModel.ForEach(model => model.Destroy());
        mListModel.Clear();
        foreach (var path in mDicRes.Keys)
        {
            LoaderMgr.ReleaseAsset(path);
        }

        mDicRes.Clear();
    }

    /// <summary>Holds one reference to a loaded asset; false when it is missing or the preview has ended meanwhile.</summary>
    private bool Keep(string path, Template? asset)
    {
        if (asset is null)
        {
            Log.Error($"The model {path} could not be loaded.");
        }

        // A second load of the same name fails at TryAdd and gives back its extra reference, so
        // the single release per name in Destroy balances.
        if (asset is null || mIsDestroyed || !mDicRes.TryAdd(path, asset))
        {
            LoaderMgr.ReleaseAsset(path);
        }

        // Asks the dictionary, not this load: a duplicate still counts as kept, while a load that
        // ends after Destroy finds nothing and spawns nothing.
        return mDicRes.ContainsKey(path);
    }

    private SceneObject Instantiate(string name, Template asset, SceneObject parent)
    {
        var model = asset.Spawn(parent);
        model.Name = name;
        model.ResetLocal();
        mListModel.Add(model);
        return model;
    }
}
