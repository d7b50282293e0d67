/*
 * Finds the main land by its tag and keeps its camera, floor box, lineup points and wander points
 * in static members. InitLandInfo has to run before the rest is of use, since the other methods
 * only read or switch what it found. When no land carries the tag, it returns early with
 * mTransLand null and leaves the other members as they were.
 */
namespace AntColony.AntBase;

// The anchors of the main land in the scene.
public static partial class PureBaseRoom
{
    public const int LineupSlots = 3;

    private const string HatchRoomPath = "Rooms/3/Hatch001";

    private static readonly Dictionary<int, Vector3> mDicAgentPos = [];

    public static SceneObject? mTransLand { get; private set; }

    public static SceneObject? mTransCamera { get; private set; }

    public static Camera? mCamera { get; private set; }

    /// <summary>An ant dropped outside this box is put back on the land.</summary>
    public static BoxVolume? mTransFloor { get; private set; }

    /// <summary>The stand point of each lineup slot.</summary>
    public static Dictionary<int, SceneObject> pDicStageTrans { get; } = [];

    public static SceneObject? pTransLand => mTransLand;

    public static SceneObject? pTransCamera => mTransCamera;

    public static Camera? pCamera => mCamera;

    public static BoxVolume? pTransFloor => mTransFloor;

    public static void InitLandInfo()
    {
        mTransLand = Stage.FindByTag(TagDefine.MAINLAND);
        if (mTransLand is null)
        {
            return;
        }

        mTransCamera = mTransLand.Expect("Camera");
        mCamera = mTransCamera.Expect<Camera>();
        SceneObject room = mTransLand.Expect(HatchRoomPath);
        mTransFloor = room.Expect("Contain").Expect<BoxVolume>();
        for (int slot = 1; slot <= LineupSlots; slot++)
        {
            pDicStageTrans[slot] = room.Expect($"{slot}/Point");
        }

        // Cleared first, so that a repeated call keeps no point of an earlier land. Each child's
        // name must be a whole number, or int.Parse throws.
        mDicAgentPos.Clear();
        foreach (SceneObject point in mTransLand.Expect("Point").Children)
        {
            mDicAgentPos[int.Parse(point.Name)] = point.Position;
        }
    }

    public static void SetLandCamera(bool value)
    {
        if (mTransCamera.IsAlive())
        {
            mTransCamera.SetActive(value);
        }
    }

    /// <summary>A random wander point, other than the one numbered <paramref name="lastId"/>.</summary>
    public static Vector3 GetAgentTargetPos(int lastId = -1)
    {
        // The default -1 rules out no point numbered from 0 up. At least one other point must
        // exist: with points 1, 2, 3 and lastId 2, the choice is between 1 and 3.
        int[] others = [.. mDicAgentPos.Keys.Where(id => id != lastId)];
        return mDicAgentPos[others[ExtendFunc.CRandom(0, others.Length - 1)]];
    }

    public static List<Vector3> GetAllTargetPos() => [.. mDicAgentPos.Values];
}
