namespace AntColony.UI;

/// <summary>The level and name over an ant of the hatchery.</summary>
public sealed class PureSubCanvas : SubCanvas
{
    private const float DimmedAlpha = 0.2f;

    /// <summary>How long a name takes to fade out of the way, or back.</summary>
    private const float GiveWaySeconds = 0.15f;

    /// <summary>The part of each side of a box that may lie over another: neither lettering nor a round badge fills it.</summary>
    private const float Margin = 0.1f;

    /// <summary>How fast a badge moves to its place, in badge heights a second.</summary>
    private const float LiftSpeed = 6;

    /// <summary>
    /// Where a badge may stand when another covers it, in badge heights above its own place, in the order tried.
    /// </summary>
    private static readonly float[] Lifts = [0, 1, -1, 2, -2, 3];

    private static readonly List<Placing> Seen = [];
    private static readonly List<Rect> Badges = [];
    private static readonly List<Rect> Names = [];

    private Dictionary<UiVisual, float>? mDicGraphic;
    private UiLabel mTxtLvl = null!;
    private UIText mTxt = null!;
    private UiRect mBadge = null!;
    private UiRect mName = null!;
    private UiGroup mNameGroup = null!;
    private UiRect mContent = null!;
    private bool mIsDimmed;

    /// <summary>How far the badge is to stand above its place, and how far it stands now, in canvas units.</summary>
    private float mLift;
    private float mLiftNow;

    /// <summary>
    /// Where ants crowd, every level badge stays in sight: one that would lie on the badge of an ant nearer the camera
    /// moves up or down until it is clear. A name fades away while it would lie on any badge or on a nearer name, or
    /// run off the screen.
    /// Bright plates go before dimmed ones, so that the held ant and its partners keep theirs while it is dragged.
    /// </summary>
    public static void GiveWay(List<SubCanvas> overlays, float deltaTime)
    {
        Seen.Clear();
        Badges.Clear();
        Names.Clear();
        foreach (var overlay in overlays)
        {
            if (overlay is PureSubCanvas { ViewCamera: { } camera } plate && plate.Owner.IsActive
                && plate.Measure(camera) is { } placing)
            {
                Seen.Add(placing);
            }
        }

        Seen.Sort(static (a, b) => (a.Plate.mIsDimmed, a.Depth).CompareTo((b.Plate.mIsDimmed, b.Depth)));
        for (var i = 0; i < Seen.Count; i++)
        {
            var placing = Seen[i] with { Lift = ClearLift(Seen[i]) };
            Badges.Add(placing.Lifted(placing.Badge));
            Seen[i] = placing;
        }

        float fade = deltaTime / GiveWaySeconds;
        foreach (var placing in Seen)
        {
            var name = placing.Lifted(placing.Name);
            bool clear = placing.Screen.Contains(name.Min) && placing.Screen.Contains(name.Max)
                && !OverlapsAny(Badges, name) && !OverlapsAny(Names, name);
            if (clear)
            {
                Names.Add(name);
            }

            var plate = placing.Plate;
            plate.mNameGroup.Alpha = Math.Clamp(plate.mNameGroup.Alpha + (clear ? fade : -fade), 0, 1);
            plate.MoveBadge(placing.Lift, deltaTime);
        }

        Seen.Clear();
    }

    public void RefreshInfo(int lvl, string name, int type = 0)
    {
        mTxtLvl.Text = lvl.ToString();
        mTxt.SetText(name);
        SetCanvasFocus(PureBaseRoom.mTransCamera);
        SetGrapicAlpha(true);
    }

    /// <summary>Shows the plate as authored (true) or dimmed (false).</summary>
    public void SetGrapicAlpha(bool value)
    {
        mIsDimmed = !value;
        foreach (var (visual, alpha) in mDicGraphic ?? [])
        {
            visual.Alpha = value ? alpha : DimmedAlpha;
        }
    }

    /// <summary>How far in front of the camera the plate stands when a screen point lies on its badge; else null.</summary>
    public float? DepthAt(Vector2 screenPoint)
    {
        return ViewCamera is { } camera && Owner.IsActive && ScreenBox(mBadge, camera, 0) is var (badge, depth)
            && badge.Contains(screenPoint) ? depth : null;
    }

    protected override void OnCreate()
    {
        mTxtLvl = Owner.Expect("Content/Layout/Img/Text").Expect<UiLabel>();
        mTxt = Owner.Expect("Content/Layout/Text").GetOrAdd<UIText>();
        mDicGraphic ??= Owner.GetAllInChildren<UiVisual>(includeInactive: true).ToDictionary(each => each, each => each.Alpha);
        mBadge = Owner.Expect("Content/Layout/Img").Expect<UiRect>();
        mName = Owner.Expect("Content/Layout/Text").Expect<UiRect>();
        mNameGroup = mName.Owner.GetOrAdd<UiGroup>();
        mNameGroup.Alpha = 1;
        mContent = Owner.Expect("Content").Expect<UiRect>();
        (mLift, mLiftNow) = (0, 0);
        mContent.At = Vector2.Zero;
    }

    /// <summary>
    /// No lift when the badge is clear in its place, else the lift that it has if that is clear, so that badges do not
    /// swap places as their ants move; else the first clear one; else none.
    /// </summary>
    private static float ClearLift(Placing placing)
    {
        if (!OverlapsAny(Badges, placing.Badge) || !OverlapsAny(Badges, placing.Lifted(placing.Badge)))
        {
            return OverlapsAny(Badges, placing.Badge) ? placing.Lift : 0;
        }

        float height = placing.Plate.mBadge.Rect.Height;
        foreach (float lift in Lifts)
        {
            if (!OverlapsAny(Badges, (placing with { Lift = lift * height }).Lifted(placing.Badge)))
            {
                return lift * height;
            }
        }

        return 0;
    }

    // Runs every frame for every plate, so it makes no delegate.
    private static bool OverlapsAny(List<Rect> boxes, Rect box)
    {
        foreach (var other in boxes)
        {
            if (box.Overlaps(other))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The part of the plate on the screen, and how far in front of the camera it stands; null when behind it.</summary>
    private static (Rect Box, float Depth)? ScreenBox(UiRect part, Camera camera, float margin)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        float depth = 0;
        var rect = part.Rect;
        foreach (var corner in (ReadOnlySpan<Vector2>)[rect.Min, rect.Max, new(rect.X, rect.Max.Y), new(rect.Max.X, rect.Y)])
        {
            var point = camera.WorldToScreen(part.Owner.ToWorld(new Vector3(corner, 0)));
            if (point.Z <= 0)
            {
                return null;
            }

            (min, max, depth) = (Vector2.Min(min, new(point.X, point.Y)), Vector2.Max(max, new(point.X, point.Y)), depth + point.Z / 4);
        }

        var inset = (max - min) * margin;
        return (Rect.Between(min + inset, max - inset), depth);
    }

    /// <summary>Badge and name on the screen as they would stand without a lift, and the lift that the badge has.</summary>
    private Placing? Measure(Camera camera)
    {
        if (ScreenBox(mBadge, camera, Margin) is not var (badge, depth) || ScreenBox(mName, camera, Margin) is not var (name, _))
        {
            return null;
        }

        float scale = badge.Height / (1 - 2 * Margin) / mBadge.Rect.Height;
        var drop = new Vector2(0, mLiftNow * scale);
        (badge, name) = (new Rect(badge.Min - drop, badge.Size), new Rect(name.Min - drop, name.Size));
        return new Placing(this, badge, name, new Rect(Vector2.Zero, camera.PixelSize), depth, scale, mLift);
    }

    private void MoveBadge(float lift, float deltaTime)
    {
        mLift = lift;
        float step = LiftSpeed * mBadge.Rect.Height * deltaTime;
        mLiftNow = Math.Clamp(mLift, mLiftNow - step, mLiftNow + step);

        // The badge stands right over its ant, whatever the length of the name beside it.
        float aside = mContent.At.X - Owner.ToLocal(mBadge.WorldCentre).X;
        mContent.At = new Vector2(aside, mLiftNow);
    }

    /// <summary>A plate seen this frame: its boxes without a lift, the screen, points per canvas unit, and its lift.</summary>
    private readonly record struct Placing(
        PureSubCanvas Plate, Rect Badge, Rect Name, Rect Screen, float Depth, float Scale, float Lift)
    {
        public Rect Lifted(Rect box) => box with { Y = box.Y + Lift * Scale };
    }
}
