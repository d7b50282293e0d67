namespace AntColony.Game.Tests.Meta;

public sealed class VipTests
{
    [Fact]
    public void TheLevelRisesByOneASpendAndReopensTheDailyClaim() => Sandbox.PlayBare(game =>
    {
        game.Open(ListenID.OPEN_VIP_VIEW, nameof(VipView));
        game.Press("VipView/Content/ObjSource/Layout/BtnGet");
        Assert.Equal(ConfigData.vip.GetById(0)!.ItemNum, game.TakeReward());
        game.Press("VipView/BtnClose");

        LocalData.Instance.IsSourceEnough(ESourceType.Energy, ConfigData.vip.GetById(1)!.Count);
        Assert.Equal(1, VipModel.mLvl);
        LocalData.Instance.IsSourceEnough(ESourceType.Energy, 1);
        var row = ConfigData.vip.GetById(2)!;
        Assert.Equal(row.AtkBufId, EventManager.Instance.Call<int>(CallID.GET_VIP_ATKBUFID));

        var diamonds = Amount(ESourceType.Energy);
        game.Open(ListenID.OPEN_VIP_VIEW, nameof(VipView));
        game.Press("VipView/Content/ObjSource/Layout/BtnAD");
        Assert.Equal(row.ItemNum.Select(amount => 2 * amount), game.TakeReward());
        Assert.Equal(diamonds + 2 * row.ItemNum[1], Amount(ESourceType.Energy));
        Assert.False(EventManager.Instance.Call<bool>(CallID.GET_VIP_STATUE));

        var skirmish = new Skirmish(game);
        skirmish.Enter(1);
        skirmish.Begin();
        var soldier = Skirmish.AddSoldier(1, Vector3.Zero).Property;
        game.Until(() => soldier.attack > soldier.baseAttack, seconds: 3);
    });

    [Fact]
    public void OnlyACompletedVideoOrInterstitialCountsTowardsTheAdsWatched() => Sandbox.PlayBare(game =>
    {
        var before = LocalData.Instance.pADWactchCount;
        object[] codes = [TavrikSDKVideoCode.COMPLETE, (int)TavrikSDKVideoCode.COMPLETE, TavrikSDKVideoCode.SKIP,
            TavrikSDKVideoCode.CLOSE, TavrikSDKVideoCode.ERROR, (int)TavrikSDKVideoCode.SHOW];
        foreach (var key in (string[])[ListenID.SDK_REWARD_VIDEO_CALLBACK, ListenID.SDK_FULLSCREEN_VIDEO_CALLBACK])
        {
            Array.ForEach(codes, code => EventManager.Instance.Notify(key, code));
        }

        Assert.Equal(before + 4, LocalData.Instance.pADWactchCount);
    });

    [Fact]
    public void ASpendPastTheNextLevelAsksForNoNegativeAmount() => Sandbox.PlayBare(game =>
    {
        LocalData.Instance.IsSourceEnough(ESourceType.Energy, ConfigData.vip.GetById(2)!.Count);
        Assert.Equal(1, VipModel.mLvl);
        game.Open(ListenID.OPEN_VIP_VIEW, nameof(VipView));
        Assert.Contains(">0<", game.Text("VipView/Content/ObjFill/TxtInfo"));
    });
}
