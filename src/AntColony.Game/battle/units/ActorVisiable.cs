namespace AntColony.Battle;

/// <summary>Tells a unit whether a camera sees its model.</summary>
public sealed class ActorVisiable : Component
{
    private ActorBase? mActor;

    public void InitInfo(ActorBase actor) => mActor = actor;

    protected override void OnCreated() => Owner.Get<Model>()?.SeenChanged += seen => mActor?.IsVisiable = seen;
}
