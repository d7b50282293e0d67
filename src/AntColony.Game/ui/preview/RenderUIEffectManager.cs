namespace AntColony.UI;

/// <summary>Shows effects in pictures of the UI, through one shared rig for each name or a rig for each call.</summary>
public sealed class RenderUIEffectManager : ManagerSystem<RenderUIEffectManager>
{
    private readonly Dictionary<string, RenderTexObj> mDicEffectRender = [];
    private readonly List<RenderTexObj> mListMulExistRender = [];
    private readonly Dictionary<string, Template> mDicRes = [];

    /// <summary>Shows an effect through the rig that all requests for this name share.</summary>
    public void LoadUIEffect(string eftName, UiPicture rawImage, Action? action = null)
    {
        if (mDicEffectRender.TryGetValue(eftName, out var rig))
        {
            rig.ShowIn(rawImage);
            action?.Invoke();
            return;
        }

        mDicEffectRender[eftName] = rig = RenderTextureManager.Instance.CreateRenderObj(rawImage, eftName);
        Play(eftName, rig, rawImage, action);
    }

    /// <summary>Shows an effect through a new rig, which <paramref name="action"/> receives to place or remove it.</summary>
    public void LoadUIEffect(string eftName, UiPicture rawImage, Action<RenderTexObj> action)
    {
        var rig = RenderTextureManager.Instance.CreateRenderObj(rawImage, eftName);
        mListMulExistRender.Add(rig);
        Play(eftName, rig, rawImage, () => action(rig));
    }

    public void SetUIEffectPos(string eftName, Vector3 pos) => SetUIEffectPos(mDicEffectRender.GetValueOrDefault(eftName), pos);

    public void SetUIEffectPos(RenderTexObj? renderTex, Vector3 pos) => renderTex?.pObjTarget?.LocalPosition = pos;

    public void RemoveUIEffect(string eftName)
    {
        if (mDicEffectRender.Remove(eftName, out var rig))
        {
            RenderTextureManager.Instance.DestroyRenderObj(rig.pId);
        }
    }

    public void RemoveUIEffect(RenderTexObj? renderTex)
    {
        if (renderTex is not null && mListMulExistRender.Remove(renderTex))
        {
            RenderTextureManager.Instance.DestroyRenderObj(renderTex.pId);
        }
    }

    /// <summary>Restarts the named effect; false when there is none.</summary>
    public bool SetUIEffectReActive(string eftName)
    {
        var effect = mDicEffectRender.GetValueOrDefault(eftName)?.pObjTarget;
        effect?.Restart();
        return effect is not null;
    }

    protected override void OnSystemDestroy()
    {
        mDicEffectRender.Keys.ToList().ForEach(RemoveUIEffect);
        mListMulExistRender.ToList().ForEach(RemoveUIEffect);
        foreach (var path in mDicRes.Keys)
        {
            LoaderMgr.ReleaseAsset(path);
        }

        mDicRes.Clear();
    }

    private void Play(string eftName, RenderTexObj rig, UiPicture rawImage, Action? action)
    {
        var path = ResPaths.Effect(eftName);
        WithAsset(path, asset =>
        {
            // The preview may have ended during the load, and its rig with it.
            if (rig.pRenderTexture.IsAlive())
            {
                rig.SetTargetTrans(asset.Spawn());
                rig.ShowIn(rawImage);
                action?.Invoke();
            }
        });
    }

    private void WithAsset(string path, Action<Template> use)
    {
        if (mDicRes.TryGetValue(path, out var known))
        {
            use(known);
            return;
        }

        LoaderMgr.Load<Template>(path, false, asset =>
        {
            if (asset is null || !mDicRes.TryAdd(path, asset))
            {
                LoaderMgr.ReleaseAsset(path);
            }

            if (asset is null)
            {
                Log.Error($"The effect {path} could not be loaded.");
                return;
            }

            use(asset);
        });
    }
}
