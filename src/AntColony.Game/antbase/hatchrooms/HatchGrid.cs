namespace AntColony.AntBase;

/// <summary>Lays cell positions over a rectangle around its object, row by row from the far left corner.</summary>
public sealed class HatchGrid : Component
{
    /// <summary>The grid that was made last.</summary>
    public static HatchGrid? Instance { get; private set; }

    [Setting]
    public int WIDTH { get; set; } = 50;

    [Setting]
    public int LENGTH { get; set; } = 50;

    [Setting]
    public int TOP { get; set; }

    [Setting]
    public int LEFT { get; set; }

    [Setting]
    public Vector2 SPACE { get; set; }

    [Setting]
    public Vector2 CELLSIZE { get; set; } = new(10);

    public Vector3 mPosLeftTop => new(-WIDTH / 2f, 0, LENGTH / 2f);

    public Vector3 mPosRightBottom => -mPosLeftTop;

    /// <summary>The cells' world positions, from the first frame on.</summary>
    public List<Vector3> mListPos { get; } = [];

    protected override void OnCreated() => Instance = this;

    protected override void OnFirstFrame()
    {
        Vector2 step = CELLSIZE + SPACE;
        if (step.X <= 0 || step.Y <= 0)
        {
            Log.Error($"The cells of {Owner.Path} have no size.");
            return;
        }

        for (float z = mPosLeftTop.Z - CELLSIZE.Y - TOP; z > mPosRightBottom.Z; z -= step.Y)
        {
            for (float x = mPosLeftTop.X + CELLSIZE.X + LEFT; x < mPosRightBottom.X; x += step.X)
            {
                mListPos.Add(Owner.ToWorld(new Vector3(x, 0, z)));
            }
        }
    }
}
