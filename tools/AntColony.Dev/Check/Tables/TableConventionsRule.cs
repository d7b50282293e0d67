namespace AntColony.Dev.Check;

/// <summary>
/// How the tables are meant to be written, beyond what the game needs to play them: the game plays content that breaks
/// these, but it would not look or play as the designer meant. What the game cannot play is its own table rules.
/// </summary>
public sealed class TableConventionsRule : IContentRule
{
    public static readonly TableRule[] All =
    [
        // Rows that a screen shows when they are there, and goes without when they are not.
        TableRules.Missing<MusicCfg>(TableRules.ConstantsOf(typeof(AudioDefine))),
        TableRules.Missing<ItemCfg>(Enum.GetValues<ESourceType>().Cast<int>().Where(kind => kind != 0)),
        TableRules.Missing<FogCfg>([FogSetting.MainLandFog]),
        TableRules.Missing<ShopCfg>(
        [
            ShopView.FreeDiamondsId, UIShopCois.FreeCoinsId, ShopView.SHOPPETID, AntWelfareModel.VipId,
            AntWelfareModel.GoldId, UIShopRight.NoAdsId,
        ]),
        TableRules.Missing<ShopBoxCfg>([ShopView.FixedPetBox, ShopView.TopGradeBox]),

        // Soldiers and the hatch room.
        TableRules.Whole<SoldierCfg>(rows => rows.Length < UIAntsPic.MAX_ANT_COUNT
            ? [$"SoldierCfg: the album lists {UIAntsPic.MAX_ANT_COUNT} soldiers"]
            : []),
        TableRules.Faults<SoldierCfg>(row => row.lv != row.id, "must have its id as its level"),
        TableRules.Whole<SoldierCfg>(rows => rows.CountBy(row => row.nameStr).Where(name => name.Value > 1)
            .Select(name => $"SoldierCfg: several soldiers are called {name.Key}, but actors are reused by name")),
        TableRules.Whole<FuseCfg>(rows => rows.Zip(rows.Skip(1)).Where(pair => pair.Second.PureCount <= pair.First.PureCount)
            .Select(pair => $"FuseCfg row {pair.Second.id} should have a higher PureCount than the row before")),
        TableRules.Faults<FuseCfg>(row => row.coin <= 0 && row.energy <= PureAntController.RecycleDiamonds,
            "costs no more diamonds than recycling pays"),

        // Skills, bullets, buffs and drops that would do less than their rows say.
        TableRules.Faults<SkillCfg>(row => row.trigger == 0, "has no trigger row, so it fires from any distance: give it row 1"),
        TableRules.Faults<SkillCfg>(
            row => row.buffGroup2.Length != row.buffProbability2.Length || row.buffGroup3.Length != row.buffProbability3.Length,
            "needs one chance for each buff"),
        TableRules.Faults<BulletCfg>(
            row => row.buffGroup2.Length != row.buffProbability2.Length || row.buffGroup3.Length != row.buffProbability3.Length,
            "needs one chance for each buff"),
        TableRules.Faults<BulletCfg>(row => row.bulletTypeInfo.type is not (1 or 2) || row.speed <= 0 || row.time <= 0,
            "cannot fly"),
        TableRules.Faults<BulletGroupCfg>(row => row.bullerArr.Length == 0, "has no bullets"),
        TableRules.Faults<BuffCfg>(row => row.trigger is not [>= 1 and <= 6, ..], "has no known trigger, so it never fires"),
        TableRules.Whole<BuffCfg>(rows => rows.Where(row =>
                rows.Any(other => other.id < row.id && other.flag == row.flag && other.priority == row.priority))
            .Select(row => $"BuffCfg row {row.id} replaces another buff of its flag and is replaced by it: give it its own "
                + "flag, or a priority within the family")),
        TableRules.Faults<DropBallRuleCfg>(row => row.BallDropNums.Length != row.Rate.Length, "needs one weight for each count"),
    ];

    public IEnumerable<string> Check(CheckContext context) =>
        TableRules.Check(TableSet.Files, All).Select(fault => fault.Fault);
}
