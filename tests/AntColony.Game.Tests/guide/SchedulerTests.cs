/*
 * Checks which guide step is opened, and when, without looking at the overlay itself. Each
 * scheduling test reopens steps, sets their triggers, groups or locks, and raises the events that
 * make the scheduler look again; WatchOpened records the ids it opens, in order. Two further tests
 * ask GuideTriggers directly whether a condition holds for a given number. Listeners must be added
 * before the page is shown, or the first opening is missed.
 */
using AntColony.Game.Tests.AntBase;
using static AntColony.Game.Tests.Guide.Lessons;

namespace AntColony.Game.Tests.Guide;

public sealed class SchedulerTests
{
    [Fact]
    public void StepsFollowTheirChainTheirGroupAndTheirReset() => Sandbox.PlayBare(game =>
    {
        // Second waits for First to finish, so the page opens First alone and finishing it opens
        // Second without another refresh.
        var (first, second, opened) = (Reopen(First), Reopen(Second), WatchOpened());
        (second.Trigger, second.TriggerNum) = ([(int)GuideTrigger.StepFinished], [First]);
        ShowPageAnew(game);
        Assert.Equal([First], opened);
        Screens.Raise(ListenID.FINISH_TASK_ID, First);
        Assert.Equal([First, Second], opened);
        Screens.Raise(ListenID.FINISH_TASK_ID, Second);

        opened.Clear();
        Finished.Remove(First);
        // First is unfinished again but now shares a group with Second, which is done, and a
        // finished member keeps the rest of its group shut.
        first.flag = second.flag;
        ShowPageAnew(game);
        Assert.Empty(opened);

        (second.ResetId, second.ClearId) = (First, [Second]);
        // Second now names First as its reset step and itself as the one to clear. Showing the
        // page takes Second out of the finished list, which frees the group, and First opens.
        ShowPageAnew(game);
        Assert.Equal([First], opened);
        Assert.DoesNotContain(Second, Finished);
    });

    [Fact]
    public void AStepWaitsForTheEntryOffersAndForItsLockAndAForcedOneForNothing() => Sandbox.PlayBare(game =>
    {
        var opened = WatchOpened();
        Reopen(First).LockByView = [nameof(PicView)];
        Reopen(Second);
        // While IsPop is false the entry offers are not over and no step may open, which leaves
        // time to bring up PicView, the lock of First.
        ActivityPopLogic.IsPop = false;
        ShowPageAnew(game);
        game.Open(ListenID.PIC_OPEN_VIEW, nameof(PicView));
        ActivityPopLogic.IsPop = true;
        Screens.Raise(ListenID.REFRESH_GUIDE);
        // Second has no lock of its own, yet it does not open past the locked First.
        Assert.Empty(opened);

        // The steps of the hidden page stay pending: a forced one opens all the same and holds the first back until it ends.
        UIManager.Instance.HideAllPanel();
        // This event forces a step open. First has lost its lock by now, but the refresh below
        // must not open it until Second is finished.
        Screens.Raise(ListenID.BATTLE_ATKRECBUF_GUIDE, Second);
        Assert.Equal([Second], opened);
        Screens.Raise(ListenID.REFRESH_GUIDE);
        Assert.Equal([Second], opened);
        Screens.Raise(ListenID.FINISH_TASK_ID, Second);
        Assert.Equal([Second, First], opened);
    });

    [Theory]
    [InlineData(nameof(PicView), nameof(PureView))]
    [InlineData(nameof(PureView), nameof(PicView))]
    public void AHeldBackStepNamesTheFirstOfItsLocksThatIsShown(string firstLock, string secondLock) => Sandbox.PlayBare(game =>
    {
        var opened = WatchOpened();
        // AntStoreView is not shown and must be skipped. The other two are both shown, and the two
        // data rows swap them, so the name in the warning must follow the order of LockByView and
        // not the order of opening.
        Reopen(First).LockByView = [nameof(AntStoreView), firstLock, secondLock];
        ActivityPopLogic.IsPop = false;
        ShowPageAnew(game);
        game.Open(ListenID.PIC_OPEN_VIEW, nameof(PicView));
        ActivityPopLogic.IsPop = true;
        List<string> warnings = [];
        Log.Written += entry => warnings.AddRange(entry.Text.Contains("出现禁止弹窗") ? [entry.Text] : []);
        Logger.ShowLog = true;
        Screens.Raise(ListenID.REFRESH_GUIDE);
        Assert.Empty(opened);
        Assert.EndsWith($"任务Id{First} 出现禁止弹窗 {firstLock}", Assert.Single(warnings));
    });

    [Fact]
    public void ASoldierIsCountedByTheFirstEntryThatSpellsItsId() => Sandbox.PlayBare(game =>
    {
        // Ids are compared as text: "01" is not 1 and " 2" is not 2. Soldier 1 therefore counts 2
        // from "1|2", soldier 2 counts 0, and soldier 3 counts 4.
        LocalData.Instance.pListPureAnts.Clear();
        LocalData.Instance.pListPureAnts.AddRange(["01|7", " 2|5", "1|2", "3|4"]);
        (GuideTrigger Kind, int Holds, int Fails)[] cases =
        [
            (GuideTrigger.FirstSoldiersAtLeast, 2, 3), (GuideTrigger.SecondSoldiersExactly, 0, 5),
            (GuideTrigger.ThirdSoldiersExactly, 4, 0),
        ];
        Assert.All(cases, c => Assert.Equal(
            (true, false), (GuideTriggers.Holds(c.Kind, c.Holds), GuideTriggers.Holds(c.Kind, c.Fails))));
    });

    [Fact]
    public void AForcedStepIgnoresItsTriggersAndHoldsTheOthersBack() => Sandbox.PlayBare(game =>
    {
        var (first, second, opened) = (Reopen(First), Reopen(Second), WatchOpened());
        (first.Trigger, first.TriggerNum) = (second.Trigger, second.TriggerNum) = ([(int)GuideTrigger.Never], [0]);
        // Both steps have the Never trigger, so showing the page opens neither; only the forcing
        // event can open Second.
        ShowPageAnew(game);
        Screens.Raise(ListenID.BATTLE_ATKRECBUF_GUIDE, Second);
        first.Trigger = [];
        // First is free to open from here on, but it waits until the forced step is finished.
        Screens.Raise(ListenID.REFRESH_GUIDE);
        Assert.Equal([Second], opened);
        Screens.Raise(ListenID.FINISH_TASK_ID, Second);
        Assert.Equal([Second, First], opened);
    });

    [Fact]
    public void EachTriggerTurnsAtItsNumber() => Sandbox.Play(game =>
    {
        // Four ants of soldier 1, two of soldier 2 and one of soldier 3, with the energy and power
        // set below, fix the state that the numbers in the cases are measured against.
        BasePlayer.With(game, 1, 1, 1, 1, 2, 2, 3);
        Screens.SetAmount(ESourceType.Energy, 50);
        BattleManager.BattleProperty.PowerLeft = 9;
        (int Kind, int Holds, int Fails)[] cases =
        [
            (1, 50, 51), (2, 3, 4), (4, 4, 5), (5, 3, 4), (6, First, 77), (7, 15, 16), (8, 4, 5), (9, 2, 3), (10, 5, 4),
            (11, 1, 0), (12, 2, 1), (13, 16, 15), (14, 9, 8),
        ];
        // Apart from kind 6, the two numbers of a case are neighbours, so a limit that is off by
        // one fails. With 50 energy, kind 1 holds at 50 and not at 51; with 9 power left, kind 14
        // holds at 9 and not at 8.
        Assert.All(cases, c => Assert.Equal(
            (true, false),
            (GuideTriggers.Holds((GuideTrigger)c.Kind, c.Holds), GuideTriggers.Holds((GuideTrigger)c.Kind, c.Fails))));
        // A kind past those in the table does not hold, and asking for it does not throw.
        Assert.False(GuideTriggers.Holds((GuideTrigger)15, 0));
    });
}
