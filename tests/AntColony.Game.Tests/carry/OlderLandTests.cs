/*
 * Plays the older carry land through its own screens and checks prices, payouts, queued rewards
 * and label widths. Each test opens a view by pressing a path or raising an event, steps the game
 * until the view stands, and then reads texts and currency. Amounts, listeners and HangLogic live
 * in shared instances, so the steps of a test build on each other: a balance is set to a known
 * value just before the action whose effect is measured. Idle feeds HangLogic seconds without
 * stepping the game.
 */
namespace AntColony.Game.Tests.Carry;

public sealed class OlderLandTests
{
    /// <summary>
    /// The mask, the price and the level are all found by appending to this path.
    /// </summary>
    private const string Strength = "MainView/Transport/BtnStrength";

    [Fact]
    public void UpgradesCostMoreInEachChapterAndTheRewardWaitsForAClearScreen() => Sandbox.PlayBare(game =>
    {
        OlderLandViewEntries.OpenHud(game, 1);
        SetAmount(ESourceType.Energy, 0);
        // Every chapter keeps its own strength level, so each pass starts at Lv1 again. The third
        // price is 168 and not 169, because 100 times 1.69 in single precision falls just short of
        // 169 and loses its fraction.
        foreach (var (chapter, price) in new[] { (1, 100), (2, 130), (3, 168) })
        {
            Raise(ListenID.SWITCH_OTHER_CHAPTER, chapter);
            SetAmount(ESourceType.Coin, price - 1);
            game.StepFrames();
            // One coin short, the tap lands on the mask over the button. With the exact price the
            // press goes through and leaves 0 coins.
            Assert.Equal($"{Strength}/ImgMask", game.Tap(Strength));
            SetAmount(ESourceType.Coin, price);
            Assert.Equal($"{price}", game.Text($"{Strength}/Layout/Coins"));
            game.Press(Strength);
            Assert.Equal((0, "Lv2"), (Amount(ESourceType.Coin), game.Text($"{Strength}/TxtLvl")));
        }

        // The second step's 250 coins in the third chapter: 1.69 of it in single precision, and no diamond price.
        Assert.Equal("422", game.Text($"{Strength}/Layout/Coins"));
        Assert.False(game.Find($"{Strength}/Layout/Diamonds").ActiveSelf);
        // One record for each chapter has reached level 2, which shows that switching chapters did
        // not carry a level over.
        Assert.Equal(3, LocalData.Instance.pListChapterAntInfo.Count(record => record.Contains("pStrengthLvl:2")));
        // Diamonds were zeroed once before the loop, so this total is the grant of three upgrades.
        Assert.Equal(3 * ConfigData.global.Int(GlobalId.CarryUpgradeDiamonds), Amount(ESourceType.Energy));

        game.Press("MainView/Content/Left/BtnBox");
        game.Until(nameof(BoxView));
        // Both events come while the box covers the land, so the reward they earn has to be held
        // back until BtnClose.
        Raise(ListenID.TRANSPORT_SOURCE_FINISH);
        Raise(ListenID.SECENBOX_OPEN_EFFECT);
        game.Step(1);
        Assert.DoesNotContain(nameof(TransportRweardView), game.Views);
        game.Press("BoxView/BtnClose");
        // Zeroed after the box is closed, so that only the reward itself is counted below.
        SetAmount(ESourceType.Energy, 0);
        game.Step(1);
        var offered = int.Parse(game.Text("TransportRweardView/Content/Items"));
        var amount = game.Find("TransportRweardView/Content/Items/Text");
        Assert.Equal(amount.Expect<UiLabel>().PreferredWidth + 5, amount.Expect<UiRect>().Width, 0.01);
        game.Press("TransportRweardView/Content/BtnDouble");
        game.Step(4);
        // BtnDouble pays three times the figure shown: an offer of 10 would bring 30.
        Assert.Equal(3 * offered, Amount(ESourceType.Energy));

        game.Press("MainView/Content/ObjBattle/BtnBattle");
        // The scene's name can change while the curtain still hangs, so both conditions are needed
        // before the battle counts as reached.
        game.Until(() => Stage.SceneName == nameof(ESceneType.Battle) && !game.Views.Contains(nameof(MaskingView)));
    });

    [Fact]
    public void ARewardHeldBackTwiceWaitsOnceAndComesWhenTheAntBaseCloses() => Sandbox.PlayBare(game =>
    {
        OlderLandViewEntries.OpenHud(game, 1);
        var asked = 0;
        // Counts the requests for the reward view, which tells one held reward from two even if
        // only one view is seen.
        EventManager.Instance.AddListener(ListenID.OPEN_EXIST_REWARD_VIEW, _ => asked++);
        game.Press("MainView/Content/ObjHatch/BtnHatch");
        game.Until(nameof(PureView));
        foreach (var _ in Enumerable.Range(0, 2))
        {
            Raise(ListenID.TRANSPORT_SOURCE_FINISH);
            game.Step(1);
        }

        Assert.Equal(0, asked);

        // The settings stay open, yet the ant base's closing brings the reward, and only once.
        Raise(ListenID.SETTING_OPEN_VIEW);
        game.Until(nameof(SettingView));
        // The panel is hidden directly, with the settings still open, so the ant base's closing is
        // the only thing that can release the reward.
        UIManager.Instance.HidePanel(nameof(PureView));
        game.Step(1);
        Assert.Equal(1, asked);
        Assert.Contains(nameof(SettingView), game.Views);
        Assert.Contains(nameof(TransportRweardView), game.Views);
        // Cleared once the view is up. BtnSure then pays the shown figure once, unlike BtnDouble.
        SetAmount(ESourceType.Energy, 0);
        game.Step(2);
        game.Press("TransportRweardView/Content/BtnSure");
        Assert.Equal(int.Parse(game.Text("TransportRweardView/Content/Items")), Amount(ESourceType.Energy));
    });

    [Fact]
    public void TheBoostKeysResetTheMultipliersAndTheIncomeOneAlwaysAnswers() => Sandbox.Play(_ =>
    {
        List<int> answers = [];
        EventManager.Instance.AddListener(ListenID.GET_WORK_ANT_DOUBLESOURCE_INFO, args => answers.Add(args.At<int>(0)));
        // The order of the rows matters. Key 1 reads 0 at first, but after key 0 has set both
        // multipliers to 1 the same key reads 1, and an unlisted key such as 7 leaves them there.
        foreach (var (on, speed, income) in new[] { (1, 0, 0), (2, 0, 0), (0, 1, 1), (1, 1, 1), (7, 1, 1) })
        {
            Raise(ListenID.SET_WORK_ANT_DOUBLESPEED, on);
            Raise(ListenID.SET_WORK_ANT_DOUBLESOURCE, on);
            Assert.Equal(speed, EventManager.Instance.Call<int>(CallID.GET_TIMEDOUBLE_VAL));
            // Exactly one answer for each raise, even when the value has not changed; the list is
            // cleared so the next row counts afresh.
            Assert.Equal(income, Assert.Single(answers));
            answers.Clear();
        }
    });

    [Fact]
    public void TheIdleAndOfflinePopupsPay() => Sandbox.PlayBare(game =>
    {
        SetAmount(ESourceType.Coin, 0);
        SetAmount(ESourceType.Energy, 0);
        game.Open(ListenID.OPEN_OFFLINE_VIEW, nameof(OffLineView), 100UL);
        game.Press("OffLineView/Content/BtnDouble");
        game.Step(4);
        Assert.Equal(33, Amount(ESourceType.Coin));
        game.Step(2);
        // The largest possible span adds exactly int.MaxValue coins. With the 33 already held the
        // sum no longer fits an int, hence the BigInteger and the direct GetProperty.
        game.Open(ListenID.OPEN_OFFLINE_VIEW, nameof(OffLineView), ulong.MaxValue);
        game.Press("OffLineView/Content/BtnDouble");
        game.Step(4);
        Assert.Equal(33 + (BigInteger)int.MaxValue, LocalData.Instance.GetProperty(ESourceType.Coin));
        // Back to 33, the base of the 733 expected below.
        SetAmount(ESourceType.Coin, 33);

        HangLogic.Instance.OffLineSeconds = 0;
        // Under a minute, collecting pays nothing and does not use up the time: 59 and the next
        // 246 seconds make 305, shown as 05:05. The coins confirm it, as 33 + 700 is 733 with
        // nothing left over.
        Idle(59);
        game.Open(ListenID.HANG_OPEN_VIEW, nameof(HangView));
        game.Press("HangView/Content/BtnHangGet");
        game.Press("HangView/Content/BtnClose");

        Idle(246);
        game.Open(ListenID.HANG_OPEN_VIEW, nameof(HangView));
        Assert.Contains("05:05", game.Text("HangView/Content/TxtTime"));
        foreach (var row in (string[])["Item0", "Item1"])
        {
            var amount = game.Find($"HangView/Content/Layout/{row}/Layout/Item0/TxtNum");
            Assert.Equal(amount.Expect<UiLabel>().PreferredWidth, amount.Expect<UiRect>().Width, 0.01);
        }

        game.Press("HangView/Content/BtnHangAd");
        Assert.Equal([700, 25], game.TakeReward());
        Assert.Equal((733, 25), (Amount(ESourceType.Coin), Amount(ESourceType.Energy)));

        // A whole hour of counting, and more, reads 60:00.
        Idle(HangLogic.Instance.MaxSecond);
        game.Open(ListenID.HANG_OPEN_VIEW, nameof(HangView));
        Assert.Contains("60:00", game.Text("HangView/Content/TxtTime"));
    });

    [Fact]
    public void EveryChapterHasAFiniteIncomeAndTheStripMarksTheThirdAsCurrent() => Sandbox.PlayBare(game =>
    {
        Assert.Equal(1, IncomeManager.Instance.CalculateInomceVal(new(Recruit: 2, Speed: 20, Power: 5, Price: 10)));
        // The row with the greatest speed, wherever it stands in the table, is the hardest case
        // for the limit that each chapter must stay strictly below.
        var fastest = ConfigData.speedupgrade.speedupgrade.MaxBy(row => row.speed)!.id;
        foreach (var chapter in ConfigData.transport.transport)
        {
            var income = IncomeManager.GetCommonChapterIncome(new() { pChapterId = chapter.id, pSpeedLvl = fastest });
            Assert.True(income.Speed < IncomeManager.SpeedLimit);
        }

        Widget<UIBodyTransport>("views/ChapterMap/UIBodyTransport").Show();
        game.StepFrames(2);
        // Items 2 to 5, in order: carried, being carried, waiting to be carried, and not yet
        // cleared.
        var marks = Enumerable.Range(2, 4).Select(id => game.Find($"Sampler/Widget/Image/Scroll/Viewport/Content/Item{id}/Text"));
        Assert.Equal(["已搬运", "正在搬运", "等待搬运", "未通关"], marks.Select(label => label.Get<UIText>()!.SourceText));
    });

    [Fact]
    public void TheMapsChaptersHaveTheirFourFiguresFromTheStartAndALockedOneIsAsWideAsItsCondition() => Sandbox.PlayBare(game =>
    {
        ConfigData.Step3(() => UIManager.Instance.Show<ChapterMapView>());
        game.Until(nameof(ChapterMapView));
        const string list = "ChapterMapView/Content/Scroll/Viewport/Content";
        foreach (var (chapter, figure, icon) in new[] { (0, 0, "1"), (0, 3, "4"), (5, 1, "2"), (5, 2, "3") })
        {
            var shown = game.Find($"{list}/Item{chapter}/ObjLast/Sub/Item{figure}").Children.Where(child => child.ActiveSelf);
            // Each figure shows its own icon, named one above its index, beside the text. Any
            // other icon left active would lengthen the list and fail here.
            Assert.Equal([icon, "Text"], shown.Select(child => child.Name));
        }

        Assert.EndsWith("/s", game.Text($"{list}/Item0/ObjLast/Sub/Item0"));
        Assert.Equal("Lv1", game.Text($"{list}/Item0/ObjLast/Sub/Item1"));
        var condition = game.Find($"{list}/Item5/ObjLock/Image/Text");
        // Two parents up from the text is ObjLock, so this checks that chapter 5 is really shown
        // as locked.
        Assert.True(condition.Parent!.Parent!.ActiveSelf);
        Assert.Equal(condition.Expect<UiLabel>().PreferredWidth, condition.Expect<UiRect>().Width, 0.01);
    });

    /// <summary>
    /// One call for each second, as a running game would count, instead of a single large step.
    /// </summary>
    private static void Idle(int seconds)
    {
        for (var i = 0; i < seconds; i++)
        {
            HangLogic.Instance.OnUpdate(1);
        }
    }
}
