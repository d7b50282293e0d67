/*
 * Follows a captured pet from the offer to the win screen: gifts, ads, prices, giving up, and the
 * conversion of a pet that is already owned. Some tests win a real battle to get the offer, others
 * raise the capture view's listen id with a pet id and a level. The helper Offer prepares such a
 * staged offer and leaves it open, while Capture accepts a free one and carries on to the win
 * screen. Pets live both in PetModelLogic.ListPet and, as saved text, in LocalData's pListNewPet,
 * so tests that count pets clear both lists first.
 */
using AntColony.Game.Tests.Meta;

namespace AntColony.Game.Tests.Pets;

public sealed class CaptureTests
{
    [Fact]
    public void TheTenthLevelGivesAPetThatFightsAndASecondCatchIsConverted() => Sandbox.Play(game =>
    {
        var skirmish = new Skirmish(game);
        PetModelLogic.ListPet.Clear();
        LocalData.Instance.pListNewPet.Clear();
        skirmish.Enter(10);
        skirmish.Begin();
        skirmish.SkipTo(3);
        Skirmish.KillEnemies();
        Capture(game);
        // The offered pet is not fixed here; its id is taken from the list and used for the second
        // catch.
        int pet = Assert.Single(PetModelLogic.ListPet).Id;

        skirmish.Enter(11);
        skirmish.Begin();
        // The caught pet must take part in the next battle as a soldier that carries its PetInfo.
        skirmish.Until(() => Skirmish.Soldiers.Any(soldier => soldier.Property.PetInfo?.Id == pet));

        skirmish.Enter(11);
        int material = (int)LocalData.Instance.pPetProp;
        // The same pet is offered again by hand. IsFree is set before the view opens, so that one
        // press of the ad button is enough to accept.
        CaptiveView.IsFree = true;
        Screens.Raise(ListenID.CAPTIVE_OPEN_VIEW, pet, 1);
        game.Until(nameof(CaptiveView));
        game.Step(1.5);
        game.Press("CaptiveView/ObjCave/Content/BtnCaptiveAd");
        game.Until(nameof(CaptiveGetView));
        // This label marks a catch that was turned into material; Capture checks that it is hidden
        // for a new pet.
        Assert.True(game.Find("CaptiveGetView/Content/TxtPetSell").IsActive);
        string file = Path.Combine(LocalData.savePath, "LocalData.json");
        Assert.True(LocalData.Instance.pPetProp > (ulong)material);
        // The save file is read while the popup is still open, so the material must be on disk
        // before the player closes anything.
        Assert.Equal(LocalData.Instance.pPetProp, FieldJson.Read<LocalData>(SaveCipher.Decrypt(File.ReadAllText(file))).pPetProp);
        Assert.Equal([nameof(CaptiveGetView), nameof(GetPropView)], game.ClosePopups());
        game.Until(nameof(FinishView));
        // The second catch adds no second saved pet; it leaves just the material.
        Assert.Single(LocalData.Instance.pListNewPet);
        Assert.True((int)LocalData.Instance.pPetProp > material);
    });

    [Fact]
    public void AnOfferTakesItsAdsOrItsPriceAndGivingUpGrantsNothing() => Sandbox.Play(game =>
    {
        // Both constants are pet ids, not amounts. The asserts on AdCount and on the kind of the
        // price guard the test against tables that no longer fit these roles.
        const int ThreeAds = 7, SoldForDiamonds = 6;
        var skirmish = new Skirmish(game);
        PetModelLogic.ListPet.Clear();
        LocalData.Instance.pListNewPet.Clear();
        Assert.Equal(3, ConfigData.pet.GetById(ThreeAds)!.AdCount);
        Offer(game, skirmish, ThreeAds, isFree: false);
        Assert.True(game.Find($"{Panel}/BtnCaptiveAd/ImgAd").IsActive);
        // The label shows 0/3, 1/3 and 2/3 before each ad, and the list must still be empty each
        // time, so that the third ad alone brings the pet.
        foreach (var watched in (int[])[0, 1, 2])
        {
            Assert.Empty(PetModelLogic.ListPet);
            Assert.Contains($"{watched}/3", game.Text($"{Panel}/BtnCaptiveAd/TxtNum"));
            game.Watch($"{Panel}/BtnCaptiveAd");
        }

        Assert.Contains(nameof(CaptiveGetView), game.ClosePopups());
        game.Until(nameof(FinishView));
        Assert.Equal([ThreeAds], PetModelLogic.ListPet.Select(pet => pet.Id));

        // A free offer needs one press, and leaves the pet at one ad for the offers that follow until the game starts again.
        const int Scarab = 9;
        Offer(game, skirmish, Scarab, isFree: true);
        Assert.Contains("0/1", game.Text($"{Panel}/BtnCaptiveAd/TxtNum"));
        Assert.False(game.Find($"{Panel}/BtnCaptiveAd/ImgAd").IsActive);
        game.Press($"{Panel}/BtnCaptiveAd");
        Assert.Contains(nameof(CaptiveGetView), game.ClosePopups());
        Offer(game, skirmish, Scarab, isFree: false);
        Assert.Contains("0/1", game.Text($"{Panel}/BtnCaptiveAd/TxtNum"));
        // Giving up must leave the wealth as it was and the list at two pets, the ones from the
        // two accepted offers.
        var wealth = Shopper.Wealth;
        game.Press($"{Panel}/BtnCaptiveSell");
        game.Until(nameof(FinishView));
        Assert.Equal((wealth, 2), (Shopper.Wealth, PetModelLogic.ListPet.Count));

        // A free offer of a priced pet still shows its price. One that cannot be paid sends its key, which nothing hears,
        // and leaves the capture open as it was, without a shortage tip.
        var price = ConfigData.pet.GetById(SoldForDiamonds)!.Cost;
        // Cost is a pair: the kind of currency first, the amount second.
        Assert.Equal(ESourceType.Energy, (ESourceType)price[0]);
        Offer(game, skirmish, SoldForDiamonds, isFree: true);
        Assert.Equal(ExtendFunc.SourceTxtFormat(price[1]), game.Text($"{Panel}/BtnCaptiveCost/TxtCost"));
        game.Press($"{Panel}/BtnCaptiveSell");
        game.Until(nameof(FinishView));
        Offer(game, skirmish, SoldForDiamonds, isFree: false);
        Assert.False(game.Find($"{Panel}/BtnCaptiveAd").IsActive);
        Assert.Equal(ExtendFunc.SourceTxtFormat(price[1]), game.Text($"{Panel}/BtnCaptiveCost/TxtCost"));
        // One diamond short is the nearest amount that must be refused.
        Screens.SetAmount((ESourceType)price[0], price[1] - 1);
        // The listener counts the key that the refused purchase sends, and the list of views is
        // copied beforehand to show that no screen was opened or closed.
        var (sent, shownBefore) = (0, game.Views.ToList());
        EventManager.Instance.AddListener(ListenID.TIP_OPEN_BUYENERGY_VIEW, _ => sent++);
        game.Press($"{Panel}/BtnCaptiveCost");
        game.Step(1);
        Assert.Equal(1, sent);
        Assert.Equal(shownBefore, game.Views);
        Assert.Equal((price[1] - 1, 2), (Screens.Amount((ESourceType)price[0]), PetModelLogic.ListPet.Count));
        Assert.True(game.Find($"{Panel}/BtnCaptiveCost").IsActive);
        // The exact price is enough: the balance drops to 0 and the third pet joins the list.
        Screens.SetAmount((ESourceType)price[0], price[1]);
        game.Press($"{Panel}/BtnCaptiveCost");
        Assert.Contains(nameof(CaptiveGetView), game.ClosePopups());
        Assert.Equal((0, 3), (Screens.Amount((ESourceType)price[0]), PetModelLogic.ListPet.Count));

        // Without ads or a price only giving up remains.
        ConfigData.pet.GetById(SoldForDiamonds)!.Cost = [];
        Offer(game, skirmish, SoldForDiamonds, isFree: false);
        Assert.False(game.Find($"{Panel}/BtnCaptiveAd").IsActive);
        Assert.False(game.Find($"{Panel}/BtnCaptiveCost").IsActive);
    });

    [Fact]
    public void OnlyTheTenthLevelsPetIsAGift() => Sandbox.Play(game =>
    {
        var skirmish = new Skirmish(game);
        // The level stands in each compared pair just so that a failure names the level it
        // happened on.
        foreach (var (level, isGift) in new[] { (10, true), (15, false) })
        {
            skirmish.Enter(level);
            skirmish.Begin();
            // Skipping by the length of monsterArr goes to the level's last wave, whatever its
            // number, and killing that wave wins the battle.
            skirmish.SkipTo(ConfigData.barrier.GetById(level)!.monsterArr.Length);
            Skirmish.KillEnemies();
            game.Until(nameof(CaptiveView));
            game.Step(1.5);
            Assert.Equal((level, isGift), (level, CaptiveView.IsFree));
            // The ad mark on the button is the visible side of IsFree: hidden for the gift, shown
            // for the other pet.
            Assert.Equal((level, !isGift), (level, game.Find($"{Panel}/BtnCaptiveAd/ImgAd").IsActive));
            game.Press($"{Panel}/BtnCaptiveSell");
            game.Until(nameof(FinishView));
        }
    });

    /// <summary>
    /// A pet popup put away before its glow has loaded drops the glow when it arrives; one shown again meanwhile keeps only
    /// the glow of its latest showing.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APetPopupClosedBeforeItsGlowArrivesKeepsNoGlowButItsLatest(bool isShownAgain) => Sandbox.PlayBare(game =>
    {
        for (var showing = 0; showing < (isShownAgain ? 2 : 1); showing++)
        {
            // On the first round the view may not exist yet, hence the null check. On the second
            // round it is hidden as soon as it has been shown, before its glow had time to load.
            Screens.View<CaptiveGetView>()?.Hide();
            Screens.Raise(ListenID.CAPTIVE_OPEN_GETVIEW, new PetModelLogic.PetNewInfo { Id = 7, Lvl = 1 }, null!);
            game.Until(() => Screens.View<CaptiveGetView>() is { pIsShow: true });
        }

        // The glow's rig is there as soon as the popup shows. After two more seconds a closed
        // popup must have none and a popup shown twice exactly one, so the rig of the first
        // showing has to go.
        Assert.NotEmpty(Glows(game));
        if (!isShownAgain)
        {
            Screens.View<CaptiveGetView>().Hide();
        }

        game.Step(2);
        Assert.Equal(isShownAgain ? 1 : 0, Glows(game).Count);
    });

    /// <summary>An offer without its level, or of a pet that the tables lack, goes at once, and the win screen follows.</summary>
    [Theory]
    [InlineData(new[] { 7 })]
    [InlineData(new[] { 404, 1 })]
    public void AnOfferOfNoKnownPetLeadsStraightToTheWin(int[] args) => Sandbox.Play(game =>
    {
        // The battle is won first, as in Offer, because the win screen that must follow shows that
        // result. The first case has an id but no level, the second has both but an id without a
        // row.
        new Skirmish(game).Enter(11);
        FinishModel.Instance.Win();
        Screens.Raise(ListenID.CAPTIVE_OPEN_VIEW, [.. args.Cast<object>()]);
        game.Until(nameof(FinishView));
        Assert.DoesNotContain(nameof(CaptiveView), game.Views);
    });

    private const string Panel = "CaptiveView/ObjCave/Content";

    /// <summary>
    /// Wins level 11, offers the pet at level 1 and returns with the capture screen open, ready for
    /// a button. The caller has to finish the offer by accepting it or giving up.
    /// </summary>
    private static void Offer(Pilot game, Skirmish skirmish, int pet, bool isFree)
    {
        skirmish.Enter(11);

        // As in a battle, the win is paid before its pet is offered, and the win screen that follows only shows it.
        FinishModel.Instance.Win();
        // The flag is static and does not belong to one offer, so each offer sets it before the
        // view opens.
        CaptiveView.IsFree = isFree;
        Screens.Raise(ListenID.CAPTIVE_OPEN_VIEW, pet, 1);
        game.Until(nameof(CaptiveView));
        game.Step(1.5);
    }

    /// <summary>
    /// Finds the glow rigs by node name below the shared render root, so a change of that name
    /// would make the list empty.
    /// </summary>
    private static List<SceneObject> Glows(Pilot game) =>
        [.. game.Find("RenderTextureRoot").Children.Where(rig => rig.Name == "RenderNode_fuhuajiemian_xinbingyi")];

    /// <summary>
    /// Accepts the open offer with a single press, so it needs a free one, and a pet that is not
    /// owned yet, since it also checks that nothing is converted.
    /// </summary>
    private static void Capture(Pilot game)
    {
        game.Until(nameof(CaptiveView));
        game.Step(1.5);
        game.Press("CaptiveView/ObjCave/Content/BtnCaptiveAd");
        game.Until(nameof(CaptiveGetView));
        Assert.False(game.Find("CaptiveGetView/Content/TxtPetSell").IsActive);
        Assert.Contains(nameof(CaptiveGetView), game.ClosePopups());
        game.Until(nameof(FinishView));
    }
}
