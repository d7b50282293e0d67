/*
 * Gives the base class the ant's model, scale, layer and first clip, then switches clips on
 * request while the ant is shown.
 */
namespace AntColony.Guide;

/// <summary>The model of an ant of the opening scene.</summary>
public sealed class GuideAntAni : ModelAniBase
{
    private const string ModelPath = "Models/Ant/gongyi";
    private const float ModelScale = 0.6f;
    private const int ModelLayer = 8;

    private GuideAntController mController = null!;

    public enum EAniType
    {
        Stand,
        Move,
    }

    public void InitInfo(GuideAntController controller)
    {
        mController = controller;
        InitAni(ModelPath, new Vector3(ModelScale), nameof(EAniType.Move), ModelLayer);
    }

    public void Play(EAniType clip)
    {
        if (mController.pIsShow)
        {
            // The enum member's name is the state name, so renaming a member changes the state
            // asked for.
            PlayAniState(clip.ToString());
        }
    }
}
