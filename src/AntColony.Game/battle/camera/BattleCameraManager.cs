namespace AntColony.Battle;

/// <summary>The battle camera with its two poses, its mover and its shake.</summary>
public sealed class BattleCameraManager
{
    private readonly SceneObject mTransOrigin;

    public BattleCameraManager(Camera camera, SceneObject originCam, SceneObject? endCam)
    {
        pBattleCamera = camera;
        BattleCameraMove = camera.Owner.AddMissingComponent<CameraTransMove>();
        BattleCameraMove.InitInfo(camera, camera.Owner.Parent);
        OrvCameraShake = camera.Owner.AddMissingComponent<OrvCameraShake>();
        TargetFov = camera.FieldOfView;
        mTransOrigin = originCam;
        TransCameraTarget = endCam;
    }

    public Camera pBattleCamera { get; }

    public CameraTransMove BattleCameraMove { get; }

    public OrvCameraShake OrvCameraShake { get; }

    /// <summary>The pose in a fight.</summary>
    public SceneObject? TransCameraTarget { get; }

    public float TargetFov { get; }

    /// <summary>Puts the camera at the fighting pose for the opening story, else at the home pose.</summary>
    public void ActiveCamera(bool isGuideStory)
    {
        var pose = isGuideStory ? TransCameraTarget ?? mTransOrigin : mTransOrigin;
        pBattleCamera.Owner.Position = pose.Position;
        pBattleCamera.Owner.Rotation = pose.Rotation;
    }
}
