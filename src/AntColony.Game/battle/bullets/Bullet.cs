namespace AntColony.Battle;

/// <summary>A pooled missile.</summary>
public sealed class Bullet : Entity
{
    private (Trail[], Emitter[]) visuals = ([], []);

    /// <summary>The bullet row that first asked for this model.</summary>
    public int id { get; set; }

    /// <summary>Changes whenever the bullet goes back to its pool, which tells a flight that it is no longer its own.</summary>
    public int LoanNumber { get; set; }

    public BoxVolume? Box { get; private set; }

    public void Restart() => visuals.RestartVisuals();

    protected override void OnCreated()
    {
        base.OnCreated();
        Box = Owner.Get<BoxVolume>();
        visuals = ([.. Owner.GetAllInChildren<Trail>()], [.. Owner.GetAllInChildren<Emitter>()]);
    }
}
