namespace AntColony.UI;

/// <summary>The camera side of a model preview.</summary>
internal sealed class RenderUIView(Camera camera)
{
    private Camera? mCamera = camera;

    public void SetFov(float value) => mCamera?.FieldOfView = value;

    public void Destroy() => mCamera = null;
}
