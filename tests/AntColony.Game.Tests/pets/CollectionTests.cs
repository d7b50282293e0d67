/*
 * Checks the rules of the pet collection in PetModelLogic without going through its screens: who
 * fights, what a duplicate pays, and how odd saves and missing table rows are handled. The tests
 * write to the static pet list, LocalData and the config tables, then call the model and compare.
 */
using static AntColony.Pets.PetModelLogic;

namespace AntColony.Game.Tests.Pets;

public sealed class CollectionTests
{
    [Fact]
    public void TheFirstNewPetFightsAndADuplicatePaysForItsOwnLevel() => Sandbox.Play(game =>
    {
        const int Rare = 4, Highest = 7, Common = 1;
        Empty(game);
        ListPet.Clear();
        // Zero means that no pet fights. The next new pet takes the empty place, and a later one
        // does not push it out; after the reset the place goes to the pet just added, not to one
        // owned before.
        LocalData.Instance.pPetPopId = 0;
        GetQueueLogic.Init();
        Assert.False(PushNewPet(new PetNewInfo { Id = Rare, Lvl = 1 }));
        Assert.False(PushNewPet(new PetNewInfo { Id = Highest, Lvl = 1 }));
        Assert.Equal(Rare, LocalData.Instance.pPetPopId);
        LocalData.Instance.pPetPopId = 0;
        Assert.False(PushNewPet(new PetNewInfo { Id = Common, Lvl = 1 }));
        Assert.Equal(Common, LocalData.Instance.pPetPopId);

        GetPetInfo(Rare)!.Lvl = 5;
        var (material, coins) = (Amount(ESourceType.PetProp), Amount(ESourceType.Coin));
        // True means that the pet was owned and has been converted. The pay comes from row 1, the
        // level of the duplicate, although the owned pet stands at level 5 and stays there.
        Assert.True(PushNewPet(new PetNewInfo { Id = Rare, Lvl = 1 }));
        var sale = ConfigData.petsource.GetById(1)!;
        Assert.Equal(((int)ESourceType.PetProp, (int)ESourceType.Coin), (sale.SellGetType[0], sale.SellGetType[1]));
        Assert.Equal(
            (material + sale.MSellGetNum[0], coins + sale.MSellGetNum[1], 5, 3),
            (Amount(ESourceType.PetProp), Amount(ESourceType.Coin), GetPetInfo(Rare)!.Lvl, ListPet.Count));
        GetQueueLogic.Clear();
    });

    [Fact]
    public void MissingRowsAndOddLevelsFallBackAsTheyShould() => Sandbox.PlayBare(game =>
    {
        ListPet.Clear();
        LocalData.Instance.pListNewPet.Clear();
        LocalData.Instance.pListNewPet.AddRange(["""{"Id":1,"Lvl":0}""", """{"Id":2,"Lvl":999}"""]);
        InitInfo();
        // Saved levels are brought into range on loading: 0 becomes 1 and 999 becomes MAX_LVL.
        Assert.Equal([1, MAX_LVL], ListPet.Select(pet => pet.Lvl));

        var stranger = new PetNewInfo { Id = 404, Lvl = 1 };
        // A pet without a table row has 1 for each attribute and no buffs, instead of failing.
        Assert.All(Enum.GetValues<EFightProperty>(), property => Assert.Equal(1, GetPetAtb(stranger, property)));
        Assert.Empty(stranger.GetBuf());

        // A buff listed twice counts once, where it is first unlocked.
        var row = ConfigData.pet.GetById(1)!;
        (row.BufTag, row.BufUnLockLvl) = ([402, 401, 402], [2, 1, 1]);
        // The two arrays run in parallel, and entries still locked are passed over. At level 1 the
        // first 402 is locked, which leaves 401, 402; at level 2 it opens and moves 402 to the
        // front.
        Assert.Equal([401, 402], ListPet[0].GetBuf());
        ListPet[0].Lvl = 2;
        Assert.Equal([402, 401], ListPet[0].GetBuf());

        // A level that costs nothing is always affordable.
        SetAmount(ESourceType.PetProp, 0);
        SetAmount(ESourceType.Coin, 0);
        Assert.False(IsPetCanUp(1));
        // Pet 1 stands at level 2 by now, so its price is in row 2. Id 404 is not owned, so it
        // cannot level up however cheap that is.
        ConfigData.petsource.GetById(2)!.UpCostType = [];
        Assert.True(IsPetCanUp(1));
        Assert.False(IsPetCanUp(404));
    });
}
