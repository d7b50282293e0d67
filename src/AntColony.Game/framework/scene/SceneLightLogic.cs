namespace AntColony.Framework;

/// <summary>Sits on the scene's main light, so that screens can set its shadow resolution.</summary>
public sealed class SceneLightLogic : Component
{
    private Sun? mLight;

    public static SceneLightLogic? Instance { get; private set; }

    public void SetLightShadow(ShadowResolution quality) => mLight?.ShadowResolution = quality;

    protected override void OnCreated()
    {
        Instance = this;
        mLight = Owner.Get<Sun>();
    }
}
