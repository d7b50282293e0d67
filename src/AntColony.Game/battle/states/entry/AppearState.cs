namespace AntColony.Battle;

/// <summary>Plays the appear clip, then stands.</summary>
public sealed class AppearState : ActorStateBase
{
    public override void OnEnter()
    {
        base.OnEnter();
        PlayAnimation(ClipName.Appear, loop: false, Actor.Stand);
    }
}
