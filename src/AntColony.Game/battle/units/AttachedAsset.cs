namespace AntColony.Battle;

/// <summary>One copy of a template under a unit, loaded on demand and given back together with its asset.</summary>
public sealed class AttachedAsset(string path)
{
    private bool isWanted;

    public SceneObject? Instance { get; private set; }

    public void Load(SceneObject parent, bool shown)
    {
        if (isWanted)
        {
            return;
        }

        isWanted = true;
        LoaderMgr.Load<Template>(path, true, template =>
        {
            if (template is null)
            {
                return;
            }

            if (!isWanted || Instance is not null || !parent.IsAlive())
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
        isWanted = false;
        if (Instance is not null)
        {
            Instance.Destroy();
            Instance = null;
            LoaderMgr.ReleaseAsset(path);
        }
    }
}
