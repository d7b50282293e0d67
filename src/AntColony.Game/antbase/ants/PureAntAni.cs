namespace AntColony.AntBase;

/// <summary>The soldier's model on an ant of the land.</summary>
public sealed class PureAntAni : ModelAniBase
{
    private PureAntController mController = null!;

    /// <summary>The names are those of the clips.</summary>
    public enum EAniType { Stand, Move, Attack_1 }

    public void InitInfo(PureAntController controller)
    {
        mController = controller;
        if (controller.AntInfo.pCfg is { } soldier)
        {
            InitAni(soldier.model, new Vector3(soldier.size * 0.0001f), nameof(EAniType.Move), LayerDefine.LAYER_ANT_INDEX);
        }
    }

    public void PlayAni(EAniType type, float aniSpeed = 1, float normalized = NoStart)
    {
        if (mController.IsShow)
        {
            PlayAniState(type.ToString(), aniSpeed, normalized);
        }
    }

    // The volumes that the model fights with would catch touches meant for the ant's own box.
    protected override void OnModelMounted(SceneObject model)
    {
        foreach (Volume volume in model.GetAllInChildren<Volume>(includeInactive: true))
        {
            volume.Enabled = false;
        }
    }
}
