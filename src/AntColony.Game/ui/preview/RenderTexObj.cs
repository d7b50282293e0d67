namespace AntColony.UI;

/// <summary>A rig: a camera far from the scene that draws into a texture of its own, on a transparent background.</summary>
public sealed class RenderTexObj
{
    internal RenderTexObj(int id, string name, int width, int height)
    {
        pId = id;
        Trans = new SceneObject($"RenderNode_{name}");
        pRenderTexture = new RenderTexture(width, height) { Name = $"RenderTexture_{id}" };
        pCamera = new SceneObject("CameraNode", Trans).Add<Camera>();
        pCamera.Target = pRenderTexture;
        pCamera.Background = Color.Clear;
        pCamera.Mask = 1 << Layers.Default | 1 << Layers.Ui;
    }

    public int pId { get; }

    public SceneObject Trans { get; }

    public RenderTexture pRenderTexture { get; }

    public Camera pCamera { get; }

    /// <summary>The effect that the rig shows, if any.</summary>
    public SceneObject? pObjTarget { get; private set; }

    /// <summary>Hangs an object at the camera's origin and restarts its effects.</summary>
    public void SetTargetTrans(SceneObject target)
    {
        pObjTarget = target;
        target.SetParent(pCamera.Owner);
        target.ResetLocal();
        target.Restart();
    }

    /// <summary>Shows what the rig sees in <paramref name="rawImage"/>.</summary>
    public void ShowIn(UiPicture rawImage)
    {
        rawImage.Owner.SetActive(true);
        rawImage.Texture = pRenderTexture;
    }

    public void Destroy()
    {
        pCamera.Enabled = false;
        pRenderTexture.Unload();
        Trans.Destroy();
    }
}
