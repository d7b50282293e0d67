namespace AntColony.Framework;

/// <summary>Throws the outlines of some layers' objects onto the ground, through the projection on its own object.</summary>
public sealed class ShadowProjector : Component
{
    private const string ProjectorShader = "SceneEffects/ShadowProjector";
    private const string CasterShader = "SceneEffects/ShadowReplace";

    private GroundProjection? _projector;
    private RenderTexture? _shadowTex;

    /// <summary>The layers that cast shadows.</summary>
    [Setting] public string[] ProjectorLayer = [];

    /// <summary>When the scene sets a camera, nothing is set up here.</summary>
    [Setting] public Camera? _lightCamera;

    protected override void OnFirstFrame()
    {
        _projector = Owner.Get<GroundProjection>();
        if (_lightCamera.IsAlive())
        {
            return;
        }

        _shadowTex = new RenderTexture(Display.Width / 2, Display.Height / 2);
        _lightCamera = Owner.Add(new Camera
        {
            Mask = Layers.Mask(ProjectorLayer),
            Background = Color.Clear,
            Target = _shadowTex,
        });
        var projector = _projector ?? Owner.Require<GroundProjection>();
        projector.Tint = TintOf(ProjectorShader) * TintOf(CasterShader);
        projector.Use(_lightCamera);
    }

    private static Color TintOf(string shader) => LoaderMgr.FindShader(shader)?.Tint ?? Color.White;
}
