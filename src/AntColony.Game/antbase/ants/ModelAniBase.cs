namespace AntColony.AntBase;

/// <summary>Loads a model under the child "Model" and plays its named states.</summary>
public class ModelAniBase : Component
{
    /// <summary>As the layer of <see cref="InitAni"/>: the model keeps its own layers.</summary>
    public const int OwnLayers = -1;

    /// <summary>As the start position of <see cref="PlayAniState"/>: none, so the state plays from its start.</summary>
    public const float NoStart = -1;

    private const float FadedAlpha = 0.2f;

    private SceneObject? mModel;
    private Animator? mAnimator;
    private Model[] mListRenderer = [];
    private string PATH = "";
    private string mDefaultAni = "";

    public ELoadStatue LoadStatue { get; private set; } = ELoadStatue.Finish;

    /// <summary>Loads the model, unless there is one or one is on its way.</summary>
    public virtual void InitAni(string modelName, Vector3 scale, string defalutAni, int layerIndex = OwnLayers)
    {
        if (mModel is not null || LoadStatue == ELoadStatue.Loading)
        {
            return;
        }

        LoadStatue = ELoadStatue.Loading;
        mDefaultAni = defalutAni;
        LoaderMgr.Load<Template>(modelName, true, template =>
        {
            // A model that fails to load is answered with nothing, and the ant goes without.
            if (template is not null)
            {
                PATH = modelName;
                Mount(template.Spawn(Owner.Expect("Model")), scale, layerIndex);
            }
            LoadStatue = ELoadStatue.Finish;
        });
    }

    /// <summary>
    /// Plays a state from a normalised time, or from its start with <see cref="NoStart"/>: a state that is playing already
    /// starts over. Before the model has arrived, this chooses the state it starts in.
    /// </summary>
    public void PlayAniState(string stateName, float aniSpeed = 1, float normalized = NoStart)
    {
        if (mModel is null)
        {
            mDefaultAni = stateName;
            return;
        }
        if (!mModel.IsActive || mAnimator is not { } animator)
        {
            return;
        }

        animator.Speed = aniSpeed;
        if (normalized != NoStart)
        {
            animator.Play(stateName, normalized);
        }
        else if (animator.State == stateName)
        {
            animator.CrossFade(stateName, 0);
        }
        else
        {
            animator.Play(stateName);
        }
    }

    public void Release()
    {
        LoadStatue = ELoadStatue.Finish;
        if (mModel is not null)
        {
            mModel.Destroy();
            mModel = null;
            mAnimator = null;
            mListRenderer = [];
            LoaderMgr.ReleaseAsset(PATH);
        }
    }

    /// <summary>Opaque for true, faded for false.</summary>
    public void SetAlpha(bool value)
    {
        foreach (Model renderer in mListRenderer)
        {
            renderer.Alpha = value ? 1 : FadedAlpha;
        }
    }

    protected virtual void OnModelMounted(SceneObject model)
    {
    }

    private void Mount(SceneObject model, Vector3 scale, int layerIndex)
    {
        mModel = model;
        model.ResetLocal();
        model.LocalScale = scale;
        mAnimator = model.GetAllInChildren<Animator>(includeInactive: true).FirstOrDefault();
        PlayAniState(mDefaultAni);
        mListRenderer = [.. mAnimator?.Owner.GetAllInChildren<Model>(includeInactive: true) ?? []];
        if (layerIndex != OwnLayers)
        {
            model.SetLayerOfTree(layerIndex);
        }
        OnModelMounted(model);
    }
}
