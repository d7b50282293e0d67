using AntColony.Game.Tests.Battle;
using static AntColony.Game.Tests.Meta.Shopper;

namespace AntColony.Game.Tests.BattleUI;

/// <summary>A battle is the player's to win: neither idling, nor a pet and what the packs gave, win it.</summary>
public sealed class IdleTests
{
    /// <summary>Beyond the pets of the wins before level 20: the best grade needs 108 food for it, and they give 80.</summary>
    private const int PetLevelByLevelTwenty = 10;

    private const int HighestGrade = 3;

    [Fact]
    public void APlayerWhoNeverHatchesIsStoppedEarly() => Sandbox.Play(game =>
    {
        var player = new Dev.Campaign.Campaigner(game) { Hatches = false };
        var stop = Assert.Throws<PilotException>(() => Enumerable.Range(1, 14).ToList().ForEach(level => player.Win(level)));
        Assert.Contains(nameof(LoseView), stop.Message);
    });

    [Fact]
    public void PlacingNothingLosesEveryNormalLevel() => Sandbox.Play(game =>
    {
        var skirmish = new Skirmish(game);
        foreach (var level in ConfigData.barrier.barrier.Where(row => row.monsterArr.Length > 0))
        {
            skirmish.Enter(level.id);
            skirmish.Begin();
            skirmish.SkipTo(1);
            // The clock runs at half the speed of the frames.
            skirmish.Until(() => game.Views.Contains(nameof(LoseView)), seconds: level.time * 2 + 20);
        }
    });

    [Fact]
    public void PlacingNothingLosesWithTheBestPetAndThePacks() => Sandbox.PlayBare(game =>
    {
        game.Open<FirstChargeView>(ListenID.FIRSTCHARGE_OPEN_VIEW);
        game.Watch("FirstChargeView/Content/BtnAd");
        game.ClosePopups();
        game.OpenShop();
        game.Pay($"{Gifts}/Gift_New/BtnHint");
        game.ClosePopups();
        Assert.True(LocalData.Instance.pIsGetFirstCharge);
        Assert.Equal(1, ShopModel.ShopInfo.Of(1).DayBuyNum);

        var arena = new Arena(game);
        var (results, offers) = (Arena.Record(ListenID.OPEN_FINISH_VIEW), Arena.Record(ListenID.CAPTIVE_OPEN_VIEW));
        var pets = ConfigData.pet.pet.Where(pet => pet.PetDef == HighestGrade).Select(pet => pet.id).ToList();
        Assert.NotEmpty(pets);
        List<string> won = [];
        foreach (var (pet, level) in pets.SelectMany(pet => new[] { 10, 14, 20 }.Select(level => (pet, level))))
        {
            PetModelLogic.ListPet.RemoveAll(had => had.Id == pet);
            PetModelLogic.ListPet.Add(new PetModelLogic.PetNewInfo { Id = pet, Lvl = PetLevelByLevelTwenty });
            arena.Skirmish.Enter(level);
            LocalData.Instance.pPetPopId = pet;
            Raise(ListenID.PETCAVE_ITEM_REFRESH);
            results.Clear();
            offers.Clear();
            arena.Start();
            Assert.Equal(pet, Assert.Single(Skirmish.Soldiers.OfType<ActorPet>()).Property.id);

            // A won boss level offers its pet before the result.
            arena.Skirmish.Until(() => results.Count + offers.Count > 0, 400);
            if (results is not [[BattleResult.FAILURE, ..]])
            {
                won.Add($"level {level} by pet {pet}: {(results is [[var result, ..]] ? result : "capture")}");
            }
        }

        Assert.Empty(won);
    });
}
