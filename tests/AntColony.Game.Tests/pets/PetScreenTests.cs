/*
 * Plays the pet screen through its buttons: choosing, levelling, deploying, releasing and selling,
 * along with the tab's badge, the price rows, the icons and the 3D preview. Nearly each test
 * starts with OwnOnly, which sets up the owned pets before it opens the screen, because the strip
 * is built on opening. Choose then opens the panel of one strip entry, and LevelUp and Sell work
 * on the pet in that panel, so they need Choose first. Results are read from the scene,
 * PetModelLogic and LocalData.
 */
namespace AntColony.Game.Tests.Pets;

public sealed class PetScreenTests
{
    private const string Panel = "PetView/UIPetAtbInfo";

    [Fact]
    public void LevellingDeployingAndSellingSurviveARestart()
    {
        // Both runs use the same data folder, so the second one sees just what the first one
        // saved.
        using var folder = new ScratchFolder();
        var data = folder.Path;
        Sandbox.PlayIn(data, game =>
        {
            OwnOnly(game, 1, 7);
            // Pet 1 was added first and fights, so it heads the strip and entry 1 is pet 7.
            Choose(game, 1);
            // This level costs nothing, as the pet material is at 0. The press after it finds no
            // material and must leave the pet at level 2.
            LevelUp(game);
            game.Press($"{Panel}/BtnBottom/BtnPetAtbUp");
            Assert.Equal(2, PetModelLogic.GetPetInfo(7)!.Lvl);

            var badge = game.Find("PetView/UIHostNav/BtnPet/ObjUnLock/RedDot/Dot");
            var price = PetLevel.Of(PetModelLogic.GetPetInfo(7)!)!.CostAmounts[0];
            Assert.False(badge.ActiveSelf);
            // The badge must light up when the exact price arrives, without the screen being
            // opened again.
            LocalData.Instance.SetProperty(ESourceType.PetProp, price, true);
            Assert.True(badge.ActiveSelf);
            LevelUp(game);
            Assert.Equal((0, false), (Amount(ESourceType.PetProp), badge.ActiveSelf));

            // Pet 7 is deployed, and the sale of a fighting pet must be refused: both pets stay
            // and the dialog remains open until it is cancelled.
            game.Press($"{Panel}/Btns/BtnPetViewPop");
            Sell(game);
            Assert.Equal(2, PetModelLogic.ListPet.Count);
            game.Press("PetSellView/Content/BtnPetSellCancel");
            game.Press($"{Panel}/Btns/BtnPetViewRelease");
            Assert.Equal(0, LocalData.Instance.pPetPopId);
            // Deployed once more, so that the restart has a battle pet to bring back.
            game.Press($"{Panel}/Btns/BtnPetViewPop");
            game.Press($"{Panel}/BtnBottom/BtnPetAtbBack");

            // Entry 0 is still pet 1: deploying pet 7 has not reordered the strip. Its sale pays
            // by row 1 because it is at level 1.
            Choose(game, 0);
            Sell(game);
            Assert.Equal(ConfigData.petsource.GetById(1)!.LSellGetNum, game.TakeReward());
        });
        Sandbox.PlayIn(data, game =>
        {
            Assert.Equal(["""{"Id":7,"Lvl":3}"""], LocalData.Instance.pListNewPet);
            Assert.Equal((7, 3), (LocalData.Instance.pPetPopId, PetModelLogic.ListPet.Single().Lvl));
        });
    }

    [Fact]
    public void HugeAttributesDoNotOverflowAndTheLastLevelNeverLightsTheBadge() => Sandbox.Play(game =>
    {
        OwnOnly(game, 9);
        var pet = PetModelLogic.ListPet[0];
        pet.Lvl = 999;
        // The result does not matter; the call must just not throw for a level far beyond the
        // table.
        PetModelLogic.GetPetAtb(pet, PetModelLogic.EFightProperty.HpTotal);
        // With 2,000,000,000 as the base, the total passes the largest int, 2,147,483,647, so the
        // calculation has to use a wider type.
        PetLevel.Of(pet)!.Basis!.ap = 2_000_000_000;
        Assert.True(PetModelLogic.GetPetAtb(pet, PetModelLogic.EFightProperty.AtkTotal) > int.MaxValue);

        // There is plenty of both currencies, so the refusal comes from the level and not from the
        // price.
        SetAmount(ESourceType.PetProp, 1_000_000);
        SetAmount(ESourceType.Coin, 1_000_000_000);
        Assert.False(PetModelLogic.IsPetCanUp(pet.Id));
    });

    /// <summary>The pet tab's badge goes out with the sale of the pet that could level up.</summary>
    [Fact]
    public void SellingThePetThatCouldLevelUpPutsOutTheBadge() => Sandbox.Play(game =>
    {
        OwnOnly(game, 7);
        SetAmount(ESourceType.PetProp, 1_000);
        SetAmount(ESourceType.Coin, 1_000_000);
        var badge = game.Find("PetView/UIHostNav/BtnPet/ObjUnLock/RedDot/Dot");
        Choose(game, 0);
        // The only pet owned is also the one that fights, and it must be released before it can be
        // sold.
        game.Press($"{Panel}/Btns/BtnPetViewRelease");
        Assert.True(badge.ActiveSelf);
        Sell(game);
        game.Step(1);
        Assert.Equal((0, false), (PetModelLogic.ListPet.Count, badge.ActiveSelf));
    });

    /// <summary>A free level-up pays nothing, yet the tab's badge follows the price of the level that it reaches.</summary>
    [Fact]
    public void TheBadgeFollowsThePriceOfTheLevelReached() => Sandbox.Play(game =>
    {
        OwnOnly(game, 7);
        // The price is read at level 1 and paid out exactly. The free level-up leaves that money
        // untouched, so the badge can go out just because level 2 asks for more.
        var price = PetLevel.Of(PetModelLogic.GetPetInfo(7)!)!;
        SetAmount(ESourceType.PetProp, price.CostAmounts[0]);
        SetAmount(ESourceType.Coin, price.CostAmounts[1]);
        var badge = game.Find("PetView/UIHostNav/BtnPet/ObjUnLock/RedDot/Dot");
        Assert.True(badge.ActiveSelf);
        Choose(game, 0);
        LevelUp(game);
        Assert.Equal((2, false), (PetModelLogic.GetPetInfo(7)!.Lvl, badge.ActiveSelf));
    });

    /// <summary>The level-up's result, with the only way out of its mask, shows even when the pet's model cannot load.</summary>
    [Fact]
    public void ALevelUpWhosePetCannotBeDrawnStillShowsItsWayOut() => Sandbox.Play(game =>
    {
        OwnOnly(game, 7);
        // The path leads to no model, so the load fails. The popup must still close by its button,
        // and the failure must appear in the error log.
        ConfigData.pet.GetById(7)!.Model = "Models/Pet/NoSuchPet";
        Raise(ListenID.PETUP_OPEN_VIEW, PetModelLogic.GetPetInfo(7)!);
        game.Until(nameof(PetUpView));
        game.Step(2);
        game.Press("PetUpView/Content/BtnSure");
        game.Step(1);
        Assert.DoesNotContain(nameof(PetUpView), game.Views);
        Assert.Contains(Sandbox.TakeErrors(), entry => entry.Text.Contains("NoSuchPet"));
    });

    /// <summary>
    /// A price row is as wide as its icon at the icon's own size, its amount and a margin; a change of currency fills the rows
    /// again and leaves the level-up button's mark as it was. Buff texts take their own width, and the caption its language.
    /// </summary>
    [Fact]
    public void ThePriceRowsFitTheirIconAndAmountAndFollowTheCurrency() => Sandbox.Play(game =>
    {
        OwnOnly(game, 7);
        // OwnOnly has already set the material to 0; with the coins at 0 too, no price can be paid
        // and both rows turn red.
        SetAmount(ESourceType.Coin, 0);
        Choose(game, 0);
        var price = PetLevel.Of(PetModelLogic.GetPetInfo(7)!)!;
        Assert.EndsWith("font_zhan_en", game.Find("PetView/Content/ObjInfo/ImgPower/ImgFight").Get<UiImage>()!.ShownSprite!.Path);
        Assert.All(Rows(game), row => Assert.Equal(Color.Red, row.Text.Color));
        // The amount owned takes the label's colour, while the price behind the slash has its own
        // white tag and stays white when the row is red.
        Assert.Equal($"0<color=#FFFFFF>/{price.CostAmounts[0]}</color>", Rows(game)[0].Text.Text);

        SetAmount(ESourceType.PetProp, price.CostAmounts[0]);
        SetAmount(ESourceType.Coin, price.CostAmounts[1]);
        // The rows are read again because the change of currency fills them anew.
        var rows = Rows(game);
        Assert.Equal(price.CostAmounts.Length, rows.Count);
        Assert.All(rows, row =>
        {
            Assert.Equal((64, Color.White), (row.Icon.Rect.Width, row.Text.Color));
            // The width is the icon's 64, the text's preferred width and a margin of 20: a text 50
            // wide makes a row of 134.
            Assert.Equal(row.Icon.Rect.Width + row.Text.PreferredWidth + 20, row.Rect.Rect.Width, 0.01);
        });
        Assert.Equal($"{price.CostAmounts[0]}<color=#FFFFFF>/{price.CostAmounts[0]}</color>", rows[0].Text.Text);
        Assert.False(game.Find($"{Panel}/BtnBottom/BtnPetAtbUp/RedDot").ActiveSelf);

        var buff = game.Find($"{Panel}/Scroll/Viewport/Content/BufItem0/Layout/TxtDec").Get<UiLabel>()!;
        Assert.Equal(buff.PreferredWidth, buff.Owner.Get<UiRect>()!.Rect.Width, 0.01);
    });

    /// <summary>The battle pet is listed first even when the tables no longer have its row; its panel shows no price.</summary>
    [Fact]
    public void ABattlePetThatTheTablesLackIsListedFirstAndCostsNothingToShow() => Sandbox.Play(game =>
    {
        const int Stranger = 404;
        // Pet 7 takes the battle place when it is added, and the callback then gives it to the
        // stranger, before the screen opens and sorts its strip.
        OwnOnly(game, [7], () =>
        {
            PetModelLogic.ListPet.Add(new PetModelLogic.PetNewInfo { Id = Stranger, Lvl = 2 });
            LocalData.Instance.pPetPopId = Stranger;
        });
        Assert.True(game.Find("PetView/Content/ObjFight").IsActive);
        Choose(game, 0);
        // The level comes from the owned pet and is shown as it is; the attribute falls back to 1
        // because the table has no row.
        Assert.Equal(("Lv.2", "1"), (game.Text($"{Panel}/AtbLayout/Lvl/Txt"), game.Text($"{Panel}/AtbLayout/AtbItem0/Txt")));
        Assert.True(game.Find($"{Panel}/BtnBottom/BtnPetAtbUp").IsActive);
        Assert.Null(game.TryFind($"{Panel}/Items/UpItem0"));
        Assert.Null(game.TryFind($"{Panel}/Scroll/Viewport/Content/BufItem0"));

        // The sale dialog stays loaded: the name of a pet offered before must not stand for this one.
        game.Press($"{Panel}/BtnBottom/BtnPetAtbBack");
        Choose(game, 1);
        // Opening the dialog for pet 7 first fills in its name, which must be hidden when the
        // stranger is offered afterwards.
        game.Press($"{Panel}/Btns/BtnPetViewSell");
        game.Step(1);
        Assert.True(game.Find("PetSellView/Content/TxtName").IsActive);
        game.Press("PetSellView/Content/BtnPetSellCancel");
        game.Press($"{Panel}/BtnBottom/BtnPetAtbBack");
        Choose(game, 0);
        Sell(game);
        var rows = game.Find("PetSellView/Content/Items").Children.Count(row => row.Name.StartsWith("Item") && row.ActiveSelf);
        // The stranger still fights, so the confirmed sale is refused and both pets remain.
        Assert.Equal((false, 0, 2), (game.Find("PetSellView/Content/TxtName").IsActive, rows, PetModelLogic.ListPet.Count));
    });

    /// <summary>A hidden pet screen keeps the icons of its strip; the strip lets them go when it is built again.</summary>
    [Fact]
    public void TheStripKeepsItsIconsUntilItIsBuiltAgain() => Sandbox.Play(game =>
    {
        OwnOnly(game, 7);
        // The icon loads after the screen has opened, so the test waits before it looks at the
        // texture.
        game.Step(1);
        var entry = game.Find("PetView/UIPetPop/Scroll/Viewport/Content/Item0");
        var icon = entry.Find("ImgIcon")!.Get<UiPicture>()!;
        Assert.NotNull(icon.Texture);

        Raise(ListenID.PET_CLOSE_VIEW);
        game.Step(1);
        Assert.Equal((false, true), (entry.ActiveSelf, icon.Texture is not null));

        PetModelLogic.ListPet.Clear();
        // With no pets left, building the strip again switches the old entry off and takes its
        // texture away.
        game.Open(ListenID.PET_OPEN_VIEW, nameof(PetView));
        Assert.Equal((false, null), (entry.ActiveSelf, icon.Texture));
    });

    /// <summary>The screen holds its preview from show to hide, also while no pet is left to stand in it.</summary>
    [Fact]
    public void ThePreviewLastsFromShowToHideWithOrWithoutAPet() => Sandbox.Play(game =>
    {
        // Counts the preview rigs by node name; more than one would mean that an older preview was
        // left behind.
        int Rigs() => game.Find("RenderTextureRoot").Children.Count(rig => rig.Name == "RenderNode_PetMode");
        OwnOnly(game);
        // Without a pet the rig is there all the same, and just the image that shows it is
        // switched off.
        Assert.Equal((1, false), (Rigs(), game.Find("PetView/Content/RawImage").ActiveSelf));
        Raise(ListenID.PET_CLOSE_VIEW);
        game.Step(1);
        Assert.Equal(0, Rigs());

        OwnOnly(game, 7);
        Choose(game, 0);
        game.Press($"{Panel}/Btns/BtnPetViewRelease");
        Sell(game);
        game.Step(1);
        Assert.Equal((1, false, 0), (Rigs(), game.Find("PetView/Content/RawImage").ActiveSelf, PetModelLogic.ListPet.Count));
    });

    /// <summary>
    /// Returns the price rows shown right now. Inactive rows are skipped, and callers must fetch
    /// the list again after a change rather than keep an old one.
    /// </summary>
    private static List<(UiRect Rect, UiRect Icon, UiLabel Text)> Rows(Pilot game) =>
    [
        .. game.Find($"{Panel}/Items").Children.Where(row => row.Name.StartsWith("UpItem") && row.ActiveSelf)
            .Select(row => (row.Get<UiRect>()!, row.Find("Txt/ImgProp")!.Get<UiRect>()!, row.Find("Txt")!.Get<UiLabel>()!)),
    ];

    private static void OwnOnly(Pilot game, params int[] ids) => OwnOnly(game, ids, () => { });

    /// <summary>
    /// Makes the given pets the only ones owned, each at level 1. The battle place is cleared
    /// before they are added, so the first id takes it. The material is set to 0 so that no level
    /// can be paid for, and then runs before the screen opens, so that the strip already shows its
    /// changes.
    /// </summary>
    private static void OwnOnly(Pilot game, int[] ids, Action then)
    {
        Empty(game);
        PetModelLogic.ListPet.Clear();
        LocalData.Instance.pPetPopId = 0;
        SetAmount(ESourceType.PetProp, 0);
        Array.ForEach(ids, id => PetModelLogic.PushNewPet(new PetModelLogic.PetNewInfo { Id = id, Lvl = 1 }));
        then();
        game.Open(ListenID.PET_OPEN_VIEW, nameof(PetView));
    }

    /// <summary>
    /// The number is the position in the strip, not the pet's id; the battle pet stands at 0 when
    /// the screen opens.
    /// </summary>
    private static void Choose(Pilot game, int entry)
    {
        game.Press($"PetView/UIPetPop/Scroll/Viewport/Content/Item{entry}");
        game.Step(0.5);
    }

    /// <summary>
    /// Presses the button, waits for the result and closes it. It suits a level-up that succeeds,
    /// since the result popup has to be there for the last press.
    /// </summary>
    private static void LevelUp(Pilot game)
    {
        game.Press($"{Panel}/BtnBottom/BtnPetAtbUp");
        game.Step(3);
        game.Press("PetUpView/Content/BtnSure");
    }

    /// <summary>
    /// Asks for the sale and confirms it, but does not check that it went through: for a fighting
    /// pet the dialog stays open, and the caller has to look at the list.
    /// </summary>
    private static void Sell(Pilot game)
    {
        game.Press($"{Panel}/Btns/BtnPetViewSell");
        game.Step(1);
        game.Press("PetSellView/Content/BtnPetSellSure");
    }
}
