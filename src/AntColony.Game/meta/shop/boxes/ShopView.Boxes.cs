namespace AntColony.Meta;

// Paying for the pet and skill boxes, and drawing from them.
public sealed partial class ShopView
{
    public const int FixedPetBox = 1;
    public const int TopGradeBox = 2;
    /// <summary>The grade of the pets that box 2 guarantees.</summary>
    public const int TopGrade = 3;

    public static void OnBoxBuy(int boxId)
    {
        if (ConfigData.shopbox.GetById(boxId) is not { } box)
        {
            return;
        }

        if (box.CostNum > 0 && !LocalData.Instance.IsSourceEnough((ESourceType)box.CostType, box.CostNum))
        {
            LocalData.Instance.SourceHintTip((ESourceType)box.CostType);
            return;
        }

        CommonGeyBox(box);
    }

    private static void CommonGeyBox(ShopBoxCfg box)
    {
        TavrikSdk.SendEvent($"ShopBox_{box.id}_reward");
        var info = ShopModel.ShopBoxInfo.Of(box.id);
        info.BuyCount++;
        info.WatchAdNums = 0;
        info.Store();

        GetQueueLogic.Init();
        if (box.PetId is [not 0, ..])
        {
            PetModelLogic.GrantInBatch(DrawPet(box, info.BuyCount));
        }

        var drops = box.DropGroup is [not 0, ..] ? DropGroup.DropCount(ExtendFunc.GetNumsRandom(box.DropGroup)) : [];
        Grants.Items([.. drops.Keys], [.. drops.Values]);
        Grants.Finish();
    }

    private static int DrawPet(ShopBoxCfg box, int draw)
    {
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
