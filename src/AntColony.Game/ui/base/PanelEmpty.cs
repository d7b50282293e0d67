/*
 * Shows one effect model in the picture "RawImage" when "BtnClose" is clicked, since that button
 * is bound without an action and so reaches OnButtonClick. The preview controller is kept in a
 * field until the view hides and hands it back.
 */
namespace AntColony.UI;

/// <summary>A developer's view for trying an effect model in a preview.</summary>
[Panel("UI/Panels/PanelEmpty", ELayerRoot.Basic, EViewDestroy.UnClear)]
public sealed class PanelEmpty : UIBoxBase
{
    private const string ModelName = "EftTest";
    private const string ModelPath = "Effect/" + ModelName;

    private static readonly Vector3 ModelPosition = new(0, -2.3f, 9);
    private static readonly Vector3 ModelRotation = new(0, 180, 0);

    private UiPicture mRawImage = null!;
    private RenderUIController? mRenderUIController;

    protected override void OnCreate()
    {
        BindButton("BtnClose");
        mRawImage = Child<UiPicture>("RawImage");
        mRawImage.Owner.SetActive(false);
    }

    protected override void OnButtonClick(SceneObject go)
    {
        // The callbacks below use the local variable, so they keep to this preview even after
        // ReleasePreview has emptied the field.
        var preview = mRenderUIController = RenderUIModelManager.Instance.GetRenderUIModel(mRawImage, ModelName);
        preview.AddModel(
            ModelPath,
            () => preview.SetModelPos(ModelPath, ModelPosition, ModelRotation, Vector3.One),
            animator => animator.Play("Idle"));
    }

    protected override void OnHide()
    {
        base.OnHide();
        ReleasePreview();
    }

    private void ReleasePreview()
    {
        RenderUIModelManager.Instance.Release(mRenderUIController);
        // Forgotten after the release, so a later hide does not release the same controller twice.
        mRenderUIController = null;
    }
}
