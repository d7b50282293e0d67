namespace AntColony.AntBase;

/// <summary>Opens the reward of the scene box.</summary>
public sealed class SceneBoxController : MController<SceneBoxModel>
{
    protected override void ChangeListener(bool enable) => Listen(enable, ListenID.OPEN_SCENEBOX_VIEW, ShowView<SceneBoxView>);
}
