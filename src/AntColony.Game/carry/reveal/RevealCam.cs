namespace AntColony.Carry;

/// <summary>
/// Once armed, scans a square of the picture with a few rays a frame and reveals what they hit. Nothing arms it in play.
/// </summary>
public sealed class RevealCam : Component
{
    private const float Lift = 3;
    private const float ShortestLength = 3;

    /// <summary>The leaves may uncover once this much of the square is scanned.</summary>
    private const float ReadyShare = 0.35f;

    private Rect mSquare;
    private int mRowIndex;
    private int mColIndex;
    private int mIntervalVal;
    private bool mIsArmed;
    private bool mIsAnnounced;

    [Setting]
    public int layerMsk { get; set; } = 1 << LayerDefine.LAYER_TRANSPORTRES_INDEX;

    [Setting]
    public int samples { get; set; } = 40;

    [Setting]
    public float viewDistance { get; set; } = 200;

    public void SetViewRect(Vector3 center, float length)
    {
        var camera = Owner.Require<Camera>();
        var raised = center + Vector3.UnitY * Lift;
        var middle = camera.WorldToScreen(raised).XY();
        var corner = camera.WorldToScreen(raised + new Vector3(1, 3, 0) * Math.Max(ShortestLength, length));
        var reach = new Vector2(Vector2.Distance(middle, corner.XY()));
        mSquare = Rect.Between(middle - reach, middle + reach).Intersect(new Rect(Vector2.Zero, Display.Size));
        (mRowIndex, mColIndex, mIntervalVal) = (0, 0, Math.Max(1, (int)mSquare.Height / samples));
        (mIsArmed, mIsAnnounced) = (true, false);
    }

    public void ResetInfo() => mIsArmed = false;

    protected override void OnFrame()
    {
        for (var ray = 0; mIsArmed && ray <= samples; ray++)
        {
            if (Space.CastRay(Owner.Require<Camera>().ScreenToRay(NextPoint()), out var hit, viewDistance, layerMsk))
            {
                hit.Volume.Owner.Get<RevealLod>()?.UnHide();
            }
        }

        if (mIsArmed && !mIsAnnounced && mRowIndex >= (int)(mSquare.Width * ReadyShare))
        {
            mIsAnnounced = true;
            EventManager.Instance.Notify(ListenID.TRANSPORT_LEAVES_ANMATION_2);
        }
    }

    private Vector2 NextPoint()
    {
        var point = new Vector2(Math.Min(mSquare.X + mColIndex, mSquare.Max.X), mSquare.Max.Y - mRowIndex);
        mColIndex += mIntervalVal;
        if (point.X >= mSquare.Max.X)
        {
            mColIndex = 0;
            mRowIndex = mRowIndex + mIntervalVal >= mSquare.Width ? 0 : mRowIndex + mIntervalVal;
        }

        return point;
    }
}
