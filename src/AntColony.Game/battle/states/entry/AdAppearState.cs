/*
 * Sends a soldier in along the jump its table row describes; the base class runs the flight and
 * calls OnLanded at its end.
 */
namespace AntColony.Battle;

/// <summary>The entrance jump of a soldier granted by an ad.</summary>
public sealed class AdAppearState : JumpInState
{
    public void NotifyAppear(int appearId)
    {
        if (ConfigData.adsoldierappear.GetById(appearId) is { } row)
        {
            Jump(row.EndPos, row.Height, row.Duration);
        }
        else
        {
            // Without a row there is no jump to wait for.
            Actor.Move();
        }
    }

    protected override void SetJumping(bool jumping) => ((ActorAnt)Actor).IsAdAppear = jumping;

    protected override void OnLanded()
    {
        Actor.Move();
        AnnounceLanding();
    }
}
