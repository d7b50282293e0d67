namespace AntColony.UI;

/// <summary>What a screen keeps of one model preview. Models are named by their asset paths.</summary>
public sealed class RenderUIController
{
    private readonly RenderUIModel mRenderUIModel;
    private readonly RenderUIView mRenderUIView;

    internal RenderUIController(RenderTexObj rig, SceneObject picture)
    {
        mRenderUIModel = new RenderUIModel(rig.Trans);
        mRenderUIView = new RenderUIView(rig.pCamera);
        pObjControl = picture;
    }

    /// <summary>The object of the picture that shows the preview; a drag that starts on it turns the models.</summary>
    public SceneObject? pObjControl { get; private set; }

    /// <summary>Shows a model. Place it in <paramref name="finishAction"/>: it starts out inside the camera.</summary>
    public void AddModel(string name, Action? finishAction = null, Action<Animator>? action = null, SceneObject? node = null) =>
        mRenderUIModel.AddModel(name, finishAction, action, node);

    public void RemoveModel(string name) => mRenderUIModel.RemoveModel(name);

    public void SetModelStatue(string name, bool value) => mRenderUIModel.Find(name)?.SetActive(value);

    public void SetModelPos(string name, Vector3 pos, Vector3 rota, Vector3 localScale)
    {
        if (mRenderUIModel.Find(name) is { } model)
        {
            model.LocalPosition = pos;
            model.LocalEuler = rota;
            model.LocalScale = localScale;
        }
    }

    /// <summary>Turns every model by <paramref name="speed"/> degrees about its own up axis.</summary>
    public void DragRota(float speed) => mRenderUIModel.Turn(speed);

    public void SetFov(float value) => mRenderUIView.SetFov(value);

    public void Destroy()
    {
        pObjControl = null;
        mRenderUIModel.Destroy();
        mRenderUIView.Destroy();
    }
}
