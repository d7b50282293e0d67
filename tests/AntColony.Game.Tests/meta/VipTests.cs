/*
 * Drives the VIP screen and the diamond spending that raises the VIP level, each test in a bare
 * sandboxed game. A test opens the view through its listen id, presses buttons by scene path and
 * then reads texts, rewards, saved data or the events that were sent. Where a test needs special
 * rewards or a special save, it changes the config row or LocalData before it opens the view,
 * because the view is filled from them.
 */
using AntColony.Game.Tests.Battle;

namespace AntColony.Game.Tests.Meta;

public sealed class VipTests
{
    [Fact]
    public void TheLevelRisesByOneASpendAndReopensTheDailyClaim() => Sandbox.PlayBare(game =>
    {
        game.Open(ListenID.OPEN_VIP_VIEW, nameof(VipView));
        // The claim at level 0 is used up first, so that the second claim further down proves that
        // a new level reopens it.
        game.Press("VipView/Content/ObjSource/Layout/BtnGet");
        Assert.Equal(ConfigData.vip.GetById(0)!.ItemNum, game.TakeReward());
        game.Press("VipView/BtnClose");

        // IsSourceEnough does more than compare: it spends the diamonds, and the level follows
        // from that. The first spend ends at level 1, and a single diamond more is enough to bring
        // the attack buff of row 2, because one call lifts the level by one step at most.
        LocalData.Instance.IsSourceEnough(ESourceType.Energy, ConfigData.vip.GetById(1)!.Count);
        Assert.Equal(1, VipModel.mLvl);
        LocalData.Instance.IsSourceEnough(ESourceType.Energy, 1);
        var row = ConfigData.vip.GetById(2)!;
        Assert.Equal(row.AtkBufId, EventManager.Instance.Call<int>(CallID.GET_VIP_ATKBUFID));

        var diamonds = Amount(ESourceType.Energy);
        game.Open(ListenID.OPEN_VIP_VIEW, nameof(VipView));
        // The ad button pays each amount of the row twice. Index 1 of the row holds the diamonds,
        // so the balance must grow by 2 * ItemNum[1], and the claim must then be closed again.
        game.Press("VipView/Content/ObjSource/Layout/BtnAD");
        Assert.Equal(row.ItemNum.Select(amount => 2 * amount), game.TakeReward());
        Assert.Equal(diamonds + 2 * row.ItemNum[1], Amount(ESourceType.Energy));
        Assert.False(EventManager.Instance.Call<bool>(CallID.GET_VIP_STATUE));

        var skirmish = new Skirmish(game);
        skirmish.Enter(1);
        skirmish.Begin();
        // The buff reaches a soldier some time after it has been added, hence the wait of up to
        // three seconds for attack to rise above baseAttack.
        var soldier = Skirmish.AddSoldier(1, Vector3.Zero).Property;
        game.Until(() => soldier.attack > soldier.baseAttack, seconds: 3);
    });

    /// <summary>A claim shows its rewards and then flies them with the mask of every reward kind, whatever the kinds.</summary>
    [Theory]
    [InlineData(new[] { 1, 2, 301 }, (1 << 1) | (1 << 2) | (1 << (301 % 32)))]
    [InlineData(new[] { 201 }, 1 << (201 % 32))]
    public void AClaimFliesTheMaskOfAllItsRewards(int[] kinds, int mask) => Sandbox.PlayBare(game =>
    {
        var row = ConfigData.vip.GetById(0)!;
        (row.Item, row.ItemNum) = (kinds, [.. kinds.Select(_ => 10)]);
        // The recorder must listen before the claim is pressed. The mask has one bit for each
        // kind, at the kind modulo 32: 301 gives bit 13, so kinds 1, 2 and 301 make 2 + 4 + 8192 =
        // 8198.
        var flights = Arena.Record(ListenID.OPEN_SOURCEFLY_VIEW);
        game.Open(ListenID.OPEN_VIP_VIEW, nameof(VipView));
        game.Press("VipView/Content/ObjSource/Layout/BtnGet");
        Assert.Equal(nameof(GetPropView), game.ClosePopups()[0]);
        Assert.Equal([mask], flights.Select(args => (int)args[0]));
    });

    /// <summary>A reward slot writes its amount under the picture of its layout, not the icon of the row's item.</summary>
    [Fact]
    public void TheRewardSlotsShowTheirAmountsUnderTheLayoutsPictures() => Sandbox.PlayBare(game =>
    {
        var row = ConfigData.vip.GetById(0)!;
        (row.Item, row.ItemNum) = ([201, 202, 101], [7, 8, 9]);
        game.Open(ListenID.OPEN_VIP_VIEW, nameof(VipView));
        string[] slots = ["Item1", "Item2", "Item3"];
        Assert.Equal(["x7", "x8", "x9"], slots.Select(slot => game.Text($"VipView/Content/ObjSource/{slot}/TxtInfo")));
        Assert.Equal(
            ["coin", "diamond", "pet_prop"],
            slots.Select(slot => game.Find($"VipView/Content/ObjSource/{slot}/Icon").Get<UiImage>()!.ShownSprite?.Name));
    });

    [Fact]
    public void OnlyACompletedVideoOrInterstitialCountsTowardsTheAdsWatched() => Sandbox.PlayBare(game =>
    {
        // The count is compared with its starting value. COMPLETE is sent both as the enum and as
        // its boxed number, on two keys, which makes the 4 counted; the four other codes must add
        // nothing in either form.
        var before = LocalData.Instance.pADWactchCount;
        object[] codes = [TavrikSDKVideoCode.COMPLETE, (int)TavrikSDKVideoCode.COMPLETE, TavrikSDKVideoCode.SKIP,
            TavrikSDKVideoCode.CLOSE, TavrikSDKVideoCode.ERROR, (int)TavrikSDKVideoCode.SHOW];
        foreach (var key in (string[])[ListenID.SDK_REWARD_VIDEO_CALLBACK, ListenID.SDK_FULLSCREEN_VIDEO_CALLBACK])
        {
            Array.ForEach(codes, code => EventManager.Instance.Notify(key, code));
        }

        Assert.Equal(before + 4, LocalData.Instance.pADWactchCount);
    });

    /// <summary>The bar counts the diamonds spent as a number of 64 bits, and none when the save holds no such number.</summary>
    [Theory]
    [InlineData("40", "40/100")]
    [InlineData("-5", "0/100")]
    [InlineData("18446744073709551616", "0/100")]
    public void TheBarCountsTheDiamondsSpent(string saved, string shown) => Sandbox.PlayBare(game =>
    {
        // The save keeps the spent diamonds as text. The third case is 2 to the power of 64, one
        // more than an unsigned 64-bit number can hold, so it reads as 0, just as the negative one
        // does.
        LocalData.Instance.pCostEnergy = saved;
        game.Open(ListenID.OPEN_VIP_VIEW, nameof(VipView));
        Assert.Equal(shown, game.Text("VipView/Content/ObjFill/ImgFill/TxtFill"));
    });

    [Fact]
    public void ASpendPastTheNextLevelAsksForNoNegativeAmount() => Sandbox.PlayBare(game =>
    {
        // One spend of row 2's Count goes beyond what the next level asks for, yet the level stops
        // at 1. The amount still missing would then fall below zero, and the text must show 0
        // between its tags.
        LocalData.Instance.IsSourceEnough(ESourceType.Energy, ConfigData.vip.GetById(2)!.Count);
        Assert.Equal(1, VipModel.mLvl);
        game.Open(ListenID.OPEN_VIP_VIEW, nameof(VipView));
        Assert.Contains(">0<", game.Text("VipView/Content/ObjFill/TxtInfo"));
    });
}
