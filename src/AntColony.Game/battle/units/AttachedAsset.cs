namespace AntColony.Battle;

/// <summary>One copy of a template under a unit, loaded when there is none yet and given back together with its asset.</summary>
public sealed class AttachedAsset(string path)
{
    public SceneObject? Instance { get; private set; }

    public void Load(SceneObject parent, bool shown)
    {
        if (Instance is not null)
        {
            return;
        }

        LoaderMgr.Load<Template>(path, true, template =>
        {
            if (template is null)
            {
                return;
            }

            // A unit may go with its battle before the copy arrives.
            if (!parent.IsAlive())
            {
                LoaderMgr.ReleaseAsset(path);
                return;
            }

            Instance = template.Spawn(parent);
            Instance.AttachTo(parent);
            Instance.SetActive(shown);
        });
    }

    public void Release()
    {
        if (Instance is not null)
        {
            Instance.Destroy();
            Instance = null;
            LoaderMgr.ReleaseAsset(path);
        }
    }
}
