namespace AntColony.Game.Tests.UI;

/// <summary>What a popup leaves in sight of the screen beneath it.</summary>
public sealed class LayerTests
{
    private const int AcornRain = 1;
    private const int Soldier = 2;
    private const string TheBase = ListenID.OPEN_PURE_VIEW;
    private const int Coins = (int)ESourceType.Coin;
    private const int Diamonds = (int)ESourceType.Energy;

    /// <summary>The views whose currency bars are in sight.</summary>
    private static string[] BarsInSight =>
    [
        .. UIManager.Instance.Views.Where(view => view.pIsShow)
            .Where(view => view.Owner.Find("UIHorSourceNav") is { IsActive: true })
            .Select(view => view.pPageName),
    ];

    /// <summary>The views whose currency bars are in sight, with the bars' places in the window.</summary>
    private static Rect[] BarPlaces(Pilot game) =>
    [
        .. BarsInSight.Select(view => game.RectOf(game.Find($"{view}/UIHorSourceNav"))),
    ];

    [Theory]
    [InlineData(TheBase, nameof(PureView), ListenID.OPEN_ANTSTORE_VIEW, nameof(AntStoreView))]
    [InlineData(ListenID.OPEN_READY_VIEW, nameof(ReadyView), ListenID.TURNTABLE_OPEN_VIEW, nameof(TurnTableView))]
    [InlineData(ListenID.OPEN_READY_VIEW, nameof(ReadyView), ListenID.OPEN_BATTLESKILL_VIEW, nameof(BattleSkillView))]
    [InlineData(
        ListenID.OPEN_BATTLESKILL_VIEW, nameof(BattleSkillView), ListenID.OPEN_BATTLESKILLINFO_VIEW, nameof(BattleSkillInfoView))]
    [InlineData(ListenID.SETTING_OPEN_VIEW, nameof(SettingView), ListenID.TIP_OPEN_VIEW, nameof(TipView))]
    public void APopupsCurrencyBarCoversTheOneBeneath(string screenKey, string screen, string popupKey, string popup) =>
        Sandbox.PlayBare(game =>
        {
            game.Open(screenKey, screen);
            var bars = BarsInSight;
            game.Open(popupKey, popup, ArgumentsOf(popup));
            var view = UIManager.Instance.FindView(popup)!.Owner;
            // Each host shows its own bar; a popup's lies exactly on those beneath, so that only one is seen.
            Assert.Equal(view.Find("UIHorSourceNav") is null ? bars : [.. bars, popup], BarsInSight);
            Assert.True(BarPlaces(game).Distinct().Count() <= 1, string.Join(", ", BarPlaces(game)));

            UIManager.Instance.HidePanel(popup);
            game.Step(1);
            Assert.Equal(bars, BarsInSight);
        });

    /// <summary>
    /// A popup leaves the close buttons of the screen beneath as they were, while it shows and once it has gone. A tap on
    /// one strikes what lies uppermost there: the shared mask or the popup's own shade where the popup dims the screen, the
    /// popup's own close button where it stands right over the one beneath, as the skill info's does, and the close button
    /// itself where nothing covers it. The reveal switches its egg's shade on and off while it shows.
    /// </summary>
    [Theory]
    [InlineData(
        ListenID.OPEN_ANTSTORE_VIEW, nameof(AntStoreView), ListenID.OPEN_BIRTH_NORMAL_VIEW, nameof(GetBirthAntView),
        nameof(GetBirthAntView))]
    [InlineData(
        ListenID.OPEN_BATTLESKILL_VIEW, nameof(BattleSkillView), ListenID.OPEN_BATTLESKILLINFO_VIEW, nameof(BattleSkillInfoView),
        "BattleSkillInfoView/Content/BtnClose")]
    [InlineData(ListenID.SETTING_OPEN_VIEW, nameof(SettingView), ListenID.TIP_OPEN_VIEW, nameof(TipView), nameof(TipView))]
    [InlineData(
        ListenID.OPEN_ANTSTORE_VIEW, nameof(AntStoreView), ListenID.OPEN_SOURCEFLY_VIEW, nameof(SourceFlyView),
        nameof(AntStoreView))]
    public void APopupLeavesTheCloseButtonsBeneathAsTheyWere(
        string screenKey, string screen, string popupKey, string popup, string struck) => Sandbox.PlayBare(game =>
    {
        game.Open(screenKey, screen);
        var closes = Screens.CloseButtons(UIManager.Instance.FindView(screen)!.Owner);
        Assert.NotEmpty(closes);
        var before = Looks(game, closes);

        void AsTheyWere(string uppermost)
        {
            Assert.Equal(before, Looks(game, closes));
            Assert.All(closes, close => Assert.StartsWith(uppermost, game.HitAt(game.RectOf(close).Centre)));
        }

        Screens.Raise(popupKey, ArgumentsOf(popup));
        game.Until(popup);
        game.StepFrames(2);
        AsTheyWere(struck);
        if (popup == nameof(GetBirthAntView))
        {
            game.Press("GetBirthAntView/Effect/BtnSkip");
            game.Step(0.5);
            AsTheyWere(struck);
        }

        UIManager.Instance.HidePanel(popup);
        game.Step(1);
        AsTheyWere(screen);
    });

    [Fact]
    public void TheFlightHeadsForTheBarInSight() => Sandbox.PlayBare(game =>
    {
        Vector3 CoinIcon(string view)
        {
            var icon = game.Find($"{view}/UIHorSourceNav/Source_1/Image");
            return new Vector3(ExtendFunc.GetUIAdjustPosByWorldPos(icon.Position, Vector2.Zero), 0);
        }

        game.Open(ListenID.OPEN_PURE_VIEW, nameof(PureView));
        Assert.Equal(CoinIcon(nameof(PureView)), SourceFlyView.COIN_ICONPOS);
        game.Open(ListenID.OPEN_ANTSTORE_VIEW, nameof(AntStoreView));
        Assert.Equal(CoinIcon(nameof(AntStoreView)), SourceFlyView.COIN_ICONPOS);

        UIManager.Instance.HidePanel(nameof(AntStoreView));
        game.Step(1);
        Assert.Equal(CoinIcon(nameof(PureView)), SourceFlyView.COIN_ICONPOS);
    });

    [Fact]
    public void EveryViewLaysItsCurrencyBarInOnePlace() => Sandbox.PlayBare(game =>
    {
        const string prefix = "UI/View/";
        var places = new Dictionary<string, Rect>();
        var views = typeof(UIBoxBase).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(UIBoxBase)))
            .Select(type => PanelAttribute.Of(type).PanelPath)
            .Where(path => path.StartsWith(prefix, StringComparison.Ordinal));
        foreach (var path in views)
        {
            var layout = Template.Load("views/" + path[prefix.Length..]).Spawn(UIManager.Instance.pUIPageRoot);
            if (layout.Find("UIHorSourceNav") is { } bar)
            {
                bar.SetActive(true);
                game.StepFrames();
                places[path] = game.RectOf(bar);
            }

            layout.Destroy();
        }

        Assert.True(places.Count > 10, "The hosts of the bar are found.");
        var list = string.Join("\n", places.Select(place => $"{place.Key} {place.Value}"));
        Assert.True(places.Values.Distinct().Count() == 1, list);
    });

    [Fact]
    public void TheWheelShowsItsOwnBoardWhereItsButtonWasWhileItTurns() => Sandbox.PlayBare(game =>
    {
        const string spin = "TurnTableView/Content/BtnTurnTableStart";
        game.Open(ListenID.OPEN_READY_VIEW, nameof(ReadyView));
        game.Open(ListenID.TURNTABLE_OPEN_VIEW, nameof(TurnTableView));
        var place = game.RectOf(game.Find(spin)).Centre;
        game.Press(spin);
        game.Step(0.5);
        Assert.False(game.Find(spin).IsActive);
        Assert.StartsWith("TurnTableView/Board", game.HitAt(place));
    });

    [Fact]
    public void TheRewardPopupsHintLiesOnItsOwnBand() => Sandbox.PlayBare(game =>
    {
        game.Open(ListenID.GETPROP_OPEN_VIEW, nameof(GetPropView), new[] { 1 }, new[] { 100 }, null!);
        var band = game.RectOf(game.Find("GetPropView/Content/Band"));
        var hint = game.RectOf(game.Find("GetPropView/Content/Hint"));
        Assert.True(band.Contains(hint.Min) && band.Contains(hint.Min + hint.Size), $"The hint {hint} is off the band {band}.");
    });

    [Fact]
    public void TheSettingsCogStandsInOnePlaceOnEveryScreen() => Sandbox.PlayBare(game =>
    {
        (string Key, string View)[] places =
            [(ListenID.OPEN_READY_VIEW, nameof(ReadyView)), (ListenID.OPEN_PURE_VIEW, nameof(PureView))];
        var rects = places.Select(place =>
        {
            game.Open(place.Key, place.View);
            var rect = game.RectOf(game.Find($"{place.View}/Content/BtnSetting"));
            UIManager.Instance.HidePanel(place.View);
            return rect;
        }).ToList();
        Assert.Single(rects.Distinct());
    });
    /// <summary>
    /// A popup over a screen whose buttons spend or open something: none of its buttons lies over one of those, which a
    /// second tap after it closes would press. A reveal is looked at in its egg and once its soldier shows, over a base
    /// that shows all its side buttons.
    /// </summary>
    [Theory]
    [InlineData(TheBase, nameof(PureView), ListenID.OPEN_GETNEWANT_VIEW, Soldier, nameof(GetNewAntView), false)]
    [InlineData(TheBase, nameof(PureView), ListenID.OPEN_GETANT_VIEW, Soldier, nameof(GetAntView), false)]
    [InlineData(TheBase, nameof(PureView), ListenID.OPEN_BIRTH_NORMAL_VIEW, Soldier, nameof(GetBirthAntView), false)]
    [InlineData(TheBase, nameof(PureView), ListenID.OPEN_BIRTH_NORMAL_VIEW, Soldier, nameof(GetBirthAntView), true)]
    [InlineData(TheBase, nameof(PureView), ListenID.OPEN_BIRTH_HIGH_VIEW, Soldier, nameof(GetBirthHighView), false)]
    [InlineData(TheBase, nameof(PureView), ListenID.OPEN_BIRTH_HIGH_VIEW, Soldier, nameof(GetBirthHighView), true)]
    [InlineData(TheBase, nameof(PureView), ListenID.TIP_SOURECE_NOTENGOUGH, Coins, nameof(TipGoldView), false)]
    [InlineData(TheBase, nameof(PureView), ListenID.TIP_SOURECE_NOTENGOUGH, Diamonds, nameof(TipEnergyView), false)]
    public void NoButtonOfAPopupLiesOverAButtonOfTheScreenBeneath(
        string screenKey, string screen, string key, int argument, string popup, bool revealed) => Sandbox.PlayBare(game =>
    {
        // Far enough on that every side button of the base is shown.
        var progress = GameChapterLogic.Instance;
        while (!progress.HasReached(GlobalId.VipLevel) || !progress.HasReached(GlobalId.FirstChargeLevel))
        {
            progress.NotifyNextSection();
        }

        game.Open(screenKey, screen);
        var beneath = Buttons(game, screen);
        Screens.Raise(key, argument, true);
        game.Until(popup);
        game.Step(revealed ? 3 : 0.5);
        var clashes = Buttons(game, popup)
            .SelectMany(above => beneath.Where(below => Overlap(above.Rect, below.Rect)).Select(below => (above, below)))
            .Select(clash => $"{clash.above.Path} over {clash.below.Path}")
            .ToList();
        Assert.True(clashes.Count == 0, string.Join("\n", clashes));
    });

    private static object[] ArgumentsOf(string popup) => popup switch
    {
        nameof(BattleSkillInfoView) => [AcornRain],
        nameof(TipView) => [TipView.InitTipInfo("确定")],
        nameof(GetBirthAntView) => [Soldier, true],
        nameof(SourceFlyView) => [SourceFlyView.MaskOf(ESourceType.Coin)],
        _ => [],
    };

    /// <summary>
    /// How each button looks to the eye and to the pointer: shown or not, where, how opaque its groups leave it, and whether
    /// one lets the pointer through.
    /// </summary>
    private static string[] Looks(Pilot game, List<SceneObject> buttons) =>
    [
        .. buttons.Select(button =>
        {
            var (alpha, passed) = (1f, false);
            for (var node = button; node is not null; node = node.Parent)
            {
                if (node.Get<UiGroup>() is { Enabled: true } group)
                {
                    (alpha, passed) = (alpha * group.Alpha, passed || !group.BlocksPointer);
                }
            }

            return $"{button.Path}: shown {button.IsActive}, at {game.RectOf(button)}, alpha {alpha}, passed {passed}";
        }),
    ];

    private static (string Path, Rect Rect)[] Buttons(Pilot game, string view) =>
    [
        .. UIManager.Instance.FindView(view)!.Owner.GetAllInChildren<UIButton>()
            .Where(button => button.Owner.IsActive && button.Owner.Get<UiGroup>() is null or { BlocksPointer: true })
            .Select(button => (button.Owner.Path, game.RectOf(button.Owner))),
    ];

    private static bool Overlap(Rect a, Rect b) =>
        a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;
}
