namespace AntColony.Game.Tests.Meta;

public sealed class LimitGiftTests
{
    [Fact]
    public void EachPackPaysWhatItShowsAfterItsAdsAndTheSequenceEnds() => Sandbox.PlayBare(game =>
    {
        ConfigData.limitgift.limitgift[^1].Items = [101, 0, 0];
        LimitGiftLogic.Instance.GetLimitGiftInfo();
        foreach (var pack in ConfigData.limitgift.limitgift)
        {
            var (kind, ants) = ((ESourceType)pack.Items[0], PureAntManager.SavedAnts().Sum(ant => ant.Count));
            var before = Amount(kind);
            game.Open(ListenID.GIFT_OPEN_VIEW, nameof(GiftView));
            var shown = game.Text("GiftView/Content/Items/Item0/TxtNum");
            for (var watched = 0; watched < pack.WatchTimes; watched++)
            {
                Assert.Equal($"{watched}/{pack.WatchTimes}", game.Text("GiftView/Content/BtnAD/TxtCount"));
                game.Press("GiftView/Content/BtnAD");
                game.Step(4);
            }

            game.Until(nameof(GetAntView));
            Assert.Equal(shown, "x" + ExtendFunc.SourceTxtFormat(Amount(kind) - before));
            Assert.Equal(ants + 1, PureAntManager.SavedAnts().Sum(ant => ant.Count));
            UIManager.Instance.HideAllPanel();
        }

        LimitGiftLogic.Instance.GetLimitGiftInfo();
        Raise(ListenID.GIFT_OPEN_VIEW);
        game.Step(1);
        Assert.Equal(-1, LocalData.Instance.pLimitGiftId);
        Assert.DoesNotContain(nameof(GiftView), game.Views);
    });

    /// <summary>
    /// Each item of a pack stands in the row named after its slot, an empty slot leaving its name unused; the level plate is
    /// as wide as the soldier's name and a margin, and never narrower than the level badge.
    /// </summary>
    [Fact]
    public void AnItemIsNamedAfterItsSlotAndThePlateAfterTheName() => Sandbox.PlayBare(game =>
    {
        LimitGiftLogic.Instance.GetLimitGiftInfo();
        var pack = LimitGiftLogic.Current!;
        (pack.Items, pack.ItemNums) = ([0, 2, 301], [0, 40, 10]);
        game.Open(ListenID.GIFT_OPEN_VIEW, nameof(GiftView));
        var rows = game.Find("GiftView/Content/Items").Children.Where(row => row.IsActive).Select(row => row.Name);
        Assert.Equal(["Item1", "Item2"], rows);
        Assert.Equal(["x40", "x10"], rows.Select(row => game.Text($"GiftView/Content/Items/{row}/TxtNum")));
        var name = game.Find("GiftView/Content/TxtName").Expect<UiLabel>().PreferredWidth;
        Assert.Equal(Math.Max(name + 24, 80), game.Find("GiftView/Content/ImgLvlBg").Expect<UiRect>().Width, 0.01f);
        Assert.True(name + 24 > 80, "The name is too short to widen the plate.");
    });

    /// <summary>
    /// The title is the picture of the player's language at its own size; the soldier's name stands in its level title, both
    /// in that language.
    /// </summary>
    [Theory]
    [InlineData(EditorLuangage.CHINESE, "wz_hhdlb", 520, "获得")]
    [InlineData(EditorLuangage.ENGLISH, "font_hhdlb_en", 560, "You got ")]
    [InlineData(EditorLuangage.JAPANESE, "font_hhdlb_ja", 540, "を獲得")]
    [InlineData(EditorLuangage.KOREAN, "font_hhdlb_ko", 520, " 획득")]
    public void TheTitleAndTheSoldiersNameAreInThePlayersLanguage(
        EditorLuangage language, string title, float width, string part) =>
        Sandbox.PlayBare(game =>
        {
            LimitGiftLogic.Instance.GetLimitGiftInfo();
            var pack = LimitGiftLogic.Current!;
            var soldier = ConfigData.soldier.GetById(
                Math.Min(pack.SoldierLevelUp + PureBaseRoom.mRoomLvl, PureBaseRoom.mSoldierMaxLvl))!;
            soldier.nameLevelStr = "获得{0}";
            ExtendFunc.luangage = language;
            game.Open(ListenID.GIFT_OPEN_VIEW, nameof(GiftView));
            var image = game.Find("GiftView/Content/ImgTitle");
            Assert.Equal(title, image.Get<UiImage>()!.ShownSprite?.Name);
            Assert.Equal(width, image.Expect<UiRect>().Width, 0.01f);
            var name = game.Text("GiftView/Content/TxtName");
            Assert.Equal(string.Format(ExtendFunc.Language("获得{0}"), ExtendFunc.Language(soldier.nameStr)), name);
            Assert.Contains(part, name);
        });

    /// <summary>The pack moves on as it pays, so its soldier is on disk while the goods fly, and a quit then keeps it.</summary>
    [Fact]
    public void AFinishedPacksSoldierIsOnDiskWhileItsGoodsFly() => Sandbox.PlayBare(game =>
    {
        LimitGiftLogic.Instance.GetLimitGiftInfo();
        LocalData.Instance.pLimitGiftWacthCount = 1;
        int ants = PureAntManager.SavedAnts().Sum(ant => ant.Count);
        game.Open(ListenID.GIFT_OPEN_VIEW, nameof(GiftView));
        game.Press("GiftView/Content/BtnAD");
        game.Until(nameof(SourceFlyView));
        var onDisk = FieldJson.Read<LocalData>(
            SaveCipher.Decrypt(File.ReadAllText(Path.Combine(LocalData.savePath, "LocalData.json"))));
        Assert.NotEqual(ConfigData.limitgift.limitgift[0].id, onDisk.pLimitGiftId);
        Assert.Equal(ants + 1, PairEntry.ReadAll(onDisk.pListPureAnts).Sum(entry => entry.Value));
        game.Until(nameof(GetAntView));
    });

    /// <summary>A saved count of ads below zero leaves none to watch: the next ad pays the pack.</summary>
    [Theory]
    [InlineData(-3)]
    [InlineData(int.MinValue)]
    public void AnAdCountBelowZeroIsPaidByTheNextAd(int saved) => Sandbox.PlayBare(game =>
    {
        LimitGiftLogic.Instance.GetLimitGiftInfo();
        var first = LocalData.Instance.pLimitGiftId;
        LocalData.Instance.pLimitGiftWacthCount = saved;
        game.Open(ListenID.GIFT_OPEN_VIEW, nameof(GiftView));
        game.Press("GiftView/Content/BtnAD");
        game.Until(nameof(GetAntView));
        Assert.Equal(ConfigData.limitgift.limitgift[1].id, LocalData.Instance.pLimitGiftId);
        Assert.NotEqual(first, LocalData.Instance.pLimitGiftId);
    });

    /// <summary>A saved pack that no row names stays as it is, and so does a sequence that an empty table cannot start.</summary>
    [Theory]
    [InlineData(9999, false)]
    [InlineData(0, true)]
    public void APackThatNoRowNamesChangesNothing(int saved, bool emptyTable) => Sandbox.PlayBare(game =>
    {
        if (emptyTable)
        {
            ConfigData.limitgift.InitMap([]);
        }

        (LocalData.Instance.pLimitGiftId, LocalData.Instance.pLimitGiftWacthCount) = (saved, 2);
        var refreshed = 0;
        EventManager.Instance.AddListener(ListenID.REFRESH_LIMIT_INFO, _ => refreshed++);
        LimitGiftLogic.Instance.GetLimitGiftInfo();
        LimitGiftLogic.Instance.ResetLimitGift();
        Raise(ListenID.GIFT_OPEN_VIEW);
        game.Step(1);
        Assert.Equal((saved, 2, 2), (LocalData.Instance.pLimitGiftId, LocalData.Instance.pLimitGiftWacthCount, refreshed));
        Assert.DoesNotContain(nameof(GiftView), game.Views);
        Assert.Empty(game.TakeLog());
    });
}
