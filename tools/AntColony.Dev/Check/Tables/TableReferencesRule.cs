using static AntColony.Dev.Check.Column;

namespace AntColony.Dev.Check;

/// <summary>Every id and asset that a row names exists. A new reference is one more line here.</summary>
public sealed class TableReferencesRule : IContentRule
{
    public IEnumerable<string> Check(CheckContext context) => References().SelectMany(faults => faults);

    private static IEnumerable<string>[] References() =>
    [
        // Levels and enemies
        Of<chapterCfg>(r => r.level).AreRowsOf<BarrierCfg>(),
        Of<chapterCfg>(r => r.FogId).AreRowsOf<FogCfg>(),
        Of<chapterCfg>(r => r.battleMusic).AreRowsOf<MusicCfg>(),
        Of<chapterCfg>(r => r.map).ArePaths(),
        Of<BarrierCfg>(r => (r.monsterArr, r.Welfare)).AreAddresses(),
        Of<BarrierCfg>(r => r.DefModes).AreRowsOf<DefModeCfg>(),
        Of<BarrierCfg>(r => r.TowerID).AreRowsOf<TowerCfg>(),
        Of<BarrierCfg>(r => r.lv).AreRowsOf<monsterDataCfg>(),
        Of<BarrierCfg>(r => r.RogueGroup).AreRowsOf<RogueLikeCfg>(),
        Of<BarrierCfg>(r => r.Welfare.Length == 0 ? r.id : 0).AreRowsOf<DropGroupCfg>(),
        Of<DefModeCfg>(r => (r.Born1, r.Born2, r.Born3, r.Born4)).AreRowsOf<monsterCfg>(),
        Of<DefModeCfg>(r => (r.Appear1, r.Appear2, r.Appear3, r.Appear4)).AreRowsOf<DefAppearCfg>(),
        Of<TowerCfg>(r => r.model).ArePaths(),
        Of<monsterCfg>(r => r.model).ArePaths(),
        Of<monsterCfg>(r => r.skills).AreRowsOf<SkillCfg>(),
        Of<monsterCfg>(r => r.buffGroup).AreRowsOf<BuffCfg>(),
        Of<monsterCfg>(r => r.buffBall).AreRowsOf<DropBallRuleCfg>(),
        Of<monsterCfg>(r => r.petID).AreRowsOf<PetCfg>(),
        Of<DropBallRuleCfg>(r => r.BallId).AreRowsOf<BuffBallCfg>(),
        Of<BuffBallCfg>(r => r.Buffs).AreRowsOf<BuffCfg>(),
        Of<BuffBallCfg>(r => r.Source).AreRowsOf<ItemCfg>(),
        Of<RogueLikeCfg>(r => r.buffId).AreRowsOf<BuffCfg>(),
        Of<RogueLikeCfg>(r => (r.Icon, r.BgImg)).AreSpritesOf(AltasDef.GameBuf),

        // Combat
        Of<SkillCfg>(r => r.trigger).AreRowsOf<SkillTriggerCfg>(),
        Of<SkillCfg>(r => r.bulletGroup).AreRowsOf<BulletGroupCfg>(),
        Of<SkillCfg>(r => (r.buffGroup2, r.buffGroup3)).AreRowsOf<BuffCfg>(),
        Of<SkillCfg>(r => r.sound).AreRowsOf<MusicCfg>(),
        Of<SkillCfg>(r => (r.attackEffect, r.hitEffect, r.critEffect)).AreEffects(),
        Of<BulletGroupCfg>(r => r.bullerArr.Select(bullet => bullet.id)).AreRowsOf<BulletCfg>(),
        Of<BulletCfg>(r => r.res).ArePaths(),
        Of<BulletCfg>(r => (r.buffGroup2, r.buffGroup3)).AreRowsOf<BuffCfg>(),
        Of<BulletCfg>(r => r.blastId).AreRowsOf<BlastCfg>(),
        Of<BulletCfg>(r => r.flyEffect).AreEffects(),
        Of<BulletCfg>(r => r.flySound).AreRowsOf<MusicCfg>(),
        Of<BlastCfg>(r => r.effect).AreEffects(),
        Of<BlastCfg>(r => r.sound).AreRowsOf<MusicCfg>(),
        Of<BuffCfg>(r => (r.addEffect.Skip(1), r.continueEffect.Skip(1), r.triggerEffect.Skip(1))).AreEffects(),
        Of<BuffCfg>(r => (r.addSound, r.continueSound, r.triggerSound)).AreRowsOf<MusicCfg>(),
        Of<BattleSkillCfg>(r => r.UseId).AreRowsOf<BattleSkillUpCfg>(),
        Of<BattleSkillCfg>(r => r.UnLockSectionId).AreRowsOf<BarrierCfg>(),
        Of<BattleSkillCfg>(r => r.UnLockItemId).AreRowsOf<ItemCfg>(),
        Of<BattleSkillCfg>(r => (r.Icon, r.SkillType)).AreSpritesOf(AltasDef.BattleSkill),
        Of<BattleSkillUpCfg>(r => r.SourcesId).AreRowsOf<ItemCfg>(),
        Of<BattleSkillUpCfg>(r => r.BulletsId).AreRowsOf<BulletGroupCfg>(),
        Of<BattleSkillUpCfg>(r => r.BuffsId).AreRowsOf<BuffCfg>(),
        Of<BattleSkillUpCfg>(r => r.AduioId).AreRowsOf<MusicCfg>(),

        // Soldiers, pets and workers
        Of<SoldierCfg>(r => r.type).AreRowsOf<SoldierTypeCfg>(),
        Of<SoldierCfg>(r => r.skills).AreRowsOf<SkillCfg>(),
        Of<SoldierCfg>(r => r.buffGroup).AreRowsOf<BuffCfg>(),
        Of<SoldierCfg>(r => r.model).ArePaths(),
        Of<SoldierCfg>(r => r.icon).AreAddresses(),
        Of<PetCfg>(r => r.skills).AreRowsOf<SkillCfg>(),
        Of<PetCfg>(r => r.BufTag).AreRowsOf<BuffCfg>(),
        Of<PetCfg>(r => r.Cost.Take(1)).AreRowsOf<ItemCfg>(),
        Of<PetCfg>(r => r.Model).ArePaths(),
        Of<PetCfg>(r => r.Icon).AreAddresses(),
        Of<PetSourceCfg>(r => (r.LLvl, r.MLvl, r.HLvl)).AreRowsOf<monsterDataCfg>(),
        Of<PetSourceCfg>(r => (r.UpCostType, r.SellGetType)).AreRowsOf<ItemCfg>(),
        Of<AdvancedWorkerAntsCfg>(r => r.SourceIds).AreRowsOf<ItemCfg>(),
        Of<AdvancedWorkerAntsCfg>(r => r.modelId).ArePaths(),
        Of<AdvancedWorkerAntsCfg>(r => r.iconId).Must<string>(IsAsset, "an asset"),
        Of<AdvancedWorkerAntsCfg>(r => (r.Eft, r.ResidentEft, r.InteractiveEft)).AreEffects(),
        Of<TransportCfg>(r => r.ant).AreRowsOf<AdvancedWorkerAntsCfg>(),
        Of<TransportCfg>(r => r.MonIcon).Must<string>(IsAsset, "an asset"),
        Of<TransportCfg>(r => r.FogId).AreRowsOf<FogCfg>(),
        Of<TransportCfg>(r => r.sceneMusic).AreRowsOf<MusicCfg>(),
        Of<TransportCfg>(r => r.unlockSectionId).AreRowsOf<BarrierCfg>(),
        Of<TransportResCfg>(r => r.coconut_root).Must<string>(IsAsset, "an asset"),

        // Items, rewards and offers
        Of<ItemCfg>(r => r.iconId).AreSpritesOf(AltasDef.Icon),
        Of<ItemCfg>(r => r.Way is [1, int skill, ..] ? skill : 0).AreRowsOf<BattleSkillCfg>(),
        Of<DropGroupCfg>(r => r.content).Must<string>(text => DropGroup.Split(text, 2) is not null, "a list of pairs"),
        Of<DropGroupCfg>(r => DropGroup.Split(r.content, 2)?.Select(pair => pair[0])).AreRowsOf<ItemGroupCfg>(),
        Of<ItemGroupCfg>(r => r.content).Must<string>(HasWeight, "a list of triples with some weight"),
        Of<ItemGroupCfg>(r => DropGroup.Split(r.content, 3)?.Select(triple => triple[0])).AreRowsOf<ItemCfg>(),
        Of<SignCfg>(r => r.Items).AreRowsOf<ItemCfg>(),
        Of<SignCfg>(r => r.SoldierId).AreRowsOf<SoldierCfg>(),
        Of<SignCfg>(r => r.Icon).AreSpritesOf(AltasDef.Sign),
        Of<VipCfg>(r => r.Item).AreRowsOf<ItemCfg>(),
        Of<VipCfg>(r => r.AtkBufId).AreRowsOf<BuffCfg>(),
        Of<FirstChargeCfg>(r => r.SoldierId).AreRowsOf<SoldierCfg>(),
        Of<FirstChargeCfg>(r => r.GetSourcesId).AreRowsOf<ItemCfg>(),
        Of<LimitGiftCfg>(r => r.Items).AreRowsOf<ItemCfg>(),
        Of<ShopBoxCfg>(r => r.CostType).AreRowsOf<ItemCfg>(),
        Of<ShopBoxCfg>(r => r.DropGroup).AreRowsOf<DropGroupCfg>(),
        Of<ShopBoxCfg>(r => r.PetId).AreRowsOf<PetCfg>(),
        Of<ShopCfg>(r => (r.CostType, r.GetSourcesId)).AreRowsOf<ItemCfg>(),
        Of<ShopCfg>(r => r.PetId).AreRowsOf<PetCfg>(),
        Of<ShopCfg>(r => r.GetAntIds).AreRowsOf<SoldierCfg>(),
        Of<ShopCfg>(r => r.Icon).AreSpritesOf(AltasDef.Shop),
        Of<TurnConstCfg>(r => (r.Cost, r.ResetCost)).AreRowsOf<ItemCfg>(),
        Of<TurnItemCfg>(r => r.GetSource).AreRowsOf<ItemCfg>(),
        Of<TurnItemCfg>(r => r.PetId).AreRowsOf<PetCfg>(),
        Of<TurnItemCfg>(r => r.Icon).AreSpritesOf(AltasDef.TurnTable),

        // The rest
        Of<MusicCfg>(r => r.name).AreAddresses(),
        Of<ResPathDefCfg>(r => r.Path).Must<string>(path => path.Contains("{0}") || IsAsset(path), "an asset"),
        Of<NoviceCfg>(r => (r.ResetId, r.ClearId)).AreRowsOf<NoviceCfg>(),
        Of<NoviceCfg>(r => r.StoryTipId).AreRowsOf<StoryTipCfg>(),
        Of<NoviceCfg>(r => r.EffectName).AreEffects(),
        Of<GlobalCfg>(r => r.id == GlobalId.FirstLevelGuideSteps ? r.IntValues : []).AreRowsOf<NoviceCfg>(),
        Of<GlobalCfg>(r => r.id == GlobalId.AntWelfareGoods ? r.IntValues : []).AreRowsOf<ShopCfg>(),
        Of<GlobalCfg>(r => r.id == GlobalId.FirstBoxPet ? r.IntValues : []).AreRowsOf<PetCfg>(),
        Of<GlobalCfg>(r => r.id is GlobalId.UniqueAwardKinds or GlobalId.FoodFinishedKinds ? r.IntValues : [])
            .AreRowsOf<ItemCfg>(),
    ];

    private static bool IsAsset(string name) => Catalogue.HasPath(name) || Catalogue.HasAddress(name);

    private static bool HasWeight(string text) => DropGroup.Split(text, 3)?.Sum(triple => triple[2]) > 0;
}
