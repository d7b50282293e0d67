namespace AntColony.UI;

/// <summary>The level and name over an ant of the hatchery.</summary>
public sealed class PureSubCanvas : SubCanvas
{
    private const float DimmedAlpha = 0.2f;

    /// <summary>How long a plate takes to fade out of the way, or back.</summary>
    private const float GiveWaySeconds = 0.15f;

    /// <summary>The part of each side of a plate's box that may lie over another: its lettering does not fill the box.</summary>
    private const float Margin = 0.1f;

    private static readonly List<(PureSubCanvas Plate, Rect Box, float Depth)> Seen = [];
    private static readonly List<Rect> Kept = [];

    private Dictionary<UiVisual, float>? mDicGraphic;
    private UiLabel mTxtLvl = null!;
    private UIText mTxt = null!;
    private UiRect mLayout = null!;
    private UiGroup mGroup = null!;
    private bool mIsDimmed;

    /// <summary>
    /// Where ants crowd, a plate that would overlap the plate of an ant nearer the camera fades away until it is clear
    /// again. Bright plates go before dimmed ones, so that the held ant and its partners keep theirs while it is dragged.
    /// </summary>
    public static void GiveWay(List<SubCanvas> overlays, float deltaTime)
    {
        Seen.Clear();
        Kept.Clear();
        foreach (var overlay in overlays)
        {
            if (overlay is PureSubCanvas { ViewCamera: { } camera } plate && plate.Owner.IsActive
                && plate.ScreenBox(camera) is var (box, depth))
            {
                Seen.Add((plate, box, depth));
            }
        }

        Seen.Sort((a, b) => (a.Plate.mIsDimmed, a.Depth).CompareTo((b.Plate.mIsDimmed, b.Depth)));
        float step = deltaTime / GiveWaySeconds;
        foreach (var (plate, box, _) in Seen)
        {
            bool clear = !OverlapsAny(Kept, box);
            if (clear)
            {
                Kept.Add(box);
            }

            plate.mGroup.Alpha = Math.Clamp(plate.mGroup.Alpha + (clear ? step : -step), 0, 1);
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

    protected override void OnCreate()
    {
        mTxtLvl = Owner.Expect("Content/Layout/Img/Text").Expect<UiLabel>();
        mTxt = Owner.Expect("Content/Layout/Text").GetOrAdd<UIText>();
        mDicGraphic ??= Owner.GetAllInChildren<UiVisual>(includeInactive: true).ToDictionary(each => each, each => each.Alpha);
        mLayout = Owner.Expect("Content/Layout").Expect<UiRect>();
        mGroup = Owner.Expect("Content").GetOrAdd<UiGroup>();
        mGroup.Alpha = 1;
    }

    /// <summary>The plate's lettering on the screen, and how far in front of the camera it stands; null when behind it.</summary>
    private (Rect Box, float Depth)? ScreenBox(Camera camera)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        float depth = 0;
        var rect = mLayout.Rect;
        foreach (var corner in (ReadOnlySpan<Vector2>)[rect.Min, rect.Max, new(rect.X, rect.Max.Y), new(rect.Max.X, rect.Y)])
        {
            var point = camera.WorldToScreen(mLayout.Owner.ToWorld(new Vector3(corner, 0)));
            if (point.Z <= 0)
            {
                return null;
            }

            (min, max, depth) = (Vector2.Min(min, new(point.X, point.Y)), Vector2.Max(max, new(point.X, point.Y)), depth + point.Z / 4);
        }

        var inset = (max - min) * Margin;
        return (Rect.Between(min + inset, max - inset), depth);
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
}
