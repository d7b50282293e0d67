/*
 * Checks the tweening components and their helpers: easing, styles, finish callbacks, the number
 * counter, play triggers, springs, shaking and the paged scroll. Scenes are spawned from short
 * YAML templates through Spawn. A test then either calls Sample or Atom_Update for exact values
 * without a clock, or lets time run through Step, which turns seconds into frames of 1/30 second.
 * Settings left out of a template keep the component's defaults, so several expected times and
 * values depend on those too.
 */
using static AntColony.Tweening.UITweenerBase;
using TweenMath = AntColony.Tweening.Math;

namespace AntColony.Game.Tests;

public class TweenTests
{
    [Fact]
    public void Every_easing_runs_from_start_to_end_and_the_default_curve_cuts_overshoot() => Sandbox.Run(() =>
    {
        var tween = Spawn("UITweenPosition: {to: [1, 0]}").Require<UITweenPosition>();
        // The tween runs from 0 to 1 on X, so the X it returns is the eased factor itself.
        float At(Method method, float factor, bool withoutCurve = true)
        {
            (tween.method, tween.withoutCurve) = (method, withoutCurve);
            tween.Sample(factor, false);
            return tween.value.X;
        }

        // The loop reads the enum, so a method added later is tested at both ends as well.
        foreach (var method in Enum.GetValues<Method>())
        {
            tween.steeperCurves = method == Method.EaseInOut;
            Assert.Equal(0, At(method, 0), 1e-3);
            Assert.Equal(1, At(method, 1), 1e-3);
        }

        // Back easing dips below its start: 0.1² × (2.70158 × 0.1 − 1.70158) is about −0.0143.
        // With the default curve in use the same sample is cut to 0.
        Assert.Equal(-0.0143, At(Method.BackIn, 0.1f), 1e-4);
        Assert.Equal(0, At(Method.BackIn, 0.1f, withoutCurve: false));
    });

    [Fact]
    public void Styles_turn_at_the_ends() => Sandbox.Run(() =>
    {
        (Style Style, float[] Steps, float Factor, Direction Direction)[] cases =
        [
            (Style.PingPong, [1.2f], 0.8f, Direction.Reverse),
            (Style.PingPong, [1.2f, 1.1f], 0.3f, Direction.Forward),
            (Style.Loop, [1.25f], 0.25f, Direction.Forward),
            (Style.Once, [1.25f], 1, Direction.Forward),
        ];
        // The first case overshoots to 1.2 and is mirrored to 0.8, now in reverse. In the second,
        // a further 1.1 leads to −0.3, mirrored to 0.3 and forward again. Loop keeps the fraction
        // 0.25, while Once stops at 1 and is the one style that disables the tween.
        foreach (var (style, steps, factor, direction) in cases)
        {
            var tween = Spawn($"UITweenScale: {{style: {style}}}").Require<UITweenScale>();
            // The step is given directly as a share of a pass, so no duration or frame time blurs
            // the result.
            Array.ForEach(steps, step => tween.Atom_Update(0, step));
            Assert.Equal(factor, tween.tweenFactor, 1e-4);
            Assert.Equal((direction, style != Style.Once), (tween.direction, tween.Enabled));
        }
    });

    [Fact]
    public void A_pass_waits_its_delay_runs_while_paused_and_finishes_once() => Sandbox.Run(() =>
    {
        var tween = Spawn("{UiRect: {at: [0, 7]}, UITweenPosition: {to: [100, 100], ignore: Y, delay: 0.5}}")
            .Require<UITweenPosition>();
        int finishes = 0;
        // The same method is added twice and must be heard once. Both conversions of Count yield
        // equal delegates, which lets the second be recognised as a duplicate.
        void Count(UITweenerBase _) => finishes++;
        tween.AddOnFinished(Count);
        tween.AddOnFinished(Count);
        // With the time scale at zero, the tween can finish only by running on unscaled time.
        Time.Scale = 0;
        // At 1.4 seconds the half second of delay keeps the pass from being over; by 2.4 seconds
        // it is.
        Step(1.4f);
        Assert.Equal(0, finishes);
        Step(1);
        // X has reached 100 while Y is still the 7 from the layout, because ignore: Y keeps the
        // tween off that axis.
        Assert.Equal((1, false, new Vector2(100, 7)), (finishes, tween.Enabled, tween.cachedTransform!.At));
    });

    /// <summary>
    /// With a duration of 1 the pass starts from the 7 on the label and is still running. With 0 or
    /// less it shows the new end 9 at once and is disabled, and its start is 3, the end it had
    /// before, not the 7 on the label.
    /// </summary>
    [Theory]
    [InlineData(1f, "7", 7u, true)]
    [InlineData(0f, "9", 3u, false)]
    [InlineData(-1f, "9", 3u, false)]
    public void A_pass_of_no_length_shows_the_old_end_before_its_start(float duration, string shown, uint from, bool on) =>
        Sandbox.Run(() =>
        {
            var counter = UITweenNumberCounter.Begin(Spawn("{UiLabel: '7', UITweenNumberCounter: {to: 3}}"), duration, 9);
            var label = counter.Owner.Require<UiLabel>();
            Assert.Equal((shown, from, 9u, on), (label.Text, counter.from, counter.to, counter.Enabled));
        });

    [Fact]
    public void A_pass_of_no_length_moves_through_the_old_end() => Sandbox.Run(() =>
    {
        var element = Spawn("{UiRect: {at: [10, 0]}, UITweenPosition: {to: [40, 0]}}");
        // The element stands at 10, yet the new pass starts from 40, its previous end; with no
        // duration it lands on 90 within the call.
        var tween = UITweenPosition.Begin(element, 0, new Vector3(90, 0, 0));
        Assert.Equal((40f, 90f, false), (tween.from.X, tween.cachedTransform!.At.X, tween.Enabled));
    });

    [Fact]
    public void A_layouts_finish_listener_stays_when_the_run_time_ones_go() => Sandbox.Run(() =>
    {
        var receiver = Spawn("tag: Receiver").Add<FinishReceiver>();
        // A tween reports its end in two ways: to a method named on eventReceiver and to listeners
        // added at run time. RemoveAllOnFinished clears the second kind, so after two passes the
        // receiver has heard 2 and the listener 1.
        var tween = UITweenScale.Begin(Spawn("tag: A"), 0.1f, Vector3.Zero);
        (tween.eventReceiver, tween.callWhenFinished) = (receiver.Owner, nameof(FinishReceiver.Finished));
        int heard = 0;
        tween.AddOnFinished(_ => heard++);
        Step(0.5f);
        tween.RemoveAllOnFinished();
        // The tween disabled itself at its end, so it needs both a rewind and enabling to run a
        // second pass.
        tween.ResetToBeginning();
        tween.Enabled = true;
        Step(0.5f);
        Assert.Equal((2, 1), (receiver.Finishes, heard));
    });

    [Fact]
    public void A_throwing_finish_callback_does_not_silence_later_tweens() => Sandbox.Run(() =>
    {
        bool heard = false;
        // The shorter duration makes the throwing tween finish first, so the second one ends after
        // the exception.
        UITweenScale.Begin(Spawn("tag: A"), 0.1f, Vector3.Zero).AddOnFinished(_ => throw new InvalidOperationException());
        UITweenScale.Begin(Spawn("tag: B"), 0.2f, Vector3.Zero).AddOnFinished(_ => heard = true);
        Step(0.5f);
        Assert.True(heard);
        // The exception is not swallowed: it is recorded as one error.
        Assert.Single(Sandbox.TakeErrors());
    });

    [Fact]
    public void A_resting_swing_stands_upright_and_then_swings_again() => Sandbox.Run(() =>
    {
        // Neither 10 nor 30 degrees is upright, so an identity rotation can come only from the
        // rest. The checks fall at 1.5, 2.5, 4.5 and 5.5 seconds in total: swinging, resting,
        // resting, swinging.
        var bell = Spawn("UITweenRotation: {from: [0, 0, 10], to: [0, 0, 30], style: DelyPingPong}");
        foreach (var (seconds, upright) in new[] { (1.5f, false), (1f, true), (2f, true), (1f, false) })
        {
            Step(seconds);
            Assert.Equal(upright, bell.LocalRotation.IsIdentity);
        }
    });

    /// <summary>
    /// Even a whole middle value is pushed one further from the start: 0 to 10 at 0.5 gives 6, not
    /// 5, and 10 to 0 gives 4. Equal ends stay put, and a progress of 2 stops at uint.MaxValue
    /// instead of overflowing.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 0.5f, 6)]
    [InlineData(0, 4, 0.25f, 2)]
    [InlineData(0, 4, 0.75f, 4)]
    [InlineData(10, 0, 0.5f, 4)]
    [InlineData(5, 5, 0.5f, 5)]
    [InlineData(5, 5, 1, 5)]
    [InlineData(1, uint.MaxValue, 2, uint.MaxValue)]
    public void A_count_rounds_away_from_its_start(uint from, uint to, float progress, uint shown) =>
        Assert.Equal(shown, UITweenNumberCounter.InterpolateUInt32(from, to, progress));

    [Fact]
    public void A_counter_fires_one_threshold_a_step_and_each_once() => Sandbox.Run(() =>
    {
        var counter = Spawn("{UiLabel: '0', UITweenNumberCounter: {to: 200, limitLength: 4}}").Require<UITweenNumberCounter>();
        string fired = "";
        // The target 200 lies beyond both thresholds, so the first sample already passes the two
        // together.
        counter.SetIntervalAction(new() { [50] = _ => fired += "a", [100] = _ => fired += "b" });
        // One action fires per sample, 50 before 100; the third sample finds nothing left to fire.
        foreach (string expected in new[] { "a", "ab", "ab" })
        {
            counter.Sample(1, false);
            Assert.Equal(expected, fired);
        }

        // limitLength 4 pads 200 with a leading zero.
        Assert.Equal("0200", counter.Owner.Require<UiLabel>().Text);
    });

    [Fact]
    public void Indexes_wrap_or_stop_at_the_ends_and_a_spring_moves_and_slows_by_the_millisecond()
    {
        // Index −1 of 4 wraps to 3, and a count of 0 gives index 0 instead of a division by zero.
        // Clamping stops at 3, the last valid index, and at 0.
        Assert.Equal((3, 0, 3, 0, 2), (TweenMath.RepeatIndex(-1, 4), TweenMath.RepeatIndex(5, 0), TweenMath.ClampIndex(7, 4),
            TweenMath.ClampIndex(-2, 4), TweenMath.ClampIndex(2, 4)));
        // Angles end up between −180 and 180, with 540 becoming 180 and not −180. Wrap01 keeps the
        // distance above the next lower whole number: −1.75 + 2 = 0.25.
        Assert.Equal((-90f, 180f, 0.25f), (TweenMath.WrapAngle(270), TweenMath.WrapAngle(540), TweenMath.Wrap01(-1.75f)));

        // Each millisecond closes a thousandth of the way per unit of strength; a frame counts at most one second.
        Assert.Equal(0.01f, TweenMath.SpringLerp(10, 0.001f), 1e-6);
        Assert.Equal(TweenMath.SpringLerp(10, 1), TweenMath.SpringLerp(10, 5));

        // Strength 100 over 10 ms: the velocity keeps 0.9^10 of itself, the way travelled is 0.06 of its integral.
        var velocity = new Vector3(100, 0, 0);
        // The velocity is passed by reference and left slowed, here from 100 to about 34.87; the
        // return value is the way travelled, about 37.09.
        var travelled = TweenMath.SpringDampen(ref velocity, 100, 0.01f);
        Assert.Equal(100 * MathF.Pow(0.9f, 10), velocity.X, 1e-3);
        Assert.Equal(6 * (MathF.Pow(0.9f, 10) - 1) / MathF.Log(0.9f), travelled.X, 1e-3);
    }

    [Fact]
    public void A_trigger_plays_its_group_reports_once_and_hides_its_target() => Sandbox.Run(() =>
    {
        // Group 2 holds the scale (0.2 s) and the child's alpha (0.6 s). The rotation is outside
        // that group and must stay still. Tip and its Text both start inactive, so the trigger has
        // to wake them before it can play.
        var button = Spawn("""
            PlayTween: {pTweenTarget: Tip, pTweenGroup: 2, pTrigger: OnToggleTrue, pIncludeChildren: true,
              pIfDisabledOnPlay: EnableThenPlay, pDisableWhenFinished: DisableAfterForward}
            UiToggle:
            /Tip:
              active: false
              UITweenScale: {to: 2, duration: 0.2, tweenGroup: 2, enabled: false}
              UITweenRotation: {to: [0, 0, 90], enabled: false}
              /Text: {active: false, UiLabel: hi, UITweenAlpha: {from: 1, to: 0.5, duration: 0.6, tweenGroup: 2, enabled: false}}
            """);
        var tip = button.Find("Tip")!;
        int finishes = 0;
        button.Require<PlayTween>().onFinish.AddListener(_ => finishes++);
        button.Require<UiToggle>().IsOn = true;
        // At 0.4 seconds the scale is done but the alpha is not, so nothing is reported yet. At
        // 0.8 seconds both are over, which gives one report and hides Tip.
        Step(0.4f);
        Assert.Equal((0, true, 2), (finishes, tip.IsActive, tip.LocalScale.X));
        Step(0.4f);
        Assert.Equal((1, false, 0.5f), (finishes, tip.IsActive, tip.Find("Text")!.Require<UiLabel>().Color.A));
        Assert.True(tip.LocalRotation.IsIdentity);
    });

    [Fact]
    public void A_rectangle_springs_back_inside_another_and_is_placed_by_its_corner() => Sandbox.Run(() =>
    {
        var frame = Spawn("{UiRect: {size: [400, 400]}, /Card: {UiRect: {at: [500, 20], size: [100, 60]}}}");
        var card = frame.Find("Card")!.Require<UiRect>();
        // The result says whether the card had to be moved. The frame reaches 200 from its centre
        // and the card is 100 wide, so X springs from 500 to 200 − 50 = 150; Y already fits and
        // stays at 20.
        Assert.True(Tools.ConstrainTargetToOther(card, frame.Get<UiRect>(), immediate: false));
        Step(1);
        Assert.Equal(new Vector2(150, 20), card.At);
        Assert.False(Tools.ConstrainTargetToOther(card, frame.Get<UiRect>(), immediate: true));

        // Narrowing keeps the left edge at 100, which is 300 from the frame's left side. The top
        // edge at 50 is 150 below the frame's top, as the pixel rectangle counts downwards.
        Tools.SetRectTransformPixelWidth(card, 40);
        Assert.Equal(new Rect(300, 150, 40, 60), Tools.GetRectTransformPixelRect(card));
        // With the right bottom corner at zero, the left top corner lies one width to the left and
        // one height up: (−40, 60).
        Tools.SetWorldPosition_RB(card, Vector2.Zero);
        Assert.Equal(new Vector2(-40, 60), Tools.GetWorldPosition_LT(card));
    });

    [Fact]
    public void A_shake_moves_on_every_fifth_frame_and_ends_at_rest() => Sandbox.Run(() =>
    {
        var rect = Spawn("{UiRect: {at: [10, 20]}, ItemShake: }").Require<UiRect>();
        var rest = rect.At;
        rect.Owner.Require<ItemShake>().SetUIShake(1, 5, 4);
        for (int frame = 1; frame <= 140; frame++)
        {
            var before = rect.At;
            // Frames are stepped singly here so that the position can be compared before and after
            // each one. It changes on frames 5, 10, 15 and so on, and holds in between.
            Stage.Step(1 / 30f);
            Assert.Equal(frame % 5 == 0, rect.At != before);
            Assert.InRange(Vector2.Distance(rest, rect.At), 0, 5);
        }

        Step(1);
        Assert.Equal(rest, rect.At);
    });

    [Fact]
    public void A_paged_scroll_snaps_to_the_page_on_screen() => Sandbox.Run(() =>
    {
        var scroll = PagedScroll();
        // The content moves opposite to the pages: A stands at −750, so 750 brings it on screen.
        // It is the leftmost page, hence no way left.
        scroll.JumpToPos("A", isMove: false);
        Assert.Equal((750, false), (scroll.Content.At.X, scroll.IsCanLeft));

        // At −500 the content is 250 away from page C (−750) and 500 from page B (0), so letting
        // go snaps to C.
        scroll.Content.At = new Vector2(-500, 0);
        scroll.OnDragEnd(default!);
        Step(1);
        Assert.Equal((-750, false), (scroll.Content.At.X, scroll.IsCanRight));
        // NotifyLeft needs no time to pass: page B is in place as soon as the call returns.
        scroll.NotifyLeft();
        Assert.Equal(0, scroll.Content.At.X);
    });

    [Fact]
    public void A_jump_without_moving_leaves_a_running_snap_to_go_on() => Sandbox.Run(() =>
    {
        var scroll = PagedScroll();
        scroll.Content.At = new Vector2(-500, 0);
        scroll.OnDragEnd(default!);

        // The jump puts the content at 0 at once but does not stop the snap, which still carries
        // it to −750. The flags follow the jump, not the content: both ways are open, as on the
        // middle page B.
        scroll.JumpToPos("B", isMove: false);
        Assert.Equal(0, scroll.Content.At.X);
        Step(1);
        Assert.Equal((-750, true, true), (scroll.Content.At.X, scroll.IsCanLeft, scroll.IsCanRight));
    });

    /// <summary>A screen-wide scroll with three pages, A left of B left of C, after its first frame.</summary>
    private static BaseScroll PagedScroll()
    {
        var scroll = Spawn("""
            UiRect: {size: [750, 1334]}
            /Scroll:
              BaseScroll:
              /Content:
                UiRect:
                /A: {UiRect: {at: [-750, 0]}}
                /B: {UiRect: {at: [0, 0]}}
                /C: {UiRect: {at: [750, 0]}}
            """).GetInChildren<BaseScroll>()!;
        Step(0.1f);
        return scroll;
    }

    /// <summary>
    /// Finished is reached through the name stored in callWhenFinished, so a search for direct
    /// calls will not find its caller.
    /// </summary>
    private sealed class FinishReceiver : Component
    {
        public int Finishes { get; private set; }

        public void Finished(UITweenerBase tween) => Finishes++;
    }

    private static SceneObject Spawn(string yaml) => Template.Parse(yaml).Spawn();

    /// <summary>
    /// The cast drops a part frame: 1.4 seconds give 42 frames, and less than 1/30 second gives
    /// none.
    /// </summary>
    private static void Step(float seconds) => LoadingRig.Step((int)(seconds * 30), 1 / 30f);
}
