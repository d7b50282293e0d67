namespace AntColony.UI;

/// <summary>The level and name over an ant of the hatchery.</summary>
public sealed class PureSubCanvas : SubCanvas
{
    private const float DimmedAlpha = 0.2f;

    /// <summary>How long a name takes to fade out of the way, or back.</summary>
    private const float GiveWaySeconds = 0.15f;

    /// <summary>The part of each side of a box that may lie over another: neither lettering nor a round badge fills it.</summary>
    private const float Margin = 0.1f;

    /// <summary>How far a badge that moves aside stands off a control, in points of the screen.</summary>
    private const float Gap = 2;

    /// <summary>How fast a badge moves to its place, in badge heights a second.</summary>
    private const float LiftSpeed = 6;

    /// <summary>
    /// Where a badge may stand when another covers it, in badge heights above its own place, in the order tried.
    /// </summary>
    private static readonly float[] Lifts = [0, 1, -1, 2, -2, 3];

    private static readonly List<Placing> Seen = [];
    private static readonly List<Rect> Badges = [];
    private static readonly List<Rect> Names = [];

    /// <summary>What the screen shows over the land, on the screen: no badge or name may lie under it.</summary>
    private static readonly List<Rect> Covers = [];

    private Dictionary<UiVisual, float>? mDicGraphic;
    private UiLabel mTxtLvl = null!;
    private UIText mTxt = null!;
    private UiRect mBadge = null!;
    private UiRect mName = null!;
    private UiGroup mNameGroup = null!;
    private UiRect mContent = null!;
    private bool mIsDimmed;
    private bool mIsNameLeft;
    private Align mNameAlign;

    /// <summary>How far the badge is to stand above its place, and how far it stands now, in canvas units.</summary>
    private float mLift;
    private float mLiftNow;

    /// <summary>How far the badge is to stand to the right of its ant, and how far it stands now, in canvas units.</summary>
    private float mShift;
    private float mShiftNow;

    /// <summary>
    /// Where ants crowd, every level badge stays in sight: one that would lie on the badge of an ant nearer the camera
    /// moves up or down until it is clear, and one that would lie under the screen's controls or past its edge moves
    /// aside. A name goes to the left of its badge where the right has no room; it fades away while it would lie on any
    /// badge, control or nearer name, or run off the screen, on either side.
    /// Bright plates go before dimmed ones, so that the held ant and its partners keep theirs while it is dragged.
    /// </summary>
    public static void GiveWay(List<SubCanvas> overlays, float deltaTime)
    {
        Seen.Clear();
        Badges.Clear();
        Badges.AddRange(Covers);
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
            var shifted = Seen[i] with { Shift = ClearShift(Seen[i]) };
            var placing = shifted with { Lift = ClearLift(shifted) };
            Badges.Add(placing.Lifted(placing.Badge));
            Seen[i] = placing;
        }

        float fade = deltaTime / GiveWaySeconds;
        foreach (var placing in Seen)
        {
            // The name goes on the badge's right, or on its left where the right is not clear.
            var plate = placing.Plate;
            var name = placing.Lifted(placing.Name);
            var badge = placing.Lifted(placing.Badge);
            var other = name with { X = 2 * badge.Centre.X - name.Max.X };
            var (right, left) = plate.mIsNameLeft ? (other, name) : (name, other);
            bool isLeft = !IsClearName(placing.Screen, right) && IsClearName(placing.Screen, left) || plate.mIsNameLeft
                && !IsClearName(placing.Screen, right) && !IsClearName(placing.Screen, left);
            bool clear = IsClearName(placing.Screen, isLeft ? left : right);
            if (clear)
            {
                Names.Add(isLeft ? left : right);
            }

            plate.PutName(isLeft);
            plate.mNameGroup.Alpha = Math.Clamp(plate.mNameGroup.Alpha + (clear ? fade : -fade), 0, 1);
            plate.MoveBadge(placing.Lift, placing.Shift, deltaTime);
        }

        Seen.Clear();
    }

    /// <summary>Takes the screen's controls that lie over the land: the shown ones under these, on the screen.</summary>
    public static void SetCovers(SceneObject? controls)
    {
        Covers.Clear();
        foreach (var control in controls?.Children ?? [])
        {
            if (control.IsActive && control.Get<UiRect>() is { } rect
                && control.GetInParent<UiCanvas>()?.Camera is { } camera && ScreenBox(rect, camera, 0) is var (box, _))
            {
                Covers.Add(box);
            }
        }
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

    /// <summary>The middle of the level badge, where it stands now, in world space.</summary>
    public Vector3 BadgeCentre => mBadge.WorldCentre;

    /// <summary>Half the height of the level badge, in world units.</summary>
    public float BadgeRadius
    {
        get
        {
            var rect = mBadge.Rect;
            return Vector3.Distance(
                mBadge.Owner.ToWorld(new Vector3(rect.Centre.X, rect.Y, 0)),
                mBadge.Owner.ToWorld(new Vector3(rect.Centre.X, rect.Max.Y, 0))) / 2;
        }
    }

    protected override void OnCreate()
    {
        mTxtLvl = Owner.Expect("Content/Layout/Img/Text").Expect<UiLabel>();
        mTxt = Owner.Expect("Content/Layout/Text").GetOrAdd<UIText>();
        mDicGraphic ??= Owner.GetAllInChildren<UiVisual>(includeInactive: true).ToDictionary(each => each, each => each.Alpha);
        mBadge = Owner.Expect("Content/Layout/Img").Expect<UiRect>();
        mName = Owner.Expect("Content/Layout/Text").Expect<UiRect>();
        if (!mIsNameLeft)
        {
            mNameAlign = mName.Owner.Expect<UiLabel>().Align;
        }

        mNameGroup = mName.Owner.GetOrAdd<UiGroup>();
        mNameGroup.Alpha = 1;
        mContent = Owner.Expect("Content").Expect<UiRect>();
        (mLift, mLiftNow, mShift, mShiftNow) = (0, 0, 0, 0);
        PutName(false);
        mContent.At = Vector2.Zero;
    }

    /// <summary>
    /// No lift when the badge is clear in its place, else the lift that it has if that is clear, so that badges do not
    /// swap places as their ants move; else the first clear one; else none.
    /// </summary>
    private static float ClearLift(Placing placing)
    {
        var home = (placing with { Lift = 0 }).Lifted(placing.Badge);
        if (!OverlapsAny(Badges, home) || !OverlapsAny(Badges, placing.Lifted(placing.Badge)))
        {
            return OverlapsAny(Badges, home) ? placing.Lift : 0;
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

    /// <summary>
    /// How far the badge is to move sideways to stand on the screen, clear of the controls over the land; toward the
    /// nearer side of a control that stays on the screen.
    /// </summary>
    private static float ClearShift(Placing placing)
    {
        var (badge, screen) = ((placing with { Shift = 0 }).Lifted(placing.Badge), placing.Screen);
        float shift = Math.Max(screen.X - badge.X, 0) + Math.Min(screen.Max.X - badge.Max.X, 0);
        foreach (var cover in Covers)
        {
            var moved = badge with { X = badge.X + shift };
            if (moved.Overlaps(cover))
            {
                (float left, float right) = (cover.X - moved.Max.X - Gap, cover.Max.X - moved.X + Gap);
                bool leftFits = moved.X + left >= screen.X;
                bool rightFits = moved.Max.X + right <= screen.Max.X;
                shift += leftFits && (!rightFits || -left <= right) ? left : rightFits ? right : 0;
            }
        }

        return shift / (placing.Scale * placing.Across);
    }

    /// <summary>
    /// Whether a name's box is clear of the badges and of the names placed already, and, with the margins that its
    /// lettering may reach into, on the screen.
    /// </summary>
    private static bool IsClearName(Rect screen, Rect name)
    {
        var grow = name.Size * (Margin / (1 - 2 * Margin));
        var whole = new Rect(name.Min - grow, name.Size + 2 * grow);
        return screen.Contains(whole.Min) && screen.Contains(whole.Max)
            && !OverlapsAny(Badges, name) && !OverlapsAny(Names, name);
    }

    /// <summary>Lays the name out after the badge, or before it.</summary>
    private void PutName(bool isLeft)
    {
        if (isLeft != mIsNameLeft)
        {
            mIsNameLeft = isLeft;
            mName.Owner.SiblingIndex = mBadge.Owner.SiblingIndex;

            // A name on the left keeps to its badge, as one on the right does.
            mName.Owner.Expect<UiLabel>().Align = isLeft ? Align.Right : mNameAlign;
            UiLayout.Rebuild(mName.Owner.Parent!);
        }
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

            var flat = new Vector2(point.X, point.Y);
            (min, max, depth) = (Vector2.Min(min, flat), Vector2.Max(max, flat), depth + point.Z / 4);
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

        // The plate faces the camera, so the right of its own space, in which the content is moved, is the screen's left.
        float across = camera.WorldToScreen(Owner.ToWorld(Vector3.UnitX)).X >= camera.WorldToScreen(Owner.Position).X ? 1 : -1;
        var drop = new Vector2(mShiftNow * scale * across, mLiftNow * scale);
        (badge, name) = (new Rect(badge.Min - drop, badge.Size), new Rect(name.Min - drop, name.Size));
        return new Placing(this, badge, name, new Rect(Vector2.Zero, camera.PixelSize), depth, scale, across, mLift, mShift);
    }

    private void MoveBadge(float lift, float shift, float deltaTime)
    {
        (mLift, mShift) = (lift, shift);
        float step = LiftSpeed * mBadge.Rect.Height * deltaTime;
        mLiftNow = Math.Clamp(mLift, mLiftNow - step, mLiftNow + step);
        mShiftNow = Math.Clamp(mShift, mShiftNow - step, mShiftNow + step);

        // The badge stands right over its ant, whatever the length of the name beside it, unless it is moved aside.
        float aside = mContent.At.X - Owner.ToLocal(mBadge.WorldCentre).X;
        mContent.At = new Vector2(aside + mShiftNow, mLiftNow);
    }

    /// <summary>
    /// A plate seen this frame: its boxes as they would stand right over the ant, the screen, points per canvas unit, and
    /// which way the plate's right runs on the screen (1 or -1), and how far its badge is moved up and aside, in canvas units.
    /// </summary>
    private readonly record struct Placing(
        PureSubCanvas Plate, Rect Badge, Rect Name, Rect Screen, float Depth, float Scale, float Across, float Lift, float Shift)
    {
        public Rect Lifted(Rect box) => box with { X = box.X + Shift * Scale * Across, Y = box.Y + Lift * Scale };
    }
}
