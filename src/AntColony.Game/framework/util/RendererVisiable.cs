namespace AntColony.Framework;

/// <summary>Tells a delegate when its object's model comes into view or leaves it.</summary>
public sealed class RendererVisiable : Component
{
    public delegate void VoidDelegate(bool visible);

    public VoidDelegate? OnVisiable { get; set; }

    protected override void OnCreated() => Owner.Get<Model>()?.SeenChanged += Relay;

    protected override void OnDestroyed() => Owner.Get<Model>()?.SeenChanged -= Relay;

    private void Relay(bool visible) => OnVisiable?.Invoke(visible);
}
