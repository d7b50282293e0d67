namespace AntColony.Engine.Physics;

/// <summary>Reports, each fixed step, the volumes that have entered or left the volume on its own object.</summary>
public sealed class TriggerSensor : Component
{
    private List<Volume> inside = [];
    private List<Volume> before = [];

    public event Action<Volume>? Entered;

    /// <summary>Not raised for a volume that was switched off or destroyed while inside.</summary>
    public event Action<Volume>? Exited;

    /// <summary>The layers that are sensed.</summary>
    public int Mask { get; set; } = Space.AllLayers;

    protected override void OnDisabled() => inside.Clear();

    protected override void OnFixedStep()
    {
        if (Owner.Get<Volume>() is not { Entry: not null } own)
        {
            inside.Clear();
            return;
        }

        (before, inside) = (inside, before);
        Space.Overlapping(own.Solid, inside, Mask, int.MaxValue).Remove(own);
        Report(before, inside, Exited);
        Report(inside, before, Entered);
    }

    // Indexed, because a listener may disable the sensor and so empty a list.
    private static void Report(List<Volume> volumes, List<Volume> except, Action<Volume>? listeners)
    {
        for (int i = 0; i < volumes.Count; i++)
        {
            if (volumes[i].Entry is not null && !except.Contains(volumes[i]))
            {
                listeners?.Invoke(volumes[i]);
            }
        }
    }
}
