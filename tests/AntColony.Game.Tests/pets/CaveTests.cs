/*
 * Checks the pet cave screen and the pet information sheet in a bare sandboxed game. The cave's
 * store button and its list of fallen pets depend on two lists in LocalData, which are set before
 * the view opens. The sheet's price is written directly into the open view.
 */
using AntColony.Game.Tests.Meta;

namespace AntColony.Game.Tests.Pets;

public sealed class CaveTests
{
    [Fact]
    public void TheCaveOffersItsStoreOnlyWithStoredPetsAndListsTheFallenOnA() => Sandbox.PlayBare(game =>
    {
        (LocalData.Instance.pListStorePet, LocalData.Instance.pListDiePetId) = ([], [4, 7]);
        game.Open(ListenID.PETCAVE_OPEN_VIEW, nameof(PetCaveView));
        Assert.False(game.Find("PetCaveView/Content/BtnPetStore").IsActive);
        Assert.False(game.Find("PetCaveView/UIPetReborn").IsActive);
        // The key opens the list of fallen pets, whose active rows show the saved ids in their
        // saved order.
        game.Type("a");
        Assert.Equal(
            ["4", "7"],
            game.Find("PetCaveView/UIPetReborn/Content").Children.Where(row => row.IsActive)
                .Select(row => game.Text(PathOf(row))));

        game.Press("PetCaveView/Content/BtnPetCaveClose");
        game.Step(1);
        // One stored pet is enough for the store button to work after the cave is opened again.
        LocalData.Instance.pListStorePet.Add("""{"Id":4}""");
        game.Open(ListenID.PETCAVE_OPEN_VIEW, nameof(PetCaveView));
        game.Press("PetCaveView/Content/BtnPetStore");
        game.Until(nameof(PetsView));
    });

    [Fact]
    public void TheInformationSheetChargesOnlyAPriceThatItWasGiven() => Sandbox.PlayBare(game =>
    {
        SetAmount(ESourceType.Coin, 99);
        game.Open(ListenID.PETCAVE_OPENINFO_VIEW, nameof(PetInfoView));
        // No price has been given yet, so the press must leave the wealth alone.
        var wealth = Shopper.Wealth;
        game.Press("PetInfoView/BtnLayout/BtnPetInfoCost");
        Assert.Equal(wealth, Shopper.Wealth);

        // A price of 100 against 99 coins opens the hint and takes nothing; with exactly 100 coins
        // the same button leaves 0.
        View<PetInfoView>().mUpCost = [(int)ESourceType.Coin, 100];
        game.Press("PetInfoView/BtnLayout/BtnPetInfoCost");
        game.Until(nameof(HintView));
        Assert.Equal(99, Amount(ESourceType.Coin));
        SetAmount(ESourceType.Coin, 100);
        game.Press("PetInfoView/BtnLayout/BtnPetInfoCost");
        Assert.Equal(0, Amount(ESourceType.Coin));
    });

    private static string PathOf(SceneObject row) => $"PetCaveView/UIPetReborn/Content/{row.Name}";
}
