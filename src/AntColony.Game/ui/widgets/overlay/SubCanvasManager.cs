/*
 * Serves CreateCanvas from the pool when it can, and otherwise spawns a copy of a template, which
 * is kept by its path. mListSub holds the overlays spawned here until the manager is destroyed,
 * mListWait those that Recycle took back, and mListWork those between their Show and Hide, which
 * register and unregister them. OnUpdate drives only mListWork. An overlay that is merely hidden
 * is not reused; it has to go through Recycle.
 */
namespace AntColony.UI;

/// <summary>Makes the world-space overlays, reuses the hidden ones by type and updates the shown ones.</summary>
public sealed class SubCanvasManager : SceneSingleton<SubCanvasManager>
{
    public const int WorkerTemplateRow = 5;
    public const int PlateTemplateRow = 6;

    private readonly List<SubCanvas> mListSub = [];
    private readonly List<SubCanvas> mListWait = [];
    private readonly List<SubCanvas> mListWork = [];
    private readonly Dictionary<string, Template> mDicRes = [];
    private readonly Dictionary<string, List<Action<Template>>> mDicList = [];

    /// <summary>Hands a shown overlay under <paramref name="node"/> to <paramref name="finish"/>, now or after a load.</summary>
    public void CreateCanvas<T>(SceneObject? node, Vector3 localPos, Action<T>? finish)
        where T : SubCanvas, new()
    {
        var parent = node ?? Owner;
        if (GetCanvas<T>() is { } reused)
        {
            reused.Create(parent, localPos);
            reused.Show();
            finish?.Invoke(reused);
            return;
        }

        // Types other than WorkSubCanvas share one template; CommonInstantiate adds the component
        // that tells them apart.
        var row = typeof(T) == typeof(WorkSubCanvas) ? WorkerTemplateRow : PlateTemplateRow;
        WithTemplate(ConfigData.respathdef.GetById(row)!.Path, template =>
        {
            // An ant that is gone before the template arrives gets no plate.
            if (parent.IsAlive())
            {
                CommonInstantiate(typeof(T).Name, template, parent, localPos, finish);
            }
        });
    }

    /// <summary>Takes a waiting overlay of this type out of the pool; null when there is none.</summary>
    public T? GetCanvas<T>()
        where T : SubCanvas
    {
        if (mListWait.Find(overlay => overlay.pSubName == typeof(T).Name) is not T found)
        {
            return null;
        }

        // Left in the list, it could be handed to a second caller.
        mListWait.Remove(found);
        return found;
    }

    public void CommonInstantiate<T>(string name, Template obj, SceneObject parent, Vector3 localPos, Action<T>? finish)
        where T : SubCanvas, new()
    {
        var copy = obj.Spawn();
        copy.Name = name;
        var overlay = copy.GetOrAdd<T>();
        overlay.pSubName = name;
        overlay.Create(parent, localPos);
        overlay.Show();
        mListSub.Add(overlay);
        finish?.Invoke(overlay);
    }

    public void Recycle(SubCanvas item)
    {
        if (!mListSub.Contains(item))
        {
            return;
        }

        item.Hide();
        // Moved under the manager, the overlay can outlive the node it hung on.
        item.Owner.SetParent(Owner, keepWorld: true);
        mListWait.Add(item);
    }

    public void RegisterCanvas(SubCanvas sub)
    {
        // A second Show without a Hide must not make the overlay update twice a frame.
        if (!mListWork.Contains(sub))
        {
            mListWork.Add(sub);
        }
    }

    public void UnRegisterCanvas(SubCanvas sub) => mListWork.Remove(sub);

    public void OnUpdate(float deltaTime)
    {
        // Goes by index, since an overlay's update may show or hide one, and a foreach would throw
        // on the changed list.
        for (var i = 0; i < mListWork.Count; i++)
        {
            mListWork[i].OnUpdate(deltaTime);
        }
    }

    protected override void Init() => UpdateManager.Instance.AddUpdateCallBack(OnUpdate);

    protected override void OnDisabled() => UpdateManager.Instance.RemoveUpdateCallBack(OnUpdate);

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        mListWait.Clear();
        mListWork.Clear();
        foreach (var overlay in mListSub.Where(overlay => !overlay.pIsDestroy))
        {
            overlay.Hide();
            overlay.Owner.Destroy();
        }

        mListSub.Clear();
        foreach (var path in mDicRes.Keys)
        {
            LoaderMgr.ReleaseAsset(path);
        }

        mDicRes.Clear();
    }

    private void WithTemplate(string path, Action<Template> use)
    {
        if (mDicRes.TryGetValue(path, out var loaded))
        {
            use(loaded);
        }
        else if (mDicList.TryGetValue(path, out var waiting))
        {
            waiting.Add(use);
        }
        else
        {
            // The empty list marks the load as running and must exist before Load, whose callback
            // looks it up. Of three requests made before the template arrives, the first travels
            // in the callback and the other two wait in the list.
            mDicList[path] = [];
            LoaderMgr.Load<Template>(path, false, template => OnTemplateLoaded(path, template, use));
        }
    }

    private void OnTemplateLoaded(string path, Template? template, Action<Template> first)
    {
        if (template is null)
        {
            // The waiting requests are dropped and their finish is never called; with the mark
            // gone, the next request loads again.
            mDicList.Remove(path);
            Log.Error($"The overlay {path} could not be loaded.");
            LoaderMgr.ReleaseAsset(path);
            return;
        }

        first(template);
        // Stored before the waiting requests run: if one of them asks for the same path again, it
        // is served at once instead of growing the list under ForEach.
        mDicRes[path] = template;
        var waiting = mDicList[path];
        waiting.ForEach(use => use(template));
        waiting.Clear();
        mDicList.Remove(path);
    }
}
