namespace AntColony.UI;

/// <summary>One model, facing the player, in a picture of a screen. The picture is active only while there is a model.</summary>
public sealed class ModelPreview(UiPicture picture, string rigName)
{
    private const float ScaleUnit = 0.0001f;
    private static readonly Vector3 FacingCamera = new(0, 180, 0);

    private RenderUIController? rig;
    private string? model;
    private (Vector3 Position, float Scale) pose;

    /// <summary>
    /// Replaces the model. <paramref name="size"/> is in ten-thousandths; <paramref name="placed"/> runs once it stands.
    /// </summary>
    public void Show(string path, float[] position, float size, Action? placed = null)
    {
        picture.Owner.SetActive(true);
        var shownOn = Bind();
        if (model is not null)
        {
            shownOn.RemoveModel(model);
        }

        (model, pose) = (path, (new Vector3(position), size * ScaleUnit));
        shownOn.AddModel(path, () =>
        {
            if (model != path)
            {
                shownOn.RemoveModel(path);
                return;
            }

            ResetPose();
            placed?.Invoke();
        }, animator => animator.Play("Stand"));
    }

    /// <summary>The rig of the preview, made now if it has none yet.</summary>
    public RenderUIController Bind() => rig ??= RenderUIModelManager.Instance.GetRenderUIModel(picture, rigName);

    /// <summary>Takes the model away and hides the picture; the rig stays for the next model.</summary>
    public void Hide()
    {
        if (model is not null)
        {
            rig?.RemoveModel(model);
        }

        model = null;
        picture.Owner.SetActive(false);
    }

    public void ResetPose() => rig?.SetModelPos(model!, pose.Position, FacingCamera, new Vector3(pose.Scale));

    public void Turn(float degrees) => rig?.DragRota(degrees);

    public void Clear()
    {
        RenderUIModelManager.Instance.Release(rig);
        (rig, model) = (null, null);
        picture.Owner.SetActive(false);
    }
}
