namespace AntColony.Carry;

/// <summary>
/// Once armed, scans a square of the picture with a few rays a frame and reveals what they hit. Nothing arms it in play.
/// </summary>
public sealed class RevealCam : Component
{
    private const float Lift = 3;
    private const float ShortestLength = 3;

    /// <summary>The leaves may uncover once the scan has gone this far down the square.</summary>
    private const float ReadyShare = 0.35f;

    private Vector2 mLeftTop;
    private Vector2 mRighBot;
    private int mRowMax;
    private int mColMax;
    private int mRowIndex;
    private int mColIndex;
    private int mIntervalVal;
    private float mHalfLength;

    // 1 while armed.
    private int mIsReset;

    // 0 while scanning, above 0 once the share is passed, -1 once the leaves have been asked.
    private int mReCheck;

    [Setting]
    public int layerMsk { get; set; } = 1 << LayerDefine.LAYER_TRANSPORTRES_INDEX;

    /// <summary>One less than the rays a frame, and the number of steps down the square.</summary>
    [Setting]
    public int samples { get; set; } = 40;

    [Setting]
    public float viewDistance { get; set; } = 200;

    /// <summary>Arms the scan over a square of the picture around a point of the world, as wide as it looks from here.</summary>
    public void SetViewRect(Vector3 center, float length)
    {
        var camera = Owner.Require<Camera>();
        var raised = center + Vector3.UnitY * Lift;
        var middle = camera.WorldToScreen(raised).XY();
        var edge = camera.WorldToScreen(raised + new Vector3(1, 3, 0) * Math.Max(ShortestLength, length)).XY();
        mHalfLength = Vector2.Distance(middle, edge);
        var screen = camera.PixelSize;
        mLeftTop = Vector2.Clamp(middle + new Vector2(-mHalfLength, mHalfLength), Vector2.Zero, screen);
        mRighBot = Vector2.Clamp(middle + new Vector2(mHalfLength, -mHalfLength), Vector2.Zero, screen);
        (mRowMax, mColMax) = ((int)Math.Abs(mRighBot.X - mLeftTop.X), (int)Math.Abs(mLeftTop.Y - mRighBot.Y));
        (mRowIndex, mColIndex, mReCheck) = (0, 0, 0);
        mIntervalVal = Math.Max(1, samples > 0 ? mColMax / samples : 0);
        mIsReset = 1;
    }

    public void ResetInfo() => mIsReset = 0;

    protected override void OnFrame()
    {
        if (mIsReset == 0)
        {
            return;
        }

        var camera = Owner.Require<Camera>();
        for (var ray = 0; ray <= samples; ray++)
        {
            if (Space.CastRay(camera.ScreenToRay(NextPoint()), out var hit, viewDistance, layerMsk))
            {
                hit.Volume.Owner.Get<RevealLod>()?.UnHide();
            }
        }

        if (mReCheck > 0)
        {
            mReCheck = -1;
            EventManager.Instance.Notify(ListenID.TRANSPORT_LEAVES_ANMATION_2);
        }
    }

    private Vector2 NextPoint()
    {
        var point = new Vector2(mLeftTop.X + mColIndex, mLeftTop.Y - mRowIndex);
        mColIndex += mIntervalVal;
        if (point.X >= mRighBot.X)
        {
            point.X = mRighBot.X;
            mColIndex = 0;
            mRowIndex = mRowIndex + mIntervalVal >= mRowMax ? 0 : mRowIndex + mIntervalVal;
            if (mRowIndex >= (int)(mRowMax * ReadyShare) && mReCheck >= 0)
            {
                mReCheck++;
            }
        }

        return point;
    }
}
