/*
 * Holds a unit in its stand clip and checks the enemies on each update; the first that is alive,
 * visible and near enough sets it moving.
 */
namespace AntColony.Battle;

/// <summary>A defender stands still until an enemy that the camera sees comes near.</summary>
public sealed class DefAwakeState : ActorStateBase
{
    private const float WakeRadius = 100;

    public override void OnEnter()
    {
        base.OnEnter();
        PlayAnimation(ClipName.Stand, loop: true);
    }

    public override void OnUpdate(float dt)
    {
        base.OnUpdate(dt);
        foreach (var enemy in BattleManager.EnemyManager?.mListActors ?? [])
        {
            // Squared distances are compared, so the limit is 10000 and an enemy exactly 100 away
            // still counts.
            if (!enemy.IsDie()
                && enemy.IsVisiable
                && Vector3.DistanceSquared(enemy.Position, Actor.Position) <= WakeRadius * WakeRadius)
            {
                Actor.Move();
                return;
            }
        }
    }
}
