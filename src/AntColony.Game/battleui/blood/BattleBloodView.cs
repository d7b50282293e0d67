/*
 * Keeps one bar per unit, keyed by entity number. OnShow makes bars for the units already in the
 * three managers, and notices then add, update, show or remove single bars. OnHide drops them all,
 * so that the next OnShow starts from empty.
 */
namespace AntColony.BattleUI;

/// <summary>A health bar for each unit of the battle, beneath all other screens.</summary>
[Panel("UI/View/Battle/BattleBloodView", ELayerRoot.Basic, EViewDestroy.Cache_1)]
public sealed class BattleBloodView : UIBoxBase
{
    private readonly Dictionary<int, BattleBloodBar> _bars = [];
    private SceneObject mEnemyBar = null!;
    private SceneObject mPlayerBar = null!;
    private SceneObject mPetBar = null!;

    protected override void OnCreate()
    {
        mEnemyBar = ItemTemplate("Enemy");
        mPlayerBar = ItemTemplate("Player");
        mPetBar = ItemTemplate("Pet");
    }

    protected override void ChangeListener(bool enable)
    {
        Listen(enable, ListenID.BATTLE_ADD_ACTOR, OnAddActor);
        Listen(enable, ListenID.BATTLE_ACTOR_BE_HURT, OnHurt);
        Listen(enable, ListenID.BATTLE_ACTOR_BLOODREMOVE, OnRemove);
        Listen(enable, ListenID.BATTLE_BLOOD_VISIABLE, OnVisible);
    }

    protected override void OnShow()
    {
        BattleManager.EnemyManager?.mListActors.ForEach(AddBar);
        BattleManager.TowerManager?.ListTower.ForEach(AddBar);
        BattleManager.PlayerManager?.mListActor.ForEach(AddBar);
    }

    protected override void OnHide()
    {
        _bars.Clear();
        RemoveDynamicElements();
    }

    private void AddBar(ActorBase unit)
    {
        // The group is tested first; a tower has no pet record, so it takes the player template.
        var template = unit.Property.group == ActorGroup.ENEMY ? mEnemyBar : unit.Property.PetInfo is null ? mPlayerBar : mPetBar;
        var bar = AddElement<BattleBloodBar>(template, $"Bar{unit.entityID}");
        bar.InitBlood(unit);
        bar.Show();
        _bars[unit.entityID] = bar;
    }

    private void OnAddActor(object[] args) => AddBar(args.At<ActorBase>(0));

    /// <summary>
    /// This notice carries the unit's number, the others the unit itself; a number without a bar is
    /// ignored.
    /// </summary>
    private void OnHurt(object[] args) => _bars.GetValueOrDefault(args.At<int>(0))?.UpdateBlood();

    private void OnRemove(object[] args)
    {
        // Taken out of the dictionary as well as hidden, so a later hurt notice for this unit
        // finds no bar.
        if (_bars.Remove(args.At<ActorBase>(0).entityID, out var bar))
        {
            bar.Hide();
        }
    }

    private void OnVisible(object[] args) => _bars.GetValueOrDefault(args.At<ActorBase>(0).entityID)?.SetShown(args.At<bool>(1));
}
