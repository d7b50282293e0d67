/*
 * Defines the steps that StateMachine drives; OnInit runs when the state is added, so Actor is set
 * before OnEnter.
 */
namespace AntColony.Battle;

/// <summary>One behaviour of a unit.</summary>
public abstract class State
{
    public ActorBase Actor { get; private set; } = null!;

    public virtual void OnInit(ActorBase actor) => Actor = actor;

    public abstract void OnEnter();

    public abstract void OnUpdate(float dt);

    public abstract void OnExit();
}
