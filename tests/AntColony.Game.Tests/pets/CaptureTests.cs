using AntColony.Game.Tests.Meta;
using AntColony.Game.Tests.UI;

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
        int pet = Assert.Single(PetModelLogic.ListPet).Id;

        skirmish.Enter(11);
        skirmish.Begin();
        skirmish.Until(() => Skirmish.Soldiers.Any(soldier => soldier.Property.PetInfo?.Id == pet));

        skirmish.Enter(11);
        int material = (int)LocalData.Instance.pPetProp;
        CaptiveView.IsFree = true;
        Screens.Raise(ListenID.CAPTIVE_OPEN_VIEW, pet, 1);
        Capture(game);
        Assert.Single(LocalData.Instance.pListNewPet);
        Assert.True((int)LocalData.Instance.pPetProp > material);
    });

    private static void Capture(Pilot game)
    {
        game.Until(nameof(CaptiveView));
        game.Step(1.5);
        game.Press("CaptiveView/ObjCave/Content/BtnCaptiveAd");
        Assert.Contains(nameof(CaptiveGetView), game.ClosePopups());
        game.Until(nameof(FinishView));
    }
}
