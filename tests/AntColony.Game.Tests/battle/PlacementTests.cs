/*
 * Checks how units reach the field: by dragging, by summoning, as ad soldiers and as the chosen
 * pet, and how owned soldiers are ranked and previewed before a fight. Ready brings a fight to the
 * point where a touch places the selected soldier; the other tests enter a level and raise events
 * themselves. Results are read from Skirmish.Soldiers, the power left and the scene tree. Many
 * units appear some frames after the call or event, so the tests step the game before they count.
 */
using static AntColony.Game.Tests.Battle.Arena;

namespace AntColony.Game.Tests.Battle;

public sealed class PlacementTests
{
    /// <summary>
    /// At a cost of 7 each, four soldiers take 28 power and leave 2 or 3, too little for a fifth,
    /// though the drag goes on.
    /// </summary>
    [Fact]
    public void ADragPlacesSoldiersUntilThePowerIsSpent() => Sandbox.Play(game =>
    {
        Ready(game, Gunner);
        ConfigData.soldier.GetById(Gunner)!.power = 7;
        var moves = Record(ListenID.BATTLE_TOUCH_MOVED);

        game.Drag([game.ToWindow(new(-9, 0, -6)), game.ToWindow(new(9, 0, -6))], 0.6);
        game.StepFrames(2);

        Assert.Equal(4, Skirmish.Soldiers.Count);
        // A move event carrying true goes with each soldier placed, and the trail gets a point for
        // each as well.
        Assert.Equal(4, moves.Count(move => move is [true]));
        Assert.InRange(Arena.Battle.PowerLeft, 2, 3);
        Assert.Equal(4, game.Find("Lines").GetInChildren<Polyline>()!.Points.Count);
        // The search skips inactive objects, so the trail has to be hidden or gone by now, not
        // necessarily destroyed.
        game.Step(1.1);
        Assert.Null(game.Find("Lines").GetInChildren<Polyline>());
    });

    [Fact]
    public void ClearedTrailsAreTakenBackByTheNextUpdateAndTheReleaseDestroysOnlyThePooledOnes() => Sandbox.Play(game =>
    {
        Ready(game, Spearman);
        var lines = BattleManager.LineManager!;
        // Inactive lines are included, because pooled and cleared trails are switched off but
        // still exist.
        List<Polyline> Made() => game.Find("Lines").GetAllInChildren<Polyline>(includeInactive: true);
        for (int touch = 0; touch < 2; touch++)
        {
            lines.StartDraw();
            lines.DrawLine(new(touch, 0, -6));
            lines.EndDraw();
        }

        var cleared = Made();
        lines.ClearLine();
        // Clearing hides a trail and makes it transparent but leaves its point; the update further
        // down empties it and restores its alpha, which makes it fit for reuse.
        Assert.All(cleared, line => Assert.True(line is { Owner.ActiveSelf: false, Color.A: 0, Points.Count: 1 }));

        // Until the next update the two cleared trails are not in the pool, so a touch gets a new line.
        lines.StartDraw();
        Assert.Equal(4, Made().Count);
        lines.Update(0.01f);
        Assert.All(cleared, line => Assert.True(line is { Owner.ActiveSelf: false, Color.A: 1, Points.Count: 0 }));

        lines.EndDraw();
        lines.Destroy();
        game.StepFrames();
        // The trail released just before Destroy had not gone back to the pool, so one line
        // outlives it.
        Assert.Single(Made());
    });

    /// <summary>
    /// Tests both sides of the limit: a price of one more than the power left is refused and takes
    /// nothing, a price equal to it is accepted and leaves 0.
    /// </summary>
    [Fact]
    public void ASoldierThatCostsAllThePowerLeftIsPlacedAndOneThatCostsMoreIsNot() => Sandbox.Play(game =>
    {
        Ready(game, Spearman);
        var spearman = ConfigData.soldier.GetById(Spearman)!;
        bool Place(float x) => BattleManager.ActorManager!.GeneratePlayerActor(
            ConstDefine.LayerGroundMask, new(x, 0, -15), Spearman, costPower: true, showApperaEft: false, ignoreHitCount: true);

        int left = Arena.Battle.PowerLeft;
        spearman.power = left + 1;
        // Tuple items are evaluated from left to right, so the power is read after the attempt to
        // place.
        Assert.Equal((false, left), (Place(-5), Arena.Battle.PowerLeft));
        spearman.power = left;
        Assert.Equal((true, 0), (Place(5), Arena.Battle.PowerLeft));
        game.StepFrames(3);
        Assert.Single(Skirmish.Soldiers);
    });

    /// <summary>
    /// The same spot is used throughout, so the control is the sole difference between the drag
    /// that fails and the one that works.
    /// </summary>
    [Fact]
    public void NothingIsPlacedUnderAControlOrOnAnotherSoldier() => Sandbox.Play(game =>
    {
        Ready(game, Spearman);
        var spot = game.ToWindow(new(0, 0, -6));
        // Stretched over the page root, the hit area covers the spot and takes the touch before
        // the field can.
        var control = Template.Parse("{UiRect: {anchor: stretch}, UiHitArea: }").Spawn(UIManager.Instance.pUIPageRoot);
        game.Drag([spot, spot], 0.2);
        Assert.Empty(Skirmish.Soldiers);

        control.Destroy();
        game.Drag([spot, spot], 0.3);
        // The touch rests on one spot for the whole drag, and the first soldier there blocks any
        // further one.
        Assert.Single(Skirmish.Soldiers);
    });

    /// <summary>
    /// The layer mask must suit the unit: a spearman is refused on the sky and a flyer on the
    /// ground. A dragged flyer starts above the field and has come down to height 0 a second later.
    /// </summary>
    [Fact]
    public void OnlyFlyersGoOnTheSkyLayer() => Sandbox.Play(game =>
    {
        Ready(game, Flyer);
        // No power is charged here, so a refusal cannot come from the price.
        bool Place(int mask, int id) =>
            BattleManager.ActorManager!.GeneratePlayerActor(mask, new(id, 0, -15), id, false, false, true);
        Assert.False(Place(ConstDefine.LayerSkyMask, Spearman));
        Assert.False(Place(ConstDefine.LayerGroundMask, Flyer));

        var spot = game.ToWindow(new(0, 0, -6));
        game.Drag([spot, spot], 0.3);
        var flyer = Assert.Single(Skirmish.Soldiers);
        Assert.True(flyer.Position.Y > 0);
        game.Step(1);
        Assert.Equal(0, flyer.Position.Y, 0.01f);
    });

    /// <summary>
    /// Owned entries read id|count, and 8 with a count of 0 is left out. The rest are dealt in
    /// threes from the best down, with the rowless 999 last. Previews stand 5 apart around the
    /// middle: three at -5, 0 and 5, two at -2.5 and 2.5. In the second case the 2.5 place stays
    /// empty, as 999 has no model.
    /// </summary>
    [Theory]
    [InlineData("3|1 9|2 1|1 8|0 7|1 2|1 5|1 6|1 999|1", "9 7 6", "5 3 2", "1 999", "-5 0 5")]
    [InlineData("999|2 2|1", "2 999", "", "", "-2.5")]
    public void OwnedSoldiersAreRankedAndTheBestThreeArePreviewed(
        string owned, string high, string medium, string low, string previewed) => Sandbox.Play(game =>
    {
        new Arena(game).Skirmish.Enter(1);
        LocalData.Instance.pListPureAnts = [.. owned.Split(' ')];
        Raise(ListenID.BATTLE_REFRESH);
        // The second refresh must replace the lists and models of the first, not add to them.
        Raise(ListenID.BATTLE_REFRESH);
        game.Step(0.5);

        // An owned soldier that no row has is dealt too, and has no model to show.
        Assert.Equal(Numbers(high), EventManager.Instance.Call<List<int>>(CallID.BATTLE_GET_HIGH_POWER_PLAYERS));
        Assert.Equal(Numbers(medium), EventManager.Instance.Call<List<int>>(CallID.BATTLE_GET_MEDIUM_POWER_PLAYERS));
        Assert.Equal(Numbers(low), EventManager.Instance.Call<List<int>>(CallID.BATTLE_GET_LOW_POWER_PLAYERS));
        float middle = game.Find("ShowPoint").Position.X;
        Assert.Equal(
            previewed.Split(' ').Select(float.Parse),
            game.Find("ShowPoint/Preview").Children.Select(model => model.Position.X - middle).Order());
    });

    /// <summary>
    /// A soldier already under the show point at Models/Soldiers is switched on and moved to its
    /// place. Soldier 2 ranks first of two and so stands at -2.5; a model is loaded for soldier 1
    /// alone.
    /// </summary>
    [Fact]
    public void AShowPointsOwnSoldierStandsInForTheModelToBeLoaded() => Sandbox.Play(game =>
    {
        new Arena(game).Skirmish.Enter(1);
        var showPoint = game.Find("ShowPoint");
        var own = new SceneObject("Soldier2", new SceneObject("Soldiers", new SceneObject("Models", showPoint)));
        own.SetActive(false);
        LocalData.Instance.pListPureAnts = ["2|1", "1|1"];
        Raise(ListenID.BATTLE_REFRESH);
        game.Step(0.5);

        Assert.True(own.IsActive);
        Assert.Equal(showPoint.Position.X - 2.5f, own.Position.X, 0.01f);
        Assert.Equal(["Models/Soldiers/Soldier1"], game.Find("ShowPoint/Preview").Children.Select(model => model.Name));
    });

    /// <summary>
    /// Three summoned soldiers and two from the ad make five, with the power still at 30.
    /// </summary>
    [Fact]
    public void SummonedAndAdSoldiersComeForFree() => Sandbox.Play(game =>
    {
        new Arena(game).QuietFight();
        Raise(ListenID.BATTLESKILL_CREATESOLIDER, Spearman, 3);
        Raise(ListenID.BATTLE_ACTIVE_ADSOLDIERAPPEAR, Archer);
        game.Step(0.4);

        // The jumpers are kept in a list of their own, since the flag that finds them is cleared
        // on landing.
        var jumpers = Skirmish.Soldiers.FindAll(soldier => soldier.IsAdAppear);
        Assert.Equal((5, 2, 30), (Skirmish.Soldiers.Count, jumpers.Count, Arena.Battle.PowerLeft));
        Assert.All(jumpers, soldier => Assert.True(soldier.Position.Y > 1));
        // By now they have landed: they hang under "Actors" and walk like other soldiers.
        game.Step(1);
        Assert.All(jumpers, soldier => Assert.True(soldier is { IsAdAppear: false, Owner.Parent.Name: "Actors" }));
        Assert.All(jumpers, soldier => Assert.True(soldier.IsMoving()));
    });

    /// <summary>
    /// Numbers run from 1 without gaps or repeats across both groups. An enemy has number 1, and a
    /// soldier added last gets the highest, equal to the count of units.
    /// </summary>
    [Fact]
    public void EveryUnitIsNamedByItsGroupItsIdAndItsNumberInTheBattle() => Sandbox.Play(game =>
    {
        new Arena(game).Skirmish.Enter(NormalLevel);
        var soldier = Skirmish.AddSoldier(Spearman, new(0, 0, -18));

        var units = game.Find("Actors").GetAllInChildren<ActorBase>();
        Assert.Equal(Enumerable.Range(1, units.Count), units.Select(Number).Order());
        Assert.All(units, unit => Assert.StartsWith($"Actor_{unit.Property.group}_{unit.Property.id}_", unit.Owner.Name));
        Assert.Contains(units, unit => unit.Owner.Name == "Actor_ENEMY_" + unit.Property.id + "_1");
        Assert.Equal($"Actor_PLAYER_{Spearman}_{units.Count}", soldier.Owner.Name);

        static int Number(ActorBase unit) => int.Parse(unit.Owner.Name.Split('_')[^1]);
    });

    /// <summary>
    /// The soldier is destroyed in the frame it is first seen, while its effect is still to come.
    /// The late effect must then not be attached anywhere under "Actors".
    /// </summary>
    [Fact]
    public void ASummonedSoldierGoneBeforeItsSparkleArrivesLeavesTheSparkleAlone() => Sandbox.Play(game =>
    {
        new Arena(game).QuietFight();
        Raise(ListenID.BATTLESKILL_CREATESOLIDER, Spearman, 1);
        game.Until(() => Skirmish.Soldiers.Count > 0, 2);
        var soldier = Assert.Single(Skirmish.Soldiers);
        soldier.Owner.DestroyNow();
        game.StepFrames(10);
        Assert.Null(game.Find("Actors").DeepFindChildByName(ActorManager.AppearEffect));
    });

    /// <summary>
    /// Pet 0 means none. Each pair of choices is made without a frame between, so a model that
    /// arrives late must be dropped if its pet is no longer the chosen one.
    /// </summary>
    [Fact]
    public void APetChosenOrPutAwayWhileTheLastOneLoadsLeavesOnlyTheChoiceOnTheField() => Sandbox.Play(game =>
    {
        new Arena(game).Skirmish.Enter(NormalLevel);
        PetModelLogic.ListPet.AddRange([new() { Id = 2, Lvl = 1 }, new() { Id = 3, Lvl = 1 }, new() { Id = 4, Lvl = 1 }]);
        void Choose(int pet)
        {
            LocalData.Instance.pPetPopId = pet;
            Raise(ListenID.PETCAVE_ITEM_REFRESH);
        }

        // Each model is seen here for the first time, so it is still loading when the choice changes.
        Choose(2);
        Choose(0);
        game.Step(1);
        Assert.Empty(Skirmish.Soldiers);
        Assert.Empty(game.Find("Actors").GetAllInChildren<ActorPet>());

        Choose(3);
        Choose(4);
        game.Step(1);
        Assert.Equal(4, Assert.Single(Skirmish.Soldiers).Property.id);
        // The scene is searched as well as the soldier list, because a stray model could stand on
        // the field without being listed.
        Assert.Single(game.Find("Actors").GetAllInChildren<ActorPet>());
    });

    /// <summary>
    /// Pet 77 has no table row, which is reported once with or without a record. Pet 2 has a row
    /// but no record and stays away without a report.
    /// </summary>
    [Theory]
    [InlineData(77, false, true)]
    [InlineData(77, true, true)]
    [InlineData(2, false, false)]
    public void AChosenPetWithoutARowOrARecordStaysOffTheField(int petId, bool recorded, bool isRowMissing) =>
        Sandbox.Play(game =>
        {
            new Arena(game).Skirmish.Enter(NormalLevel);
            // Removed first, so the list holds the pet exactly when the case asks for it.
            PetModelLogic.ListPet.RemoveAll(pet => pet.Id == petId);
            PetModelLogic.ListPet.AddRange(recorded ? [new() { Id = petId, Lvl = 1 }] : []);

            // The tables report a missing row to the log once it is switched on.
            Logger.ShowLog = true;
            LocalData.Instance.pPetPopId = petId;
            Raise(ListenID.PETCAVE_ITEM_REFRESH);
            game.Step(1);

            Assert.Empty(Skirmish.Soldiers);
            string report = $"{nameof(PetCfg)} 不存在当前 id:{petId}";
            Assert.Equal(isRowMissing ? 1 : 0, Sandbox.TakeErrors().Count(error => error.Text.Contains(report)));
        });

    private static List<int> Numbers(string list) =>
        [.. list.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse)];

    /// <summary>
    /// Leaves the fight begun with the soldier selected. The panels are hidden because a control
    /// over the field would take the touches, and selection comes last.
    /// </summary>
    private static void Ready(Pilot game, int soldierId)
    {
        var skirmish = new Arena(game).Skirmish;
        skirmish.Enter(NormalLevel);
        skirmish.Begin();
        game.StepFrames(3);
        UIManager.Instance.HideAllPanel();
        Raise(ListenID.BATTLE_ACTOR_SELECTED, soldierId);
    }
}
