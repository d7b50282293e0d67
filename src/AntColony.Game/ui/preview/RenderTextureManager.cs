/*
 * Creates rigs under one root that survives scene changes, and keeps them in a list until they are
 * destroyed by id or with the system. OnInit has to run before a rig is created, since it makes
 * the root that the rigs hang from.
 */
namespace AntColony.UI;

/// <summary>Owns the rigs through which models and effects are shown inside the flat UI.</summary>
public sealed class RenderTextureManager : ManagerSystem<RenderTextureManager>
{
    private const string RENDERTEXTURE_ROOT = "RenderTextureRoot";
    private const float RigSpacing = 100;
    private static readonly Vector3 RootPosition = new(5000);

    private readonly List<RenderTexObj> mRenderTexObjList = [];
    private SceneObject? mRenderTextureRoot;
    private int mIdCount;

    public RenderTexObj CreateRenderObj(int width, int height, string name)
    {
        var rig = new RenderTexObj(++mIdCount, name, width, height);
        rig.Trans.SetParent(mRenderTextureRoot);
        // Ids only count up, so two rigs never share a place: rig 3 stands at x 300 under the
        // root, even if rig 2 is gone.
        rig.Trans.LocalPosition = new Vector3(rig.pId * RigSpacing, 0, 0);
        mRenderTexObjList.Add(rig);
        return rig;
    }

    /// <summary>A rig whose texture has a pixel for each unit of <paramref name="rawImage"/>.</summary>
    public RenderTexObj CreateRenderObj(UiPicture rawImage, string name)
    {
        var size = rawImage.Owner.Expect<UiRect>().Rect.Size;
        // The casts drop fractions: a width of 199.8 gives 199 pixels.
        return CreateRenderObj((int)size.X, (int)size.Y, name);
    }

    public void DestroyRenderObj(int id)
    {
        // An unknown or already destroyed id does nothing.
        if (mRenderTexObjList.Find(each => each.pId == id) is { } rig)
        {
            rig.Destroy();
            mRenderTexObjList.Remove(rig);
        }
    }

    protected override void OnInit()
    {
        if (!mRenderTextureRoot.IsAlive())
        {
            mRenderTextureRoot = new SceneObject(RENDERTEXTURE_ROOT) { Position = RootPosition };
            mRenderTextureRoot.KeepAcrossScenes();
        }
    }

    protected override void OnSystemDestroy()
    {
        mRenderTexObjList.ForEach(rig => rig.Destroy());
        mRenderTexObjList.Clear();
    }
}
