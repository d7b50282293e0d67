/*
 * Drives the guide overlay through real taps and raised events, and checks where it lets a tap
 * through, how a step ends, and what remains after a step is replaced or hidden. Most tests reopen
 * a step with the shared Lessons helpers, edit its row in ConfigData.novice, show the base page
 * anew so that the step opens, and then read the result from Pupil.Step, the finished list or the
 * shown views. The row must be edited before the page is shown, because showing it is what sets
 * the step off. The last tests cover the story tips, the fit of the texts and the reading of
 * anchor codes.
 */
using AntColony.Game.Tests.AntBase;
using static AntColony.Game.Tests.Guide.Lessons;

namespace AntColony.Game.Tests.Guide;

public sealed class OverlayTests
{
    [Theory]
    [InlineData(540, 960)]
    [InlineData(900, 1200)]
    public void TheHoleIsOnItsControlAndOnlyATapThereCounts(int width, int height) => Sandbox.Run(() =>
    {
        // The two sizes differ in shape, 9:16 and 3:4, so a hole placed right for only one aspect
        // ratio fails the other.
        using var game = Pilot.Boot(launch => launch with { Size = new(width, height) });
        Screens.Empty(game);
        Reopen(First).ClickTarget = Album;
        ShowPageAnew(game);
        var control = game.RectOf(game.Find($"PureView/{Album}"));
        var mask = game.Find("GuideView/ObjUnLock/GuideMask");
        // HoleCentre lies in the mask's own space, so it goes to world space first and then
        // through the UI camera to the window, where it can be compared with the control's
        // rectangle.
        var hole = mask.ToWorld(new Vector3(mask.Get<UiImage>()!.HoleCentre, 0));
        Assert.InRange(Vector2.Distance(control.Centre, game.ToWindow(hole, UIManager.Instance.pUICamera)), 0, 1);

        // The hatch button lies outside the hole: the tap must neither open a view nor close the
        // guide, so the list of views has to match exactly.
        game.Tap(BasePlayer.HatchButton);
        game.Step(1);
        Assert.Equal([nameof(PureView), nameof(GuideView)], game.Views);

        game.Tap(new Pupil(game).Finger!.Value);
        game.Until(nameof(PicView));
        Assert.Contains(First, Finished);
    });

    [Fact]
    public void AStepThatCountsAnyClickStillLetsItsControlActAndANewStepReplacesIt() => Sandbox.PlayBare(game =>
    {
        // With Finish at 0 a tap in the corner ends the step, yet it must not press the album
        // button, so PicView stays closed.
        var step = Reopen(First);
        (step.ClickTarget, step.Finish) = (Album, 0);
        ShowPageAnew(game);
        game.Until(() => new Pupil(game).IsPrompted);
        game.Tap(Screens.Corner);
        game.Step(1);
        Assert.Equal((true, false), (Finished.Contains(First), game.Views.Contains(nameof(PicView))));

        Reopen(First);
        ShowPageAnew(game);
        game.Until(() => new Pupil(game).IsPrompted);
        // The overlay is already up with First. Second must take its place at once, and First must
        // then be able to return and still pass a tap on to its control.
        Screens.Raise(ListenID.OPEN_GUIDE_VIEW, Second);
        Assert.Equal(Second, Pupil.Step);
        Screens.Raise(ListenID.OPEN_GUIDE_VIEW, First);
        game.Until(() => new Pupil(game).IsPrompted);
        game.Tap(new Pupil(game).Finger!.Value);
        game.Until(nameof(PicView));
        Assert.Contains(First, Finished);
    });

    [Fact]
    public void PagesTurnOnceForADoubleClickAndTheOverlayComesBackAfterItsDeletion() => Sandbox.PlayBare(game =>
    {
        // Three pages with Finish at 2: each counted tap turns a page, and the tap on the last
        // page ends the step.
        var step = Reopen(First);
        (step.Finish, step.Contents, step.BubbleType) = (2, ["a", "b", "c"], 1);
        ShowPageAnew(game);
        // The taps fall at 0, 0.1 and 0.5 seconds. The first turns to "b", the second comes too
        // soon after it and is ignored, and the third turns to "c".
        foreach (var (pause, page) in new[] { (0.1, "b"), (0.4, "b"), (0.4, "c") })
        {
            game.Tap(Screens.Corner);
            game.Step(pause);
            Assert.Equal(page, game.Text("GuideView/ObjUnLock/ObjBubble/1/Text"));
        }

        game.Tap(Screens.Corner);
        Assert.Contains(First, Finished);

        // Left unused, the hidden overlay is deleted in time. Showing the page again must build a
        // new one that opens the step.
        game.Until(() => Screens.View<GuideView>() is null, seconds: 70);
        Reopen(First);
        ShowPageAnew(game);
        Assert.Equal(First, Pupil.Step);

        // A step that any tap ends stays when its page goes; one that only a press on the page's control ends goes with it.
        Screens.Raise(ListenID.PURE_CLOSE_VIEW);
        Assert.Equal(First, Pupil.Step);
        // Reopen leaves Finish alone, so the step kept its 2 until here. The page is shown anew so
        // that the step is opened under the new rule.
        step.Finish = 1;
        ShowPageAnew(game);
        Assert.Equal(First, Pupil.Step);
        Screens.Raise(ListenID.PURE_CLOSE_VIEW);
        Assert.Null(Pupil.Step);
        Assert.DoesNotContain(First, Finished);
    });

    [Fact]
    public void AHiddenPagesStepOpensOnALaterCheckAndNeverHoldsThePlayerUnderItsMask() => Sandbox.PlayBare(game =>
    {
        var (step, opened) = (Reopen(First), WatchOpened());
        // Brings the step up while its page is hidden. The Never trigger keeps it shut while the
        // page shows; once PicView covers the closed page, the trigger is cleared and a refresh
        // lets the step open.
        void OpenOverTheHiddenPage()
        {
            (step.Trigger, step.TriggerNum) = ([(int)GuideTrigger.Never], [0]);
            ShowPageAnew(game);
            Screens.Raise(ListenID.PURE_CLOSE_VIEW);
            game.Open(ListenID.PIC_OPEN_VIEW, nameof(PicView));
            step.Trigger = [];
            Screens.Raise(ListenID.REFRESH_GUIDE);
            game.Step(1);
        }

        // Only a press on the page's own control would end this one: it goes, and the view that is shown takes the press.
        OpenOverTheHiddenPage();
        Assert.Equal([First], opened);
        Assert.Null(Pupil.Step);
        // The press has to reach PicView's close button, which proves that no mask was left over
        // it.
        game.Press("PicView/BtnClose");
        game.Step(1);
        Assert.Equal((false, false), (game.Views.Contains(nameof(PicView)), Finished.Contains(First)));

        // Any press ends this one, which stays over the hidden page until then.
        step.Finish = 0;
        OpenOverTheHiddenPage();
        // The list gathers both rounds, one opening each. First was not finished in the first
        // round, so it needs no reopening for the second.
        Assert.Equal([First, First], opened);
        Assert.Equal(First, Pupil.Step);
        game.Until(() => new Pupil(game).IsPrompted);
        game.Tap(Screens.Corner);
        Assert.Contains(First, Finished);
    });

    /// <summary>A step whose control has gone from the screen counts any click, rather than hold every tap for good.</summary>
    [Fact]
    public void AStepWhoseControlHasGoneEndsOnAnyClick() => Sandbox.PlayBare(game =>
    {
        Reopen(First).ClickTarget = Album;
        ShowPageAnew(game);
        game.Until(() => new Pupil(game).IsPrompted);
        // The control is hidden only after the prompt is up, so the step has already found it and
        // must notice the loss at the tap.
        game.Find($"PureView/{Album}").SetActive(false);
        game.Tap(Screens.Corner);
        Assert.Contains(First, Finished);
    });

    /// <summary>A step put away before its delay has run out never comes up behind the screen, nor leaves its effect.</summary>
    [Fact]
    public void AStepHiddenInItsDelayLeavesNothingForTheNext() => Sandbox.PlayBare(game =>
    {
        Reopen(First);
        Reopen(Second).EffectName = "Guide/DrawLine";
        ShowPageAnew(game);
        game.Until(() => new Pupil(game).IsPrompted);
        // Second is opened and closed with no frame between, so its delay is still running when it
        // is put away. The two seconds that follow give a late prompt or effect time to appear
        // wrongly.
        Screens.Raise(ListenID.OPEN_GUIDE_VIEW, Second);
        Screens.Raise(ListenID.CLOSE_GUIDE_VIEW);
        game.Step(2);
        Screens.Raise(ListenID.OPEN_GUIDE_VIEW, First);
        game.Until(() => new Pupil(game).IsPrompted);
        var effects = game.Find("GuideView/ObjUnLock/Effect").Children;
        // EftMerge is a standing child of the effect root and belongs to no single step here, so
        // it is left out of the check.
        Assert.DoesNotContain(effects, effect => effect.IsActive && effect.Name != "EftMerge");
    });

    /// <summary>The effect of a step replaced while it loads never stands beside the next step's, nor outlives it.</summary>
    [Fact]
    public void AStepReplacedWhileItsEffectLoadsLeavesOnlyTheNewStepsEffect() => Sandbox.PlayBare(game =>
    {
        Reopen(First).EffectName = "Guide/DrawLine";
        Reopen(Second).EffectName = "EftTest";
        ShowPageAnew(game);
        game.Until(() => new Pupil(game).IsPrompted);
        Screens.Raise(ListenID.CLOSE_GUIDE_VIEW);
        // Clearing the cache after the overlay closes makes the effect of Second load afresh
        // instead of coming from memory.
        LoaderMgr.ClearCache(LoaderMgr.ClearFlag.None);
        Screens.Raise(ListenID.OPEN_GUIDE_VIEW, Second);
        game.Until(() => new Pupil(game).IsPrompted);
        Screens.Raise(ListenID.OPEN_GUIDE_VIEW, First);
        game.Until(() => new Pupil(game).IsPrompted);
        game.Step(1);
        var effects = game.Find("GuideView/ObjUnLock/Effect");
        // Inactive children count too, so an old effect that was merely hidden also fails the
        // test.
        Assert.Single(effects.Children, effect => effect.Name != "EftMerge");

        Screens.Raise(ListenID.CLOSE_GUIDE_VIEW);
        game.Step(0.1);
        Assert.DoesNotContain(effects.Children, effect => effect.Name != "EftMerge");
    });

    [Fact]
    public void TheMergeStepNeedsAPairAndThePairCannotBeRecycled() => Sandbox.Play(game =>
    {
        // One ant each of soldiers 1 and 2 makes no pair, so the merge step must give way without
        // being marked as finished.
        var player = BasePlayer.With(game, 1, 2);
        Reopen(Merge);
        ShowPageAnew(game);
        game.Until(() => Pupil.Step is null);
        Assert.DoesNotContain(Merge, Finished);

        // A second ant of soldier 1 completes the pair that the step needs.
        PureAntManager.Instance.NotifyGetAntNoView(1, 1, showGetView: false);
        ShowPageAnew(game);
        game.Until(() => new Pupil(game).IsPrompted);
        var pair = BasePlayer.Ants.Where(ant => ant.AntInfo.pSoldierId == 1).ToList();
        player.Carry(pair[0], player.RecycleZone);
        game.Step(1);
        // A drop on the recycle zone would normally ask through TipView; during this step it must
        // not.
        Assert.DoesNotContain(nameof(TipView), game.Views);

        // Dropped off the floor, the refused ant is put back at one of the room's points, which may lie by its twin.
        if (pair.All(BasePlayer.Ants.Contains))
        {
            // The ant may have landed by its twin and merged already, so the carry is made only
            // while both still exist.
            player.Carry(pair[0], player.PointOf(pair[1]));
        }

        game.Until(() => Finished.Contains(Merge));

        // Once the merge step is over, the mask of the next step holds the ants beneath it again.
        Screens.Raise(ListenID.OPEN_GUIDE_VIEW, First);
        game.Until(() => new Pupil(game).IsPrompted);
        var ant = BasePlayer.Ants[0];
        // The point is one unit above the ant's origin, so the press aims at its body and not at
        // the floor.
        game.Hold(game.ToWindow(ant.Owner.Position + Vector3.UnitY));
        Assert.False(ant.IsDrop);
    });

    [Fact]
    public void ASecondStoryTipGetsItsFullTimeAndOneWithoutATimeStays() => Sandbox.PlayBare(game =>
    {
        game.Open(ListenID.STORY_OPEN_TIP_VIEW, nameof(StoryTipView), 1);
        Screens.Raise(ListenID.STORY_OPEN_TIP_VIEW, 2);
        // Tip 2 replaces tip 1 at once and is checked 0.2 seconds before and after its own
        // Duration, so time left over from tip 1 would show.
        game.Step(ConfigData.storytip.GetById(2)!.Duration - 0.2);
        Assert.Contains(nameof(StoryTipView), game.Views);
        game.Step(0.4);
        Assert.DoesNotContain(nameof(StoryTipView), game.Views);

        // A Duration of 0 means no time limit: the tip is still there after 30 seconds.
        ConfigData.storytip.GetById(1)!.Duration = 0;
        game.Open(ListenID.STORY_OPEN_TIP_VIEW, nameof(StoryTipView), 1);
        game.Step(30);
        Assert.Contains(nameof(StoryTipView), game.Views);
    });

    [Fact]
    public void EveryTextOfTheScriptFitsItsBubbleInEveryLanguage() => Sandbox.PlayBare(game =>
    {
        game.Open(ListenID.STORY_OPEN_TIP_VIEW, nameof(StoryTipView), 2);
        // The guide's texts and the story tips are measured in this one label, the first text
        // under StoryTipView.
        var label = game.Find("StoryTipView").GetInChildren<UIText>()!;
        var tips = ConfigData.storytip.storytip.Select(tip => tip.TxtContent);
        foreach (string language in ViewTour.Languages.Keys)
        {
            ViewTour.Speak(language);
            Assert.All(ConfigData.novice.novice.SelectMany(step => step.Contents).Concat(tips), text =>
            {
                label.SetText(text);
                Assert.True(label.board.Fits, label.GetText());
            });
        }
    });

    /// <summary>
    /// The nine digits are three rows of three from the top left. In "000001000" the 1 has index 5,
    /// so column 2 and row 1 give (1, 0.5). Two marks or a short code give the centre.
    /// </summary>
    [Theory]
    [InlineData("100000000", 0, 1)]
    [InlineData("000001000", 1, 0.5)]
    [InlineData("000000010", 0.5, 0)]
    [InlineData("110000000", 0.5, 0.5)]
    [InlineData("1", 0.5, 0.5)]
    public void AnAnchorCodeIsReadInReadingOrder(string code, float x, float y) =>
        Assert.Equal(new Vector2(x, y), GuideView.AnchorOf(code));
}
