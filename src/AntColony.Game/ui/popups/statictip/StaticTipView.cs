/*
 * Shows one bubble from under Content: OnShow picks it by the row's TipType, Write sets its text
 * and widths, and Place runs as a coroutine that positions it and starts its nudge. The time left
 * is kept in mHideTime, which OnShow fills and OnUpdate counts down. Hiding runs the caller's
 * action.
 */
namespace AntColony.UI;

/// <summary>A speech bubble that points at a control of another view. Parameters: a static-tip row id, a hide action.</summary>
[Panel("UI/View/StaticTip/StaticTipView", ELayerRoot.Main, EViewDestroy.Cache_1)]
public sealed class StaticTipView : UIBoxBase
{
    private const float BG_DOWN_WIDTH = 323;
    private const float BG_HOR_WIDTH = 355;
    private const float TXT_WIDTH = 265;
    private const int PointsLeft = 2;
    private const int PointsRight = 4;
    private const float DisplaySeconds = 5;
    private const float AppearDelay = 0.25f;
    private const float NudgeSeconds = 0.7f;
    private const float NudgeDistance = 30;

    private SceneObject mTransContent = null!;
    private float mHideTime;
    private Action? mNextAct;

    protected override void OnCreate() => mTransContent = Child("Content");

    protected override void OnShow()
    {
        mHideTime = DisplaySeconds;
        mTransContent.ShowOnlyChild(null);
        if (pParams.Length == 0)
        {
            return;
        }

        mNextAct = pParams.At<Action?>(1);
        // The bubbles are children named by number, so TipType 2 looks for the child "2". With an
        // unknown row id or no such child, nothing is placed, yet the countdown runs and the hide
        // action is already stored.
        if (ConfigData.statictip.GetById(pParams.At<int>(0)) is { } row && mTransContent.Find($"{row.TipType}") is { } bubble)
        {
            bubble.SetActive(true);
            Write(bubble, row);
            Run(Place(bubble, row));
        }
    }

    protected override void OnUpdate(float deltaTime)
    {
        if (Pointer.IsDown || Pointer.WentDown)
        {
            mHideTime = 0;
        }
        else if (Countdown.Elapses(ref mHideTime, deltaTime))
        {
            Hide();
        }
    }

    protected override void OnHide() => mNextAct?.Invoke();

    private static void Write(SceneObject bubble, StaticTipCfg row)
    {
        var text = bubble.GetInChildren<UIText>()!;
        text.SetText(row.Content);
        var textWidth = Math.Max(TXT_WIDTH, text.GetPreferredWidth());
        var leastWidth = row.TipType is PointsLeft or PointsRight ? BG_HOR_WIDTH : BG_DOWN_WIDTH;
        // The background grows by what the text exceeds TXT_WIDTH. In a type 2 bubble a text 300
        // wide gives 355 + 300 - 265 = 390; a text of 265 or less gives 355.
        bubble.Children[0].Expect<UiRect>().Width = leastWidth + textWidth - TXT_WIDTH;
        text.Owner.Expect<UiRect>().Width = textWidth;
    }

    private static IEnumerable<Wait> Place(SceneObject bubble, StaticTipCfg row)
    {
        bubble.SetActive(false);
        yield return Wait.Seconds(AppearDelay);
        bubble.SetActive(true);
        // The row must name an existing view and a child of it. This assignment comes before At is
        // read below, because the tween's start is derived from the new place.
        bubble.Position = UIManager.Instance.FindView(row.ViewName)!.Owner.Find(row.Target)!.Position;
        var tween = bubble.Expect<UITweenPosition>();
        tween.from = new Vector3(bubble.Expect<UiRect>().At, 0) + new Vector3(row.OffsetPos);
        // The switch binds tighter than the product, so it picks the direction that the distance
        // scales. From x 100, type 2 swings to 70 and type 4 to 130.
        tween.to = tween.from + NudgeDistance * row.TipType switch
        {
            PointsLeft => -Vector3.UnitX,
            PointsRight => Vector3.UnitX,
            _ => -Vector3.UnitY,
        };
        tween.style = UITweenerBase.Style.PingPong;
        tween.duration = NudgeSeconds;
        tween.Enabled = true;
        tween.ResetToBeginning(true);
    }
}
