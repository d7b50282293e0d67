namespace AntColony.Battle;

/// <summary>The entrance jump of a defence-mode enemy, which throws back the soldiers it lands among.</summary>
public sealed class DefAppearState : JumpInState
{
    private const float BlowRadius = 5;
    private const float MarchSeconds = 10;

    private ActorEnemy Enemy => (ActorEnemy)Actor;

    public void NotifyAppear(int defAppearId)
    {
        if (ConfigData.defappear.GetById(defAppearId) is { } row)
        {
            Jump(row.EndPos, row.Height, row.Duration);
        }
        else
        {
            Actor.Move();
        }
    }

    protected override void SetJumping(bool jumping) => Enemy.IsDefAppear = jumping;

    protected override void OnLanded()
    {
        HitBackRangeAnt();
        if (BattleManager.TowerManager?.ListTower is [var tower, ..])
        {
            Enemy.StartDefModeTickMove(tower, MarchSeconds);
        }
        else
        {
            // The tower's model is still loading; the chase finds it once it stands.
            Enemy.Move();
        }
    }

    private void HitBackRangeAnt()
    {
        foreach (var soldier in BattleManager.PlayerManager?.mListActor ?? [])
        {
            if (!soldier.IsDie() && Vector3.DistanceSquared(soldier.Position, Actor.Position) <= BlowRadius * BlowRadius)
            {
                soldier.HitBack();
            }
        }

        AnnounceLanding();
    }
}
