/*
 * Gives a UI picture a rig that shows in it and a controller for its models, and keeps the two
 * paired until Release or the end of the system. Each update follows the pointer: a press picks
 * the preview under it, and later frames turn that preview while the pointer moves sideways.
 * Letting go ends the drag.
 */
namespace AntColony.UI;

/// <summary>Shows models in pictures of the UI and turns the one that is dragged.</summary>
public sealed class RenderUIModelManager : ManagerSystem<RenderUIModelManager>
{
    private const float DegreesPerDragFrame = 15;

    private readonly Dictionary<RenderUIController, RenderTexObj> mDicControllers = [];
    private RenderUIController? mDragContoller;
    private float mDragHorVal;

    /// <summary>A new, empty preview in <paramref name="rawImage"/>; end it with <see cref="Release"/>.</summary>
    public RenderUIController GetRenderUIModel(UiPicture rawImage, string modelName)
    {
        var rig = RenderTextureManager.Instance.CreateRenderObj(rawImage, modelName);
        rig.ShowIn(rawImage);
        var controller = new RenderUIController(rig, rawImage.Owner);
        mDicControllers.Add(controller, rig);
        return controller;
    }

    public void Release(RenderUIController? renderUIController)
    {
        // Taking the entry out first makes a second release of the same controller do nothing, as
        // does null.
        if (renderUIController is not null && mDicControllers.Remove(renderUIController, out var rig))
        {
            RenderTextureManager.Instance.DestroyRenderObj(rig.pId);
            renderUIController.Destroy();
        }
    }

    protected override void OnUpdate(float deltaTime)
    {
        var x = Pointer.Position.X;
        if (Pointer.WentDown)
        {
            mDragContoller = PreviewUnderPointer();
            mDragHorVal = x;
        }
        else if (!Pointer.IsDown)
        {
            mDragContoller = null;
        }
        else if (mDragContoller is not null && x != mDragHorVal)
        {
            // The step depends on the direction alone: moving from x 100 to 99 or to 50 turns 15
            // degrees either way.
            mDragContoller.DragRota(x < mDragHorVal ? DegreesPerDragFrame : -DegreesPerDragFrame);
            mDragHorVal = x;
        }
    }

    /// <summary>
    /// Release removes entries from the dictionary, so the loop runs over a copy of the keys.
    /// </summary>
    protected override void OnSystemDestroy() => mDicControllers.Keys.ToList().ForEach(Release);

    /// <summary>
    /// Only the first hit counts, so a preview that lies further down the list of hits is not
    /// picked.
    /// </summary>
    private RenderUIController? PreviewUnderPointer() =>
        mDicControllers.Count > 0 && UiPointer.HitsAt(Pointer.Position) is [var top, ..]
            ? mDicControllers.Keys.FirstOrDefault(preview => preview.pObjControl == top)
            : null;
}
