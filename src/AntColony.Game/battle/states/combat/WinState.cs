/*
 * Loops the win clip from entry and starts no other state itself.
 */
namespace AntColony.Battle;

/// <summary>Cheers.</summary>
public sealed class WinState : ActorStateBase
{
    public override void OnEnter()
    {
        base.OnEnter();
        PlayAnimation(ClipName.Win, loop: true);
    }
}
