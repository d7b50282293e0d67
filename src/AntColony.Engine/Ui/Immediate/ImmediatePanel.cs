namespace AntColony.Engine.Ui;

/// <summary>A developer's panel over everything else, described afresh by code in every frame.</summary>
public abstract class ImmediatePanel : Component
{
    private readonly ImmediateGui gui = new();

    /// <summary>Asks for this frame's controls, row by row.</summary>
    protected abstract void OnGui(ImmediateGui gui);

    protected override void OnFrame()
    {
        gui.Begin();
        OnGui(gui);
        gui.End();
    }

    protected override void OnDisabled()
    {
        gui.Begin();
        gui.End();
    }

    protected override void OnDestroyed() => gui.Discard();
}
