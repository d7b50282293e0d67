/*
 * Handles a box purchase from the price check to the prizes. OnBoxBuy turns away a player who
 * can't pay, and CommonGeyBox counts the draw, stores it, refreshes the box and grants a pet and
 * goods.
 */
namespace AntColony.Meta;

// Paying for the pet and skill boxes, and drawing from them.
public sealed partial class ShopView
{
    public const int FixedPetBox = 1;
    public const int TopGradeBox = 2;
    /// <summary>The grade of the pets that box 2 guarantees.</summary>
    public const int TopGrade = 3;

    private void OnBoxBuy(int boxId)
    {
        var box = ConfigData.shopbox.GetById(boxId)!;
        if (box.CostNum > 0 && !LocalData.Instance.IsSourceEnough((ESourceType)box.CostType, box.CostNum))
        {
            LocalData.Instance.SourceHintTip((ESourceType)box.CostType);
            return;
        }

        CommonGeyBox(box);
    }

    private void CommonGeyBox(ShopBoxCfg box)
    {
        TavrikSdk.SendEvent($"ShopBox_{box.id}_reward");
        var info = ShopModel.ShopBoxInfo.Of(box.id);
        // Raised before DrawPet, so draws count from 1: a HugeCount of 10 guarantees draws 10 and
        // 20.
        info.BuyCount++;
        info.WatchAdNums = 0;
        info.Store();
        BoxItemRefresh(box.id);

        GetQueueLogic.Init();
        // An empty list or a leading 0 marks a box without pets, which gives goods only.
        if (box.PetId is [not 0, ..])
        {
            PetModelLogic.GrantInBatch(DrawPet(box, info.BuyCount));
        }

        var drops = DropGroup.DropCount(ExtendFunc.GetNumsRandom(box.DropGroup));
        HostCaller.GetShopCommon([.. drops.Keys], [.. drops.Values]);
        Grants.Finish();
    }

    private static int DrawPet(ShopBoxCfg box, int draw)
    {
        // Testing for 0 first avoids a division by zero. Boxes other than these two use the
        // weighted draw even when this is true.
        var isGuaranteed = box.HugeCount != 0 && draw % box.HugeCount == 0;
        return box.id switch
        {
            FixedPetBox when isGuaranteed => ConfigData.global.Int(GlobalId.FirstBoxPet),
            TopGradeBox when isGuaranteed =>
                ExtendFunc.GetNumsRandom([.. ConfigData.pet.pet.Where(pet => pet.PetDef == TopGrade).Select(pet => pet.id)]),
            _ => Grants.Draw(box.PetId.Zip(box.GetPetRate)),
        };
    }
}
