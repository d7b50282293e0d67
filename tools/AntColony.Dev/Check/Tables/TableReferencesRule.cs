/*
 * Lists, table by table, the columns that name assets, and what kind of asset each must be. Of
 * picks the columns of a row type, and the call after it decides how the names are looked up: as
 * paths, addresses, effects or sprites of a given atlas, or by a test of its own through Must.
 * Each entry yields its own sequence of faults, and Check joins them in the order of the list.
 */
using static AntColony.Dev.Check.Column;

namespace AntColony.Dev.Check;

/// <summary>Every asset that a row names exists; the ids that rows name are the game's own table rules.</summary>
public sealed class TableReferencesRule : IContentRule
{
    public IEnumerable<string> Check(CheckContext context) => References().SelectMany(faults => faults);

    /// <summary>
    /// A new asset column needs an entry here, or its names go unchecked. Where one table's columns
    /// name different kinds of asset, it has several entries. The three effect columns of BuffCfg
    /// skip their first element, so only the elements from the second on are checked as effects. A
    /// ResPathDefCfg path that contains {0} passes without a lookup, since it is a pattern to be
    /// filled in and not the name of one asset.
    /// </summary>
    private static IEnumerable<string>[] References() =>
    [
        // Levels and enemies
        Of<chapterCfg>(r => r.map).ArePaths(),
        Of<BarrierCfg>(r => (r.monsterArr, r.Welfare)).AreAddresses(),
        Of<TowerCfg>(r => r.model).ArePaths(),
        Of<monsterCfg>(r => r.model).ArePaths(),
        Of<RogueLikeCfg>(r => (r.Icon, r.BgImg)).AreSpritesOf(AltasDef.GameBuf),

        // Combat
        Of<SkillCfg>(r => (r.attackEffect, r.hitEffect, r.critEffect)).AreEffects(),
        Of<BulletCfg>(r => r.res).ArePaths(),
        Of<BulletCfg>(r => r.flyEffect).AreEffects(),
        Of<BlastCfg>(r => r.effect).AreEffects(),
        Of<BuffCfg>(r => (r.addEffect.Skip(1), r.continueEffect.Skip(1), r.triggerEffect.Skip(1))).AreEffects(),
        Of<BattleSkillCfg>(r => (r.Icon, r.SkillType)).AreSpritesOf(AltasDef.BattleSkill),

        // Soldiers, pets and workers
        Of<SoldierCfg>(r => r.model).ArePaths(),
        Of<SoldierCfg>(r => r.icon).AreAddresses(),
        Of<PetCfg>(r => r.Model).ArePaths(),
        Of<PetCfg>(r => r.Icon).AreAddresses(),
        Of<AdvancedWorkerAntsCfg>(r => r.modelId).ArePaths(),
        Of<AdvancedWorkerAntsCfg>(r => r.iconId).Must<string>(IsAsset, "an asset"),
        Of<AdvancedWorkerAntsCfg>(r => (r.Eft, r.ResidentEft, r.InteractiveEft)).AreEffects(),
        Of<TransportCfg>(r => r.MonIcon).Must<string>(IsAsset, "an asset"),
        Of<TransportResCfg>(r => r.coconut_root).Must<string>(IsAsset, "an asset"),

        // Items, rewards and offers
        Of<ItemCfg>(r => r.iconId).AreSpritesOf(AltasDef.Icon),
        Of<SignCfg>(r => r.Icon).AreSpritesOf(AltasDef.Sign),
        Of<ShopCfg>(r => r.Icon).AreSpritesOf(AltasDef.Shop),
        Of<TurnItemCfg>(r => r.Icon).AreSpritesOf(AltasDef.TurnTable),

        // The rest
        Of<MusicCfg>(r => r.name).AreAddresses(),
        Of<ResPathDefCfg>(r => r.Path).Must<string>(path => path.Contains("{0}") || IsAsset(path), "an asset"),
        Of<NoviceCfg>(r => r.EffectName).AreEffects(),
    ];

    /// <summary>
    /// For columns that may hold either form of name: one match in the catalogue is enough, as a
    /// path or as an address.
    /// </summary>
    private static bool IsAsset(string name) => Catalogue.HasPath(name) || Catalogue.HasAddress(name);

}
