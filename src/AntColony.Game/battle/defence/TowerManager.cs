/*
 * Creates a level's tower asynchronously at the battle node's "Tower" child and passes battle
 * phases on to the loaded towers. Calls that come before loading ends find an empty list and do
 * nothing.
 */
namespace AntColony.Battle;

/// <summary>The towers of a defence level.</summary>
public sealed class TowerManager : IManager
{
    /// <summary>Empty until the tower's model has loaded.</summary>
    public List<ActorTowerBase> ListTower { get; } = [];

    /// <summary>
    /// Set as soon as GenerateTower is called, before the model arrives; zero if the node is
    /// missing.
    /// </summary>
    public Vector3 PosTower { get; private set; }

    public void Init() => ListTower.Clear();

    public void GenerateTower(int towerId)
    {
        PosTower = BattleManager.TransBattle?.Find("Tower")?.Position ?? Vector3.Zero;
        BattleManager.ActorManager?.CreateActorAsync<ActorTowerBase>(towerId, ActorGroup.TOWER, PosTower, tower =>
        {
            if (tower is not null)
            {
                ListTower.Add(tower);
            }
        });
    }

    public void EnterBattle() => ListTower.ForEach(tower => tower.Stand());

    public void StartBattle() => ListTower.ForEach(tower => tower.Move());

    public void TowerVisiable(bool value) => ListTower.ForEach(tower => tower.SetShown(value));
}
